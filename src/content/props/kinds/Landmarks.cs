/*
 * Builds three landmark props, each with a single variant, so their callbacks ignore the index.
 * Each stacks its main volumes from the ground up and then adds openings, ledges and a crown.
 * Heights are chained: a volume starts where the one below ends, either through matching literals
 * or through constants such as gallery and summit. Changing one height therefore means following
 * it upwards through whatever rests on it.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>The one building that each city is known by, and the last to fall.</summary>
public static class Landmarks
{
    public static PropKind Spire { get; } = new("Spire", Tier.Landmark, new(9), 1, (s, _) =>
    {
        // Each Bottom repeats the Top before it, and the last Top, 12.4, is where the lathed crown
        // begins. Change them together or the tiers gap or overlap.
        var wall = Color.Hex(0xfdeccb);
        (float Width, float Bottom, float Top)[] steps = [(8.8f, 0, 3.2f), (6.4f, 3.2f, 9), (4.4f, 9, 12.4f)];
        foreach (var (width, bottom, top) in steps)
        {
            s.Storeys(width, width, bottom, top, wall, Gold, Color.Hex(0x3f9f98));
            s.Trim.OnWalls(width, width, (span, _) =>
            {
                // Rounding down keeps whole arches that fit: widths 8.8, 6.4 and 4.4 give 7, 5 and
                // 3 per wall. An arch starts 0.4 above the tier's foot and ends 0.5 below its top.
                Facades.Grid(span - 0.6f, (int)(span / 1.2f), bottom + 0.4f, 1, 0, (x, y, _) =>
                    s.Trim.Arch(x, y, 0.7f, top - bottom - 0.9f, Glass));
                // The number of bands grows with the tier's height: 3.2, 5.8 and 3.4 give 1, 3 and
                // 1. Coat 2 puts them over the glass they cross.
                Facades.Grid(span, 1, bottom + 1.4f, (int)((top - bottom - 1.6f) / 1.1f), 1.1f, (_, y, _) =>
                    s.Trim.Panel(0, y, span - 0.4f, 0.14f, wall, coat: 2));
            });
        }
        // The offset 4.4 is half the lowest tier's width, which puts the portal on its front face.
        using (s.Trim.At(0, 0, 4.4f))
            s.Trim.Arch(0, 0, 3, 3, Gold, coat: 3).Arch(0, 0, 2.3f, 2.55f, LitGlass, coat: 4).Awning(0, 1.6f, 2.3f, 0.8f, Cherry);
        for (int corner = 0; corner < 4; corner++)
        {
            var pinnacle = s.Part();
            // Quarter turns carry the same point to the four corners. At 3.75 with a half-width of
            // 0.4 the pinnacle clears the second tier, whose half-width is 3.2, and stands on the
            // ledge at height 3.2.
            using (pinnacle.At(0, 0, 0, corner * 90))
                pinnacle.Block(new(3.75f, 3.2f, 3.75f), new(0.8f, 1, 0.8f), wall)
                    .Roof(new(3.75f, 4.2f, 3.75f), new(0.9f, 1, 0.9f), Gold, ridge: 0);
        }
        s.Part().Lathe(
            new(0, 12.4f, 0),
            [new(1.9f, 0), new(1.6f, 0.9f), new(1.2f, 0.9f), new(0.9f, 1.8f), new(0.5f, 1.8f), new(0, 4.5f)],
            new Paint(Tangerine, Lamplight));
    });

    public static PropKind Lighthouse { get; } = new("Lighthouse", Tier.Landmark, new(8), 1, (s, _) =>
    {
        const int sides = 12, bands = 5;
        const float foot = 2.4f, band = 2, gallery = foot + bands * band;
        s.Storeys(7.8f, 7.8f, 0, foot, Chalk, Cherry, Stone);
        s.Trim.OnWalls(7.8f, 7.8f, (span, front) =>
        {
            s.Trim.Panel(0, 0.25f, span, 0.5f, Slate)
                .Mirrored(_ => s.Trim.Window(1.7f, 1.3f, 0.7f, 0.8f).Window(3, 1.3f, 0.7f, 0.8f));
            if (front)
                s.Trim.Door(0, Cobalt, width: 1.3f, height: 1.7f);
        });
        for (int i = 0; i < bands; i++)
        {
            float radius = 2.9f - i * 0.24f;
            // The taper makes a band's top radius equal the next one's bottom radius: band 0
            // narrows from 2.9 to 2.66, where band 1 starts. The 0.24 here and in radius must stay
            // equal.
            s.Solid().Cylinder(
                new(0, foot + i * band, 0), radius, band, i % 2 == 0 ? Cherry : Chalk, sides, (radius - 0.24f) / radius);
            // On a twelve-sided drum the middle of a flat side lies at cos 15° = 0.966 of the
            // radius. The tilt of 6.6 degrees follows the slope, about 0.24 * 0.966 inwards over a
            // height of 2. Changing sides, band or the 0.24 means working these out again.
            using (s.Trim.At(new Vector3(0, foot + i * band, radius * 0.966f), new Vector3(-6.6f, 0, 0)))
                s.Trim.Arch(0, 0.5f, 0.5f, 1, Glass);
        }
        s.Part().Cylinder(new(0, gallery - 0.5f, 0), 1.75f, 0.45f, Soot, sides, taper: 1.35f)
            .Parapet(Outline.Circle(2.45f, sides), Outline.Circle(2.25f, sides), gallery, Chalk, Slate);
        s.Part().Cylinder(new(0, gallery, 0), 1.25f, 1.9f, LitGlass);
        s.Part().Cone(new(0, gallery + 1.9f, 0), 1.6f, 1.4f, Paint.Grounded(Cherry))
            .Ball(new(0, gallery + 3.4f, 0), 0.3f, Gold, 6, 3);
    });

    public static PropKind Ziggurat { get; } = new("Ziggurat", Tier.Landmark, new(10), 1, (s, _) =>
    {
        const float storey = 2.2f, batter = 0.25f;
        var shade = new Paint(Color.Hex(0x27408f), Cobalt);
        float[] widths = [10, 8.2f, 6.4f, 4.6f];
        foreach (var (level, width) in widths.Index())
        {
            // The batter is taken off both sides, so level 0 narrows from 10 to 9.5. The next
            // level is 8.2 wide, which leaves a terrace.
            float foot = level * storey, top = width - 2 * batter;
            var stone = Color.Lerp(Color.Hex(0xf2b872), Chalk, level / 4f);
            s.Solid().Block(new(0, foot, 0), new(width, storey, width), Paint.Grounded(stone), top / width);
            s.Trim.Parapet(
                Outline.Rectangle(top + 0.3f, top + 0.3f),
                Outline.Rectangle(top - 0.2f, top - 0.2f),
                foot + storey + 0.02f,
                Teal,
                Cream);
            s.Trim.OnWalls(width, width, (span, _) =>
            {
                // Leans the panels back by the wall's own slope, atan(0.25 / 2.2) or about 6.5
                // degrees, so that they lie along it instead of standing upright.
                using (s.Trim.At(
                    new Vector3(0, foot, 0), new Vector3(-MathF.Atan2(batter, storey) * Maths.DegreesPerRadian, 0, 0)))
                    Facades.Grid(span - 1, (int)(span / 1.3f), 0.45f, 1, 0, (x, y, _) =>
                        s.Trim.Panel(x, y + 0.55f, 0.55f, 1, shade));
            });
        }

        const int steps = 16;
        float summit = widths.Length * storey;
        for (int step = 0; step < steps; step++)
        {
            // summit is a float, so summit * step / steps is not integer division. Treads rise
            // 0.55 at a time, from 0 at z 5.3 to 8.25 at about z 2.2, and the extra 0.3 of block
            // height makes neighbours overlap without gaps.
            var tread = new Vector3(0, summit * step / steps, 5.3f - 3.3f * step / steps);
            s.Trim.Block(tread, new(2.2f, summit / steps + 0.3f, 1.2f), step % 2 == 0 ? Chalk : Cream);
        }
        s.Part().Block(new(0, summit, -0.3f), new(2.6f, 1.7f, 2.6f), Paint.Grounded(Cherry))
            .Quad(new(0, summit + 0.7f, 1.02f), 1, 1.4f, LitGlass);
        s.Part().Roof(new(0, summit + 1.7f, -0.3f), new(3.5f, 2.6f, 3.5f), new Paint(Color.Hex(0xffb020), Lamplight), ridge: 0);
        // The corners lie at ±4.35, on the first terrace between the second level's edge at 4.1
        // and the first level's top edge at 4.75. Outline points are flat, so their Y is used as
        // z.
        foreach (var corner in Outline.Rectangle(8.7f, 8.7f))
        {
            s.Part().Cylinder(new(corner.X, storey, corner.Y), 0.25f, 0.8f, Gold, sides: 5, taper: 2)
                .Cone(new(corner.X, storey + 0.8f, corner.Y), 0.38f, 0.8f, new Paint(Tangerine, Lamplight), sides: 5);
        }
    });
}
