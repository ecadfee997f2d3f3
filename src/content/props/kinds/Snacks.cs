/*
 * Builds the small props of the Snack tier, drawn wholly into s.Trim. Some kinds take a variant
 * count and receive an index, others take a list of colours and receive the colour itself. Person
 * and Worker share Figure, which turns the index into skin and pose while the caller supplies
 * shirt and hair. Flat details are set slightly off the surface beneath them, often by 0.02,
 * because faces in the same plane would flicker.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>What a monster swallows in passing.</summary>
public static class Snacks
{
    private static readonly uint[] Skins = [0xffd2ad, 0xc98d5e, 0xf2b98c, 0x8f5c3b];
    private static readonly uint[] Hair = [0x4a2f24, 0xf4c95d, 0x23202b, 0xc2572b, 0xe8e4e0];

    public static PropKind Person { get; } = new("Person", Tier.Snack, new(0.5f), 12, (s, i) =>
        Figure(s.Trim, i, Color.Hex(Brights[i % Brights.Length]), Color.Hex(Hair[i % Hair.Length])));

    public static PropKind Worker { get; } =
        new("Worker", Tier.Snack, new(0.5f), 4, (s, i) => Figure(s.Trim, i, Tangerine, Gold));

    public static PropKind Cone { get; } = new("Cone", Tier.Snack, new(0.45f), 1, (s, _) => s.Trim
        .Tile(new(0, 0.05f, 0), 0.48f, 0.48f, Tangerine.Darker(0.2f))
        .Cone(default, 0.21f, 0.6f, Tangerine, sides: 6)
        .Cylinder(new(0, 0.22f, 0), 0.15f, 0.14f, Chalk, sides: 6, taper: 0.68f));

    public static PropKind Hydrant { get; } = new("Hydrant", Tier.Snack, new(0.45f), 1, (s, _) => s.Trim
        .Lathe(
            default,
            [new(0.17f, 0), new(0.16f, 0.45f), new(0, 0.62f)],
            new Paint(Cherry.Darker(0.2f), Cherry.Lighter(0.1f)),
            sides: 6)
        .Box(new(0, 0.33f, 0), new(0.5f, 0.12f, 0.12f), Chalk));

    public static PropKind Bin { get; } = new("Bin", Tier.Snack, new(0.5f), [0x2fa568, 0x3d7fe0, 0xffcb3d], (s, color) => s.Trim
        .Block(default, new(0.38f, 0.52f, 0.38f), Paint.Grounded(color, 0.3f), taper: 1.2f)
        .Block(new(0, 0.52f, 0), new(0.52f, 0.1f, 0.52f), color.Lighter(0.25f), taper: 0.8f));

    public static PropKind Bench { get; } = new("Bench", Tier.Snack, new(1.1f, 0.5f), [0xd9863f], (s, wood) => s.Trim
        .Block(new(0, 0.22f, 0.03f), new(1.1f, 0.07f, 0.4f), wood.Lighter(0.12f))
        .Block(new(0, 0.34f, -0.2f), new(1.1f, 0.26f, 0.07f), wood)
        .Mirrored(_ => s.Trim.Wedge(new(0.44f, 0, 0), new(0.08f, 0.4f, 0.46f), new(0.08f, 0), Soot, new(0, -0.23f))));

    public static PropKind Crate { get; } = new("Crate", Tier.Snack, new(0.7f), [0xe0a560, 0xc98a4b], (s, wood) =>
    {
        s.Trim.Block(default, new(0.66f, 0.6f, 0.66f), Paint.Grounded(wood))
            .Tile(new(0, 0.62f, 0), 0.48f, 0.48f, wood.Darker(0.2f));
        // The block's sides lie at 0.33, so the panel at 0.35 stands just clear of them. Around
        // repeats it on the four sides.
        s.Trim.Around(4, _ => s.Trim.Quad(new(0, 0.3f, 0.35f), 0.48f, 0.42f, wood.Darker(0.28f)));
        // The plank lies at 0.64, above the lid panel at 0.62, which in turn lies above the
        // block's top at 0.6.
        using (s.Trim.At(0, 0.64f, 0, 45))
            s.Trim.Tile(default, 0.12f, 0.72f, wood);
    });

    public static PropKind Barrel { get; } = new(
        "Barrel", Tier.Snack, new(0.6f), [0x3d7fe0, 0xec4b47, 0xffcb3d], (s, color) => s.Trim
        .Lathe(default, [new(0.25f, 0), new(0.32f, 0.35f), new(0.26f, 0.7f)], Paint.Grounded(color, 0.3f), sides: 7)
        .Patch(new(0, 0.72f, 0), Outline.Circle(0.19f, 7), color.Lighter(0.45f)));

    public static PropKind Bush { get; } = new("Bush", Tier.Snack, new(0.8f), [0xff8fb5, 0xffe066, 0xffffff], (s, bloom) =>
    {
        s.Trim.Lathe(default, [new(0.36f, 0), new(0.5f, 0.28f), new(0.3f, 0.58f)], new Paint(Leaf.Darker(0.4f), Leaf), sides: 6);
        // The flowers alternate between two places: even ones sit near the middle at x 0.12 and
        // height 0.58, odd ones further out at 0.32 and lower at 0.44, following the bush's
        // rounded top.
        s.Trim.Around(4, i => s.Trim.Cone(new(0.12f + i % 2 * 0.2f, 0.58f - i % 2 * 0.14f, 0.1f), 0.13f, 0.13f, bloom, sides: 4));
    });

    public static PropKind Parasol { get; } = new("Parasol", Tier.Snack, new(1), [0xec4b47, 0x27b5ab, 0xffb42e], (s, cloth) =>
    {
        var rim = Outline.Circle(0.75f, 8);
        for (int i = 0; i < rim.Length; i++)
            s.Trim.Face(i % 2 == 0 ? cloth : Chalk, Corner(i), Corner(i + 1), new(0, 1.3f, 0));
        // The pole ends at 1.2, between the rim at 1 and the tip at 1.3, so it stays under the
        // cloth. The second cylinder widens from 0.12 to 0.36.
        s.Trim.Cylinder(default, 0.04f, 1.2f, Chalk, sides: 3).Cylinder(default, 0.12f, 0.36f, Timber, sides: 6, taper: 3);

        // The remainder closes the ring: the last triangle asks for corner 8 and gets corner 0.
        Vector3 Corner(int i) => new(rim[i % rim.Length].X, 1, rim[i % rim.Length].Y);
    });

    public static PropKind Duck { get; } = new("Duck", Tier.Snack, new(0.55f), [0xffdd45, 0xffffff], (s, down) => s.Trim
        .Ellipsoid(new(0, 0.12f, -0.04f), new(0.25f, 0.2f, 0.36f), down, sides: 6, bands: 3)
        .Box(new(0, 0.4f, 0.16f), new(0.22f), down, taper: 0.8f)
        .Box(new(0, 0.37f, 0.32f), new(0.14f, 0.06f, 0.14f), Tangerine));

    public static PropKind Buoy { get; } = new("Buoy", Tier.Snack, new(0.7f), [0xec4b47, 0xffcb3d], (s, color) => s.Trim
        .Patch(new(0, -0.2f, 0), Outline.Circle(0.55f, 8), Pool.Lighter(0.55f))
        .Cylinder(new(0, -0.25f, 0), 0.4f, 0.35f, color, sides: 6, taper: 0.8f)
        .Cylinder(new(0, 0.1f, 0), 0.22f, 0.3f, Chalk, sides: 6, taper: 0.65f)
        .Cone(new(0, 0.4f, 0), 0.17f, 0.35f, color, sides: 6));

    public static PropKind Jar { get; } = new("Jar", Tier.Snack, new(0.6f), [0xd9673b, 0x27b5ab, 0x3d6fd0], (s, clay) => s.Trim
        .Lathe(
            default,
            [new(0.16f, 0), new(0.34f, 0.36f), new(0.13f, 0.62f), new(0.2f, 0.74f)],
            Paint.Grounded(clay, 0.25f),
            sides: 6)
        .Patch(new(0, 0.76f, 0), Outline.Circle(0.13f, 6), Soot));

    public static PropKind Basket { get; } = new(
        "Basket", Tier.Snack, new(0.7f), [0xff8a30, 0xe5383b, 0x9bd13c, 0xffd23d], (s, fruit) => s.Trim
        .Cylinder(default, 0.28f, 0.3f, new Paint(Bark, Timber), sides: 6, taper: 1.45f)
        .Dome(new(0, 0.3f, 0), new(0.34f, 0.28f, 0.34f), new Paint(fruit, fruit.Lighter(0.25f)), sides: 6, bands: 2));

    public static PropKind Sheep { get; } = new("Sheep", Tier.Snack, new(0.6f, 0.9f), [0xfffaf0, 0xe9d6b8], (s, wool) => s.Trim
        .Ellipsoid(new(0, 0.42f, -0.05f), new(0.34f, 0.28f, 0.46f), Paint.Grounded(wool), sides: 6, bands: 3)
        .Box(new(0, 0.55f, 0.42f), new(0.22f, 0.22f, 0.28f), Soot, taper: 0.8f)
        .Block(default, new(0.3f, 0.25f, 0.48f), Soot));

    // Every other one has seen the monster and thrown its arms up.
    private static void Figure(MeshBuilder b, int variant, Color shirt, Color hair)
    {
        var skin = Color.Hex(Skins[variant % Skins.Length]);
        // Adding variant / 6 flips the alternation in the second half dozen: 0, 2 and 4 raise
        // their arms, then 7, 9 and 11. With variant % 2 alone, raised arms would go only with the
        // even entries of Skins, since that palette has four. Hands at 0.82 are above the shoulder
        // at 0.52, those at 0.28 below it.
        float handY = (variant + variant / 6) % 2 == 0 ? 0.82f : 0.28f;
        b.Block(default, new(0.22f, 0.26f, 0.14f), Color.Hex(0x39456e), taper: 1.2f);
        b.Block(new(0, 0.25f, 0), new(0.34f, 0.33f, 0.22f), shirt, taper: 0.9f);
        b.Block(new(0, 0.58f, 0), new(0.24f, 0.2f, 0.24f), skin);
        b.Block(new(0, 0.75f, -0.02f), new(0.28f, 0.11f, 0.27f), hair, taper: 0.75f);
        // The head's front is at z 0.12, so the eyes at 0.125 lie just before it.
        b.Mirrored(_ => b.Quad(new(0.055f, 0.685f, 0.125f), 0.04f, 0.06f, Soot));
        b.Mirrored(_ => b.Tube([new(0.14f, 0.52f, 0), new(0.31f, handY, 0.04f)], 0.08f, 0.055f, skin, sides: 3));
    }
}
