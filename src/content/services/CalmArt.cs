/*
 * Paints the pictures of the calm screens from shapes in code. Shapes are joined with |, cut with
 * - and limited to their overlap with &, then filled by Painter. Landscape and Backdrop carry
 * their own colours, while the signs go through Sign, which paints them white. The pictures are
 * property initialisers, so they are painted once and then reused.
 */
using static Brakka.Content.Calm;
using static Brakka.Content.Shape;

namespace Brakka.Content;

/// <summary>The pictures of the local services. The signs are white, to be coloured by their image.</summary>
internal static class CalmArt
{
    /// <summary>An evening in the hills, where an ad would have its film.</summary>
    public static Sprite Landscape { get; } = Painter.Sprite(880, 500, p =>
    {
        var frame = Box(0, 0, 876, 496, 44);
        var pine = Polygon(0, 120, 34, 50, 18, 50, 48, -4, -48, -4, -18, 50, -34, 50).Grow(3) | Box(0, -16, 12, 30);
        // One pine in three sizes. The feet go below the hills' crests: the largest trunk ends at
        // -31 - 112 = -143, while the hill behind it peaks at -110.
        var pines = pine.Move(-330, -112) | pine.Scale(0.7f).Move(-236, -116) | pine.Scale(0.5f).Move(330, -60);
        var peaks = Polygon(-520, -260, -520, -90, -230, 70, -70, -50, 20, 10, 260, -150, 260, -260).Grow(14);
        var cloud = Box(0, 0, 170, 40, 20) | Circle(-22, 20, 32) | Circle(22, 14, 26);
        // Painted from back to front, so the order matters. The hills are the tops of huge
        // circles, with crests at -640 + 590 = -50 and -860 + 750 = -110, and frame & trims them
        // and the peaks to the rounded corners.
        p.Fill(frame, Color.Hex(0x6FB6D6), Color.Hex(0xFFE9C2))
            .Fill(Circle(170, 40, 112), Color.White.WithAlpha(0.25f))
            .Fill(Circle(170, 40, 76), Color.Hex(0xFFF3CF), Sand)
            .Fill(cloud.Move(-260, 150) | cloud.Scale(0.65f).Move(330, 170), Color.White.WithAlpha(0.8f))
            .Fill(frame & peaks, Color.Hex(0x6FA3B8))
            .Fill(frame & Circle(330, -640, 590), Color.Hex(0x3FAE9E), Teal)
            .Fill(frame & Circle(-300, -860, 750), Color.Hex(0x1B7A78), Color.Hex(0x165C66))
            .Fill(pines, Color.Hex(0x12495A));
    });

    /// <summary>
    /// The box is larger than the picture, 8 by 132 against 4 by 128, so its edges fall outside and
    /// the gradient fills the sprite to the border.
    /// </summary>
    public static Sprite Backdrop { get; } = Painter.Sprite(4, 128, p => p.Fill(Box(0, 0, 8, 132), Dusk, Night));

    public static Sprite Cross { get; } = Sign(Line(9, -22, -22, 22, 22).Mirrored());

    public static Sprite Tick { get; } = Sign(Line(11, -25, 0, -8, -18, 26, 19));

    public static Sprite Ring { get; } = Sign(Circle(0, 0, 44).Edge(8));

    /// <summary>
    /// In C# the minus binds tighter than |, so the brackets are needed for the cut to apply to the
    /// body and the handle together.
    /// </summary>
    public static Sprite Bag { get; } = Sign(
        (Polygon(-22, 12, 22, 12, 26, -28, -26, -28).Grow(5) | Arc(6, 14, 0, 180).Move(0, 19))
        - Arc(5, 13, 200, 340).Move(0, -1));

    public static Sprite Shield { get; } = Sign(
        Polygon(0, 31, 25, 22, 24, -4, 15, -20, 0, -31, -15, -20, -24, -4, -25, 22).Grow(5)
        - Line(7, -12, 1, -3, -9, 13, 11));

    public static Sprite Page { get; } =
        Sign(Box(0, 0, 54, 68, 8) - (Box(0, 16, 32, 6, 3) | Box(0, 1, 32, 6, 3) | Box(-6, -14, 20, 6, 3)));

    /// <summary>
    /// 200 pixels at 2 per unit make 100 units around a centre of 0, so a sign has to stay within
    /// -50 and 50, including what Grow adds.
    /// </summary>
    private static Sprite Sign(Shape shape) => Painter.Sprite(200, 200, p => p.Fill(shape, Color.White), pixelsPerUnit: 2);
}
