/*
 * Defines desert buildings as PropKinds, each with a callback that draws one variant into a
 * PropSketch. The callback gets a variant index, from which it works out colours and sides, or, in
 * Keep, a colour from the kind's list. Storeys or House lays walls and deck first, and what stands
 * on the roof is then placed at that deck's height. Main masses are Solids, openings and rugs go
 * into Trim, and domes and canopies are Parts that fly off.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>The clay buildings of the desert: flat roofs that are lived on, domes and pointed arches.</summary>
public static class Adobes
{
    /// <summary>
    /// Must stay above the kinds: static initialisers run in textual order, and some of those below
    /// read Clays.Length as their number of variants.
    /// </summary>
    private static readonly uint[] Clays = [0xfff4e0, 0xe8935f, 0xf7c98a, 0xf0a898, 0x8fc3e8];
    private static readonly Paint Shade = new(Color.Hex(0x3a2f55), Color.Hex(0x5a4a7a));

    /// <summary>
    /// The footprint, which becomes the collider's size, is the 3.8 by 3.6 of the walls plus the
    /// 0.2 that the parapet adds to each dimension.
    /// </summary>
    public static PropKind Terraced { get; } = new("Terraced house", Tier.House, new(4, 3.8f), Clays.Length, (s, i) =>
    {
        Color clay = Color.Hex(Clays[i]), accent = Color.Hex(Brights[(i + 1) % Brights.Length]);
        // Even variants give -1 and odd ones 1, which swaps the upper room with the rug and the
        // plant.
        float side = i % 2 * 2 - 1;
        House(s, 3.8f, 3.6f, 2.1f, clay, accent);
        // A Solid of its own, because the two storeys together would not be convex. Its outer side
        // at 0.7 + 1 = 1.7 and its back at -0.65 - 0.95 = -1.6 meet the parapet's inner edge, and
        // its front at 0.3 is where the arch is drawn.
        s.Solid().Block(new(side * 0.7f, 2.1f, -0.65f), new(2, 1.4f, 1.9f), Paint.Grounded(clay));
        s.Trim.Block(new(side * 0.7f, 3.5f, -0.65f), new(2.2f, 0.14f, 2.1f), clay.Lighter(0.45f));
        using (s.Trim.At(side * 0.7f, 2.1f, 0.3f))
            s.Trim.Arch(0, 0, 0.6f, 0.95f, Shade).Awning(0, 1.3f, 1.8f, 0.6f, accent);
        Rug(s.Trim, new(side * -0.95f, 2.1f, 0.4f), Color.Hex(Brights[i]));
        s.Part().Dome(new(side * -1, 2.1f, -1), new(0.42f, 0.6f, 0.42f), Paint.Grounded(Leaf), sides: 5, bands: 2);
    });

    public static PropKind Domed { get; } = new("Domed house", Tier.House, new(3.7f), 4, (s, i) =>
    {
        var dome = Color.Hex(new uint[] { 0x2f8fe0, 0xfff4e0, 0x27b5ab, 0xfff4e0 }[i]);
        House(s, 3.5f, 3.5f, 2.3f, Color.Hex(Clays[i]), i % 2 == 0 ? dome : Cobalt);
        s.Part().Dome(new(0, 2.3f, 0), new(1.35f), Paint.Grounded(dome, 0.15f), sides: 10)
            .Cone(new(0, 3.6f, 0), 0.14f, 0.5f, Gold, sides: 4);
    });

    public static PropKind Inn { get; } = new("Inn", Tier.Block, new(5.6f, 5), Clays.Length, (s, i) =>
    {
        Color clay = Color.Hex(Clays[i]), accent = Color.Hex(Brights[(i + 3) % Brights.Length]);
        // The remainder by 3 sets both the height and the roof feature, and the remainder by 2
        // sets its side: variant 1 is 5.05 high with a tank towards +x, variant 4 equally high
        // with the tank towards -x.
        float top = 4.7f + i % 3 * 0.35f, side = i % 2 * 2 - 1;
        s.Storeys(5.4f, 4.8f, 0, top, clay, clay.Lighter(0.5f), clay.Darker(0.18f));
        s.Trim.OnWalls(5.4f, 4.8f, (span, front) =>
        {
            Facades.Grid(span - 0.3f, 3, 0, 1, 0, (x, _, _) => s.Trim.Arch(x, 0, 1.1f, 1.6f, Shade));
            Facades.Grid(span - 0.5f, 4, 2.35f, 2, 1.2f, (x, y, lit) => s.Trim.Arch(x, y, 0.55f, 0.85f, lit ? LitGlass : Shade));
            s.Trim.Panel(0, 2, span, 0.22f, accent);
            if (front)
                s.Trim.Awning(0, 1.9f, 2, 0.7f, accent);
        });
        if (i % 3 == 0)
            s.Part().Dome(new(side * 1.2f, top, -0.8f), new(1.2f), Paint.Grounded(accent.Lighter(0.1f)), sides: 8);
        else if (i % 3 == 1)
            s.WaterTank(side * 1.4f, top, -1);
        else
            s.Stairhead(side * 1.4f, top, -1, clay);

        var canopy = s.Part();
        using (canopy.At(side * -1.25f, top, -1.9f))
            canopy.Awning(0, 1.4f, 2, 1.7f, accent)
                .Mirrored(_ => canopy.Cylinder(new(0.9f, 0, 1.6f), 0.06f, 0.75f, Bark, sides: 3));
        Rug(s.Trim, new(side * -1.2f, top, 1), Color.Hex(Brights[i]));
        s.Part().Dome(new(side * 1.5f, top, 1.3f), new(0.5f, 0.65f, 0.5f), Paint.Grounded(Leaf), sides: 5, bands: 2);
    });

    public static PropKind Keep { get; } = new("Keep", Tier.Tower, new(5.6f), [0xe08a58, 0xf5d09a], (s, clay) =>
    {
        s.Storeys(5.4f, 5.4f, 0, 6.2f, clay, clay.Lighter(0.4f), clay.Darker(0.2f));
        s.Storeys(3.2f, 3.2f, 6.2f, 9.4f, clay, Chalk, clay.Darker(0.2f));
        s.Trim.OnWalls(5.4f, 5.4f, (span, front) =>
        {
            Facades.Grid(span - 0.8f, 3, 2.7f, 2, 1.5f, (x, y, lit) => s.Trim.Arch(x, y, 0.6f, 1.05f, lit ? LitGlass : Shade));
            s.Trim.Panel(0, 5.65f, span, 0.28f, Cobalt).Panel(0, 0.3f, span, 0.6f, clay.Darker(0.3f));
            if (front)
                s.Trim.Arch(0, 0, 2, 2.4f, Chalk, coat: 2).Arch(0, 0, 1.5f, 2.05f, Cobalt.Darker(0.2f), coat: 3);
        });
        s.Trim.OnWalls(3.2f, 3.2f, (span, _) =>
            Facades.Grid(span - 0.4f, 2, 7.2f, 1, 0, (x, y, _) => s.Trim.Arch(x, y, 0.75f, 1.6f, Shade)));
        s.Trim.Around(4, _ => s.Trim.Block(new(2.45f, 6.2f, 2.45f), new(0.85f, 0.95f, 0.85f), clay.Lighter(0.4f), taper: 0.6f));
        // The apex is at 9.4 + 1.7 = 11.1, so the pole, which starts at 11, is rooted in the roof,
        // though each is its own Part.
        s.Part().Roof(new(0, 9.4f, 0), new(2.9f, 1.7f, 2.9f), new Paint(Cobalt, Pool), ridge: 0);
        s.Part().Cylinder(new(0, 11, 0), 0.07f, 1.5f, Chalk, sides: 3)
            .Extrude(new(0, 12.1f, 0), [new(0, 0.4f), new(1.4f, 0), new(0, -0.4f)], 0.06f, Cherry);
    });

    private static void House(PropSketch s, float width, float depth, float top, Color clay, Color accent)
    {
        s.Storeys(width, depth, 0, top, clay, clay.Lighter(0.45f), clay.Darker(0.14f));
        s.Trim.OnWalls(width, depth, (span, front) =>
        {
            s.Trim.Panel(0, 0.17f, span, 0.34f, accent.Darker(0.1f))
                .Mirrored(_ => s.Trim.Arch(span * 0.3f, 0.75f, 0.5f, 0.75f, Shade));
            if (front)
                s.Trim.Arch(0, 0, 1.05f, 1.55f, Chalk, coat: 2).Arch(0, 0, 0.75f, 1.35f, Paint.Grounded(accent), coat: 3);
        });
    }

    /// <summary>
    /// The center's y is the height of the deck. The cloth lies one Coat above it and the diamond
    /// two, so that neither shares a plane with what it covers.
    /// </summary>
    private static void Rug(MeshBuilder b, Vector3 center, Color color) => b
        .Tile(center + new Vector3(0, Facades.Coat, 0), 1, 1.5f, color)
        .Patch(center + new Vector3(0, 2 * Facades.Coat, 0), [new(0, 0.6f), new(0.35f, 0), new(0, -0.6f), new(-0.35f, 0)], Cream);
}
