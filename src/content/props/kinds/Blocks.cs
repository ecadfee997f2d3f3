/*
 * Builds larger town and harbour props as PropKinds whose callbacks draw one variant into a
 * PropSketch. The buildings start from a shell made by Storeys or Gabled, then give its plan size
 * to OnWalls, which tells a lambda each wall's width and whether it is the front, and lets it draw
 * in that wall's own coordinates. Silo and Crane are put together from plain shapes instead. Trim
 * breaks up with the Solids, and each Part comes away in one piece.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>Flats, offices and the big sheds and machines of a port.</summary>
public static class Blocks
{
    public static PropKind Flats { get; } = new("Flats", Tier.Block, new(5.1f, 4.8f), 4, (s, i) =>
    {
        var wall = Color.Hex(new uint[] { 0xe07a5a, 0xf5c76e, 0x7fb5e0, 0xe89aa8 }[i]);
        int floors = 3 + i % 2;
        // Three or four floors give a top of 5.35 or 6.5. The window rows start at 2.2 and use the
        // same step of 1.15, so the last row is 0.85 below the roof either way.
        float top = 1.9f + floors * 1.15f;
        s.Storeys(5, 4.6f, 0, top, wall, Chalk, Color.Lerp(wall, Slate, 0.65f));
        s.Trim.OnWalls(5, 4.6f, (span, front) =>
        {
            s.Trim.Panel(0, 0.7f, span, 1.4f, Paint.Grounded(wall.Darker(0.25f))).Panel(0, 1.45f, span, 0.14f, Chalk, coat: 2);
            Facades.Grid(span - 0.4f, front ? 4 : 3, 2.2f, floors, 1.15f, (x, y, lit) =>
            {
                if (front)
                    s.Trim.Window(x, y, 0.6f, 0.62f, lit);
                else
                    s.Trim.Panel(x, y, 0.7f, 0.7f, Glass);
            });
            if (!front)
                return;

            s.Trim.Door(0, Soot, width: 0.9f).Awning(0, 1.55f, 1.6f, 0.6f, Color.Hex(Brights[3 - i]));
            s.Trim.Mirrored(_ => s.Trim.Panel(1.6f, 0.75f, 1.1f, 0.7f, Glass, coat: 2));
        });
        s.WaterTank(1.2f, top, -1);
        s.Stairhead(-1.2f, top, -0.9f, wall);
        if (i % 2 == 0)
            s.Cooler(-0.9f, top, 1.1f);
        else
            s.SolarPanel(0.6f, top, 1.1f);
    });

    public static PropKind Offices { get; } = new(
        "Offices", Tier.Block, new(5.3f, 4.8f), [0x27b5ab, 0xff8a30, 0x5f7fe0], (s, accent) =>
    {
        const float top = 5.6f;
        s.Storeys(5.2f, 4.6f, 0, top, Chalk, accent, Steel);
        s.Trim.OnWalls(5.2f, 4.6f, (span, front) =>
        {
            Facades.Grid(span, 1, 2.2f, 3, 1.2f, (_, y, _) => s.Trim.Panel(0, y, span - 0.4f, 0.72f, Glass));
            // Bars 3.2 high around y = 3.4 run from 1.8 to 5, across the three glass strips that
            // lie between 1.84 and 4.96, and coat 2 puts them in front.
            Facades.Grid(span - 1.3f, 3, 3.4f, 1, 0, (x, y, _) => s.Trim.Panel(x, y, 0.1f, 3.2f, Chalk, coat: 2));
            s.Trim.Panel(0, 0.65f, span - 0.4f, 1.1f, front ? LitGlass : Glass);
            if (front)
                s.Trim.Block(new(0, 1.3f, 0.3f), new(3, 0.18f, 0.6f), accent).Door(0, Slate, width: 1);
        });
        s.Trim.Tile(new(1.2f, top + Facades.Coat, 0), 1.8f, 3.6f, Leaf.Lighter(0.15f));
        s.Part().Dome(new(1.2f, top, -0.9f), new(0.6f), Paint.Grounded(Leaf), sides: 6, bands: 2);
        s.Cooler(-1.3f, top, -1.2f);
        s.SolarPanel(-1.1f, top, 0.1f);
        s.SolarPanel(-1.1f, top, 1.3f);
    });

    public static PropKind Warehouse { get; } = new(
        "Warehouse", Tier.Block, new(6.6f, 5), [0xc2573f, 0x4f8fc0, 0xe0b25c], (s, wall) =>
    {
        s.Gabled(span: 4.8f, length: 6.4f, eaves: 3.3f, rise: 1.3f, wall, Steel, yaw: 90);
        // The yaw of 90 has turned the ridge along x, so the length is the width here and the span
        // is the depth.
        s.Trim.OnWalls(6.4f, 4.8f, (span, front) =>
        {
            s.Trim.Panel(0, 0.2f, span, 0.4f, Stone.Darker(0.2f));
            Facades.Grid(span - 0.4f, front ? 5 : 3, 2.55f, 1, 0, (x, y, lit) => s.Trim.Window(x, y, 0.75f, 0.4f, lit));
            Facades.Grid(span - 0.6f, front ? 2 : 1, 0, 1, 0, (x, _, _) => s.Trim.Door(x, Slate, width: 1.9f, height: 1.8f));
        });
        foreach (float x in new[] { -2f, 0, 2 })
            s.Part().Cylinder(new(x, 4.5f, 0), 0.3f, 0.55f, Chalk, sides: 5, taper: 1.3f);
    });

    public static PropKind Silo { get; } = new("Silo", Tier.Block, new(4.2f), [0xec4b47, 0x3d7fe0], (s, band) =>
    {
        s.Solid().Cylinder(default, 2.2f, 4.6f, Paint.Grounded(Chalk, 0.25f), sides: 12);
        // The band needs the same 12 sides as the wall to stand out from it all round. With its
        // corners elsewhere, its flats, at 2.24 × cos 15° = 2.16 from the axis, would sink behind
        // the wall's corners at 2.2.
        s.Trim.Cylinder(new(0, 2.9f, 0), 2.24f, 0.8f, band, sides: 12).Block(new(0, 0, 2.2f), new(0.4f, 4.7f, 0.14f), Gold);
        s.Part().Cylinder(new(0, 4.6f, 0), 2.3f, 0.8f, new Paint(Steel, Chalk), sides: 12, taper: 0.25f)
            .Cylinder(new(0, 5.4f, 0), 0.45f, 0.25f, band, sides: 6);
    });

    public static PropKind Crane { get; } = new("Crane", Tier.Block, new(3), [0xffb92e, 0xec5b47], (s, paint) =>
    {
        var steel = Paint.Grounded(paint);
        // Each side is one Part, so a footing and its two legs fly off together. The legs end at
        // 3.6, which is 0.1 inside the body that starts at 3.5.
        foreach (int side in new[] { -1, 1 })
        {
            var legs = s.Part().Block(new(side * 1.25f, 0, 0), new(0.5f, 0.4f, 3), Soot);
            legs.Rod(new(side * 1.25f, 0.3f, 1.2f), new(side * 0.6f, 3.6f, 0.6f), 0.22f, steel);
            legs.Rod(new(side * 1.25f, 0.3f, -1.2f), new(side * 0.6f, 3.6f, -0.6f), 0.22f, steel);
        }
        s.Solid().Block(new(0, 3.5f, -0.2f), new(1.9f, 1.5f, 2.5f), steel);
        s.Trim.Block(new(0, 4.2f, 0.5f), new(1.96f, 0.55f, 1.16f), Glass).Block(new(0, 5, -0.2f), new(2.1f, 0.12f, 2.7f), Chalk);
        s.Part().Block(new(0, 3.7f, -1.85f), new(1.5f, 1, 0.8f), Slate);
        s.Part().Tube([new(0, 4.8f, 0.6f), new(0, 7.8f, 4.4f)], 0.42f, 0.2f, steel, sides: 4)
            .Rod(new(0, 5, -0.9f), new(0, 6.9f, -0.7f), 0.14f, steel)
            .Rod(new(0, 6.9f, -0.7f), new(0, 7.8f, 4.3f), 0.05f, Soot, sides: 3)
            .Rod(new(0, 7.8f, 4.3f), new(0, 5.3f, 4.3f), 0.05f, Soot, sides: 3);
        // Its top, 4.6 + 0.7 = 5.3, is where the hoist line ends. As a separate Part it comes away
        // from the jib.
        s.Part().Block(new(0, 4.6f, 4.3f), new(0.9f, 0.7f, 0.9f), Paint.Grounded(Timber));
    })
    { LeavesRuin = false };
}
