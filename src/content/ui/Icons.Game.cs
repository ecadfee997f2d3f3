/*
 * Draws icons from geometric shapes, in units centred on the middle with y pointing up. Each
 * property hands Icon a callback that stacks Sticker and Fill layers on a Painter; later layers
 * cover earlier ones, so the order of calls is part of the drawing. Where Fill gets two colours,
 * the first is at the top and the second at the bottom. PaintCoin and PaintTown hold the drawings
 * that more than one icon uses.
 */
using static Brakka.Content.Shape;
using static Brakka.Content.Stickers;
using static Brakka.Content.Theme;

namespace Brakka.Content;

// The icons of prizes, boosts and modes.
public static partial class Icons
{
    public static Sprite Coin { get; } = Icon(p => PaintCoin(p, 0, 1, 1), pixels: 256);

    public static Sprite Star { get; } = Icon(p => p.Sticker(Shape.Star(5, 39, 19).Grow(5).Move(0, -2), Yellow), pixels: 256);

    /// <summary>
    /// The handles come first so that the cup hides their inner ends. The bowl's oval would reach y
    /// 68, but the intersecting box stops at 40, which gives the flat rim.
    /// </summary>
    public static Sprite Trophy { get; } = Icon(pixels: 256, paint: p => p
        .Sticker(Oval(26, 18, 26, 28).Edge(7).Mirrored(), Orange)
        .Sticker((Oval(0, 28, 56, 80) & Box(0, 10, 60, 60, 3)) | Box(0, -17, 13, 24), Yellow)
        .Sticker(Box(0, -33, 46, 16, 5), Orange)
        .Fill(Shape.Star(5, 12, 5.5f).Grow(1).Move(0, 17), Color.White));

    public static Sprite Crown { get; } = Icon(p => p
        .Sticker(Polygon(-29, -25, -37, 17, -17, 1, 0, 29, 17, 1, 37, 17, 29, -25).Grow(5), Yellow)
        .Fill(Circle(0, -10, 7), Red));

    /// <summary>A blank shield that a league's number is written on.</summary>
    public static Sprite League { get; } = Icon(pixels: 256, paint: p =>
    {
        // Rim and field come from this one shape, so they keep the same outline when a point
        // moves. Shrinking it by 7 leaves the yellow rim, and the darker purple on top makes the
        // field look sunken.
        var shield = Polygon(0, 35, 28, 26, 28, -8, 19, -23, 0, -35, -19, -23, -28, -8, -28, 26).Grow(8);
        p.Sticker(shield, Yellow).Fill(shield.Grow(-7).Move(0, 0.5f), Shade(Purple), Purple);
    });

    public static Sprite Speed { get; } = Icon(p => p
        .Sticker(Polygon(14, 40, -27, -7, -4, -7, -13, -39, 28, 11, 4, 11).Grow(3.5f), Color.Hex(0x3FE0FF)));

    /// <summary>
    /// A fist, built from the wrist up. The fingers stand at x 9 and 26 and their mirror images, so
    /// the dark gaps go at 0 and 17.5, halfway between neighbours. The thumb is last because it
    /// lies across them.
    /// </summary>
    public static Sprite Power { get; } = Icon(p => p
        .Sticker(Box(0, -30, 40, 20, 5), Shade(Red))
        .Sticker(Box(0, 1, 68, 52, 18) | Line(17, 9, 10, 9, 32).Mirrored() | Line(17, 26, 8, 26, 27).Mirrored(), Red)
        .Fill(Line(3.5f, 0, 36, 0, 14) | Line(3.5f, 17.5f, 33, 17.5f, 14).Mirrored(), Ink)
        .Sticker(Line(17, -29, 1, 2, -1), Red, line: 3.5f));

    public static Sprite Income { get; } = Icon(pixels: 384, paint: p =>
    {
        // Neck and body are joined into one shape, so a single outline runs around the bag. The
        // red tie then crosses the neck at y 21, close to its narrowest point.
        p.Sticker(Polygon(-8, 20, -18, 38, -5, 35, 2, 40, 16, 37, 6, 20).Grow(3) | Oval(-1, -10, 68, 62), Color.Hex(0xE0964A));
        p.Sticker(Line(6, -13, 21, 11, 21), Red, line: 3);
        PaintCoin(p, -2, -11, 0.44f);
        PaintCoin(p, 29, -27, 0.34f);
    });

    public static Sprite Carnage { get; } = Icon(p =>
    {
        // The inner flame is this shape at 0.68 of its size, lowered by 9 so that it sits near the
        // base: the tip at y 40 goes to about 18.
        var flame = Circle(0, -12, 30) | Polygon(-26, -6, -25, 22, -13, 11, 3, 40, 15, 13, 25, 22, 27, -8).Grow(3);
        p.Sticker(flame, Red)
            .Fill(flame.Scale(0.68f).Move(0, -9), Orange)
            .Fill(Circle(0, -22, 12) | Polygon(-10, -17, 1, 2, 10, -17).Grow(1), Yellow, Color.White);
    });

    public static Sprite Clock { get; } = Icon(pixels: 256, paint: p => p
        .Sticker(Circle(0, -5, 36) | Box(0, 37, 24, 10, 4) | Box(0, 30, 10, 12) | Line(9, 24, 20, 30, 27), Blue)
        .Fill(Circle(0, -4.5f, 27), Pale, Color.White)
        .Fill(Line(6.5f, 0, 13, 0, -5, 12, -13), Ink));

    public static Sprite Grow { get; } = Icon(pixels: 256, paint: p => p
        .Sticker(Polygon(0, 37, 33, 3, 14, 3, 14, -35, -14, -35, -14, 3, -33, 3).Grow(5), Green));

    /// <summary>
    /// Each eye socket is turned, then moved, then mirrored, so the two lean in opposite ways.
    /// </summary>
    public static Sprite Skull { get; } = Icon(pixels: 256, paint: p => p
        .Sticker(Oval(0, 9, 78, 66) | Box(0, -24, 44, 32, 9), White)
        .Fill(Oval(0, 0, 22, 24).Turn(-20).Move(17, 4).Mirrored() | Polygon(0, -7, 4, -15, -4, -15).Grow(1.5f), Ink)
        .Fill(Line(4, 7.5f, -27, 7.5f, -40).Mirrored(), Ink));

    public static Sprite Building { get; } = Icon(p => PaintTown(p));

    /// <summary>A monster's head.</summary>
    public static Sprite Arcade { get; } = Icon(pixels: 256, paint: p => p
        .Sticker(Polygon(14, 20, 35, 40, 31, 8).Grow(2).Mirrored(), Yellow)
        .Sticker(Box(0, -6, 76, 68, 28), Green)
        .Fill(Circle(16, 6, 12).Mirrored() | Box(0, -20, 50, 22, 10), Ink)
        .Fill(Circle(16, 6, 9).Mirrored() | Polygon(4, -11, 11, -22, 18, -11).Mirrored(), Color.White)
        .Fill(Circle(14, 5, 4.5f).Mirrored() | Line(6, 6, 12, 28, 20).Mirrored(), Ink));

    public static Sprite Arena { get; } = Icon(pixels: 256, paint: p =>
    {
        // Each pass draws one upright sword turned about the centre. Blade and hilt need the same
        // lean to stay joined, and the second sword lies over the first.
        foreach (float lean in new float[] { -43, 43 })
        {
            p.Sticker(Polygon(-6, -18, -6, 40, 0, 52, 6, 40, 6, -18).Grow(2).Turn(lean), White, line: 4);
            p.Sticker((Line(9, -14, -22, 14, -22) | Line(9, 0, -22, 0, -42) | Circle(0, -44, 7)).Turn(lean), Yellow, line: 4);
        }
    });

    /// <summary>
    /// Both stars share the same turn and move, so the bright one stays centred in the orange one.
    /// </summary>
    public static Sprite Destroy { get; } = Icon(pixels: 256, paint: p => PaintTown(p)
        .Sticker(Shape.Star(8, 24, 14).Grow(1).Turn(10).Move(19, 17), Orange, line: 4)
        .Fill(Shape.Star(8, 14, 8).Turn(10).Move(19, 17), Color.White, Yellow));

    /// <summary>
    /// The outline shrinks with the square root of the size, so small coins keep a visible edge: at
    /// 0.44 it is still about 0.66 of the full width. The star is scaled before it is moved, so its
    /// position is not scaled too.
    /// </summary>
    private static Painter PaintCoin(Painter painter, float x, float y, float size) => painter
        .Sticker(Circle(x, y, 42 * size), Yellow, line: LineWidth * MathF.Sqrt(size))
        .Fill(Circle(x, y, 30 * size), Shade(Yellow), Orange.Lighter(0.15f))
        .Fill(Shape.Star(5, 19, 9).Grow(3).Scale(size).Move(x, y), Yellow.Lighter(0.75f), Yellow.Lighter(0.25f));

    private static Painter PaintTown(Painter painter)
    {
        // Both towers stand on y -40. They overlap between x 3 and 8, where the blue one covers
        // the purple because it is drawn second.
        painter.Sticker(Box(21, -16, 36, 48, 4), Purple).Sticker(Box(-15, 0, 46, 80, 4), Blue);
        // Window rows fall at y 25, 9, -7 and -23. Each pair is mirrored around 0 and only then
        // moved to the tower's middle at x -15; moving first would mirror it across the whole
        // icon.
        for (int floor = 0; floor < 4; floor++)
            painter.Fill(Box(9, 25 - 16 * floor, 10, 10, 2).Mirrored().Move(-15, 0), Yellow.Lighter(0.6f));
        return painter.Fill(Box(26, -7, 10, 10, 2) | Box(26, -23, 10, 10, 2), Yellow.Lighter(0.6f));
    }
}
