/*
 * Composes each icon from a few shapes, painted back to front by a callback given to Icon. Shapes
 * joined with | are painted as one, so they share an outline with no seams between them. Mirrored
 * adds the reflection across x 0 and, being a method call, applies only to the shape it follows,
 * not to the whole union. Plain White is Theme's tinted white, distinct from Color.White.
 */
using static Brakka.Content.Shape;
using static Brakka.Content.Stickers;
using static Brakka.Content.Theme;

namespace Brakka.Content;

/// <summary>The icons of controls and settings. Each is square and carries its own colours and outline.</summary>
public static partial class Icons
{
    /// <summary>
    /// The parentheses matter: - binds tighter than |, so without them the hole would be cut from
    /// the teeth only and the hub would stay solid. The teeth start at y 17, well inside the hub's
    /// radius of 30, so they join it firmly.
    /// </summary>
    public static Sprite Gear { get; } = Icon(p => p
        .Sticker((Circle(0, 0, 30) | Box(0, 29, 18, 24, 5).Around(8)) - Circle(0, 0, 14), White));

    public static Sprite Close { get; } = Icon(p => p.Sticker(Line(20, -26, -26, 26, 26).Mirrored(), White, line: 6));

    /// <summary>
    /// One bar spans x 8 to 30, so its reflection leaves a gap of 16.
    /// </summary>
    public static Sprite Pause { get; } = Icon(p => p.Sticker(Box(19, 0, 22, 70, 7).Mirrored(), White));

    public static Sprite Play { get; } = Icon(p => p.Sticker(Polygon(-20, -29, 30, 0, -20, 29).Grow(8), White));

    public static Sprite Check { get; } = Icon(p => p.Sticker(Line(21, -29, 0, -9, -22, 30, 24), Green));

    /// <summary>White, to be coloured by its image. It points up.</summary>
    public static Sprite Arrow { get; } = Icon(p => p.Sticker(Polygon(0, 35, 33, -30, 0, -14, -33, -30).Grow(6), White));

    /// <summary>White, like the disc that it goes with. It points right.</summary>
    public static Sprite PointerTip { get; } = Icon(p => p.Sticker(Polygon(-34, -34, 26, 0, -34, 34).Grow(4), White));

    public static Sprite PointerDisc { get; } = Icon(p => p.Sticker(Circle(0, 1, 42), White, line: 6));

    /// <summary>The mark of whatever costs an ad.</summary>
    public static Sprite Ad { get; } = Icon(p => p
        .Sticker(Box(0, 1, 86, 68, 14), White)
        .Fill(Box(34, 2, 7, 9, 2).Mirrored() | Box(34, 19, 7, 9, 2).Mirrored() | Box(34, -15, 7, 9, 2).Mirrored(), Ink)
        .Fill(Box(0, 2, 52, 48, 7), Purple, Shade(Purple))
        .Fill(Polygon(-7, -9, 12, 2, -7, 13).Grow(3), Color.White));

    /// <summary>
    /// Ring and bar are one shape, painted last so that the bar strikes through the screen and its
    /// play mark.
    /// </summary>
    public static Sprite NoAds { get; } = Icon(pixels: 384, paint: p => p
        .Sticker(Circle(0, 1, 42), White)
        .Fill(Box(0, 1, 50, 38, 8), Ink)
        .Fill(Polygon(-6, -8, 11, 1, -6, 10).Grow(2.5f), Color.White)
        .Body(Circle(0, 1, 37).Edge(10) | Line(7, -26, 27, 26, -25), Red, bevel: 2));

    /// <summary>
    /// The shackle is a closed loop reaching down to about y -12. The body, whose top is at y 10,
    /// is painted over its lower part, so it looks like an open arch.
    /// </summary>
    public static Sprite Lock { get; } = Icon(p => p
        .Sticker(Box(0, 12, 36, 48, 18).Edge(10), Pale)
        .Sticker(Box(0, -15, 66, 50, 11), Yellow)
        .Fill(Circle(0, -9, 7.5f) | Line(7, 0, -9, 0, -25), Ink));

    public static Sprite Sound { get; } = Icon(p => p
        .Sticker(Polygon(-38, 11, -22, 11, -2, 29, -2, -29, -22, -11, -38, -11).Grow(4), White)
        .Sticker(Arc(8, 19, -38, 38) | Arc(8, 37, -44, 44), White));

    /// <summary>
    /// Each stem's right side lines up with its note head: -13.5 + 4.5 and -24 + 15 both give -9.
    /// Move a head and its stem together.
    /// </summary>
    public static Sprite Music { get; } = Icon(p => p.Sticker(
        Oval(-24, -26, 30, 25) | Oval(20, -18, 30, 25) | Line(9, -13.5f, -24, -13.5f, 27) | Line(9, 30.5f, -16, 30.5f, 35)
        | Polygon(-14, 28, 31, 37, 31, 23, -14, 14).Grow(3),
        White));

    public static Sprite Vibration { get; } = Icon(p => p
        .Sticker(Box(0, 0, 40, 76, 9) | Line(6, 34, 22, 41, 11, 34, 0, 41, -11, 34, -22).Mirrored(), White)
        .Fill(Box(0, 5, 27, 48, 3), Blue, Shade(Blue))
        .Fill(Circle(0, -27, 3.5f), Ink));

    /// <summary>
    /// The dark circle of radius 21 shows as a ring 6 wide around the blue lens of 15.
    /// </summary>
    public static Sprite Camera { get; } = Icon(p => p
        .Sticker(Box(0, -5, 84, 58, 12) | Box(0, 24, 36, 22, 7), White)
        .Fill(Circle(0, -4, 21) | Circle(30, 13, 4), Ink)
        .Fill(Circle(0, -4, 15), Blue, Shade(Blue))
        .Fill(Circle(-5, 2, 4.5f), Color.White));

    public static Sprite Swap { get; } = Icon(p =>
    {
        // Points right above the centre. Turned by 180 degrees it points left below it, and the
        // pair is moved up together afterwards, so both shift the same way.
        var arrow = Line(8, -20, 13, 14, 13) | Polygon(10, 25, 25, 13, 10, 1).Grow(2);
        p.Sticker(Circle(0, 1, 41), White).Fill((arrow | arrow.Turn(180)).Move(0, 2), Card);
    });

    /// <summary>
    /// With y pointing up, the dot at -19 sits below the stroke, so the mark reads as an
    /// exclamation mark.
    /// </summary>
    public static Sprite Info { get; } = Icon(p => p
        .Sticker(Circle(0, 1, 41), Yellow)
        .Fill(Line(12, 0, 23, 0, 1) | Circle(0, -19, 7.5f), Ink));
}
