/*
 * Paints the letters and the monster as sprites from combined shapes, once each in static fields,
 * and arranges them in Build. Letter gives every block the same outline, side, face, highlight and
 * crack, so a letter's own field holds only its shape and its crack. Build sets the monster down
 * first, then the letters from right to left, then the tagline.
 */
using static Brakka.Content.Shape;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The game's name in cracked, tumbling blocks, with Brakka rising behind it.</summary>
internal static class Logo
{
    /// <summary>
    /// At this scale a letter's sprite of 286 by 364 pixels spans 110 by 140 shape units, which
    /// must hold the outline and the side as well.
    /// </summary>
    private const float PixelsPerUnit = 2.6f;

    /// <summary>
    /// B, R and K are built on this stem, so a change to it alters all three.
    /// </summary>
    private static readonly Shape Stem = Box(-22, 0, 28, 100, 4);

    /// <summary>
    /// The brackets matter: minus binds tighter than |, so without them the holes would be cut from
    /// the last box alone and the other pieces would fill them in again.
    /// </summary>
    private static readonly Sprite B = Letter(
        (Stem | Box(-1, 25, 68, 50, 22) | Box(2, -23, 74, 54, 24)) - (Box(1, 24, 13, 16, 5) | Box(2, -22, 15, 18, 5)),
        crack: Line(2.2f, -36, 8, -26, 2, -22, -8, -14, -10));

    /// <summary>
    /// Grow belongs to the leg's polygon only; the stem and the bowl keep their size.
    /// </summary>
    private static readonly Sprite R = Letter(
        (Stem | Box(0, 20, 72, 60, 26) | Polygon(0, 0, 20, 0, 37, -47, 12, -47).Grow(3)) - Box(1, 20, 14, 19, 6),
        crack: Line(2.2f, -18, 50, -21, 40, -15, 34));

    /// <summary>
    /// Both polygons grow before the subtraction, so a larger Grow on the second one widens the
    /// hole and thins the letter.
    /// </summary>
    private static readonly Sprite A = Letter(
        Polygon(-14, 47, 14, 47, 39, -47, 16, -47, 12, -29, -12, -29, -16, -47, -39, -47).Grow(3)
            - Polygon(0, 16, 5, -8, -5, -8).Grow(2),
        crack: Line(2.2f, 30, -2, 21, -6, 19, -16, 12, -19));

    private static readonly Sprite K = Letter(
        Stem | Polygon(-10, 4, 12, 47, 36, 47, 13, 2, 38, -47, 13, -47, -10, -4).Grow(3),
        crack: Line(2.2f, -36, -14, -27, -18, -25, -28));

    /// <summary>
    /// The canvas spans 160 by 150 shape units. Its ratio matches the 720 by 675 icon in Build, so
    /// the picture is not stretched.
    /// </summary>
    private static readonly Sprite Monster = Painter.Sprite(640, 600, pixelsPerUnit: 4, paint: p =>
    {
        var jaws = Box(0, -30, 84, 40, 17);
        var teeth = (Polygon(2, -8, 10, -24, 18, -8) | Polygon(19, -8, 28, -28, 37, -8)).Grow(1).Mirrored();
        // Mirrored applies to the side spike only; the middle one is symmetrical already.
        var crest = Polygon(-11, 32, 0, 52, 11, 32) | Polygon(12, 32, 26, 46, 30, 26).Mirrored();
        // Each step paints over the ones before, so the order can't change freely. The teeth are
        // cut to the jaws, and the last two circles are not mirrored, which puts the glint on the
        // same side of both eyes.
        p.Sticker(crest.Grow(2), Color.Hex(0x35D8CC), line: 3.5f)
            .Sticker((Oval(52, 40, 44, 56) - Oval(40, 54, 44, 50)).Move(0, -6).Mirrored(), Theme.White, line: 3.5f)
            .Sticker(Box(0, -16, 116, 106, 44), Color.Hex(0xF4483C), line: 4)
            .Fill(jaws.Grow(3) | Oval(24, 10, 35, 31).Mirrored(), Theme.Ink)
            .Fill(jaws, Theme.Ink, Theme.Shade(Theme.Red).Darker(0.3f))
            .Fill(teeth & jaws, Color.White)
            .Fill(Oval(24, 10, 29, 25).Mirrored(), Color.White, Theme.Yellow.Lighter(0.4f))
            .Fill((Oval(21, 8, 10, 15) | Line(8, 8, 16, 42, 27) | Oval(5, -3, 4, 3)).Mirrored(), Theme.Ink)
            .Fill(Circle(19, 10, 2) | Circle(-23, 10, 2), Color.White);
    });

    /// <summary>Fills 1080 by 900 units.</summary>
    public static RectNode Build(Place place)
    {
        (Sprite Sprite, float Lean, float Lift)[] letters =
            [(B, 8, -14), (R, 2, 8), (A, -3, 4), (K, 4, 14), (K, -4, 0), (A, -8, -14)];
        var logo = new RectNode("Logo", place).With(Icon(Monster, Place.Center(720, 675).Move(0, 140)));

        // From the right, so that each letter overlaps the next.
        for (int i = letters.Length - 1; i >= 0; i--)
        {
            // The 2.5 is the middle of six letters, so x runs from -415 to 415; another number of
            // letters needs another middle. Letters are 230 wide and 166 apart, so neighbours
            // overlap by 64.
            var letter = Icon(letters[i].Sprite, Place.Center(230, 292).Move((i - 2.5f) * 166, letters[i].Lift - 150));
            letter.LocalEuler = new Vector3(0, 0, letters[i].Lean);
            logo.With(letter);
        }
        return logo.With(Localised("SID_TAGLINE", Place.Center(940, 90).Move(0, -360), 64));
    }

    /// <summary>
    /// The layers go from back to front. The outline surrounds both the face and its copy 10 lower,
    /// and the copies at 5 and 10 form the side. The shape minus itself moved down 3.5 leaves a
    /// thin highlight along its upper edges, and the crack is clipped to the face.
    /// </summary>
    private static Sprite Letter(Shape shape, Shape crack) => Painter.Sprite(286, 364, pixelsPerUnit: PixelsPerUnit, paint: p => p
        .Fill((shape | shape.Move(0, -10)).Grow(6.5f), Theme.Ink)
        .Fill(shape.Move(0, -10) | shape.Move(0, -5), Theme.Shade(Theme.Orange))
        .Fill(shape, Theme.Yellow.Lighter(0.35f), Theme.Orange)
        .Fill(shape - shape.Move(0, -3.5f), Color.White.WithAlpha(0.8f))
        .Fill(crack & shape, Theme.Ink));
}
