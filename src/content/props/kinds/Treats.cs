/*
 * Builds one prop with seven variants, and Sweet's callback picks the recipe by index: doughnuts
 * for 0, 2 and 4, cupcakes for 1, 3 and 5, and a melon for 6. The three helpers draw at their own
 * scale into the builder they are given.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>The sweets that the arena is laid with.</summary>
public static class Treats
{
    private static readonly Color Dough = Color.Hex(0xe8a85c);
    private static readonly Color[] Icings = [Color.Hex(0xff6fa5), Color.Hex(0x7a4630), Color.Hex(0x9a6bf0)];

    public static PropKind Sweet { get; } = new("Sweet", Tier.Snack, new(1.4f), 7, (s, i) =>
    {
        // The declaration keeps the 1.3 scale in force until the callback ends, so it covers
        // whichever recipe runs.
        using var enlarged = s.Trim.At(default(Vector3), scale: new Vector3(1.3f));
        // This test has to come first: 6 is even and would otherwise ask for Icings[3], past the
        // end.
        if (i == 6)
            Melon(s.Trim);
        else if (i % 2 == 0)
            Doughnut(s.Trim, Icings[i / 2]);
        else
            Cupcake(s.Trim, i == 1 ? Chalk : Icings[i / 2 - 1], Color.Hex(Brights[i / 2 + 1]));
    });

    private static void Doughnut(MeshBuilder b, Color icing)
    {
        b.Cylinder(default, 0.5f, 0.2f, Paint.Grounded(Dough), taper: 1.25f);
        b.Lathe(
            default,
            [new(0.62f, 0.2f), new(0.5f, 0.42f), new(0.3f, 0.42f), new(0.17f, 0.18f)],
            new Paint(icing, icing.Lighter(0.15f)));
        b.Around(5, i => b.Tile(new(0.38f, 0.44f, 0), 0.07f, 0.17f, i % 2 == 0 ? Chalk : Gold));
    }

    private static void Cupcake(MeshBuilder b, Color icing, Color paper) => b
        .Cylinder(default, 0.32f, 0.4f, Paint.Grounded(paper), sides: 7, taper: 1.45f)
        .Lathe(
            new(0, 0.4f, 0),
            [new(0.56f, 0), new(0.44f, 0.24f), new(0.1f, 0.46f)],
            new Paint(icing, icing.Lighter(0.3f)),
            sides: 7)
        .Ball(new(0, 0.96f, 0), 0.16f, Cherry, sides: 5, bands: 2);

    private static void Melon(MeshBuilder b)
    {
        b.Cylinder(default, 0.35f, 0.42f, Paint.Grounded(Color.Hex(0x2f9e4f), 0.3f), taper: 1.8f);
        // Rind, flesh and seeds lie 0.02 apart, above the body's top at 0.42.
        b.Patch(new(0, 0.44f, 0), Outline.Circle(0.56f, 8), Cream)
            .Patch(new(0, 0.46f, 0), Outline.Circle(0.5f, 8), Color.Hex(0xff5468));
        b.Around(5, _ => b.Tile(new(0, 0.48f, 0.26f), 0.06f, 0.12f, Soot));
    }
}
