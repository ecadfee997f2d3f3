/*
 * Covers the land outside a square of half-size inner with meadow, mountains, striped fields and
 * trees. Draw sows the fields first and keeps the rectangles that Sow returns, because the tree
 * loop tests its points against that list. The tree meshes are built once per call and merged into
 * plan.Scenery wherever they are put.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>Fields and woods.</summary>
internal static class Countryside
{
    private static readonly Color Meadow = Color.Hex(0x7cc25a);
    private static readonly uint[] Crops = [0xecc95a, 0xa5d35f, 0xc99a62, 0xb79be0, 0x63b556];

    public static void Draw(CityPlan plan, float inner, Color sky, float treeSpacing = 5.6f)
    {
        plan.Spread(inner - 1, Ground.Road - 0.03f, Meadow, sky);
        plan.Range(new Paint(Color.Hex(0x4f9a78), Color.Hex(0xdfeef0)), sky);

        List<Rect> fields = [];
        foreach (var (plot, _, _) in Lots.Around(default, 390, 330).Plots(26, 22))
        {
            // The tested square has half-size inner + 7, which keeps fields that far out. Plots
            // that touch it fail before the random draw; of the others about three in five are
            // sown.
            if (!plot.Touches(Lots.Around(default, 2 * inner + 14, 2 * inner + 14)) && plan.Random.Next(5) < 3)
                fields.Add(Sow(plan, plot.Shrunk(1.5f)));
        }

        // Repeated entries weight the pick: the orange crown is one of seven, the darker fir two.
        Mesh[] trees =
            [Fir(0x2f9460), Fir(0x3fa86a), Crown(0x55b04c), Crown(0x7cc44c), Crown(0x55b04c), Fir(0x2f9460), Crown(0xf0a83f)];
        // Only the tree's middle is tested, so a crown of radius 1.2 at scale 1.7 may overhang a
        // field by about 2.
        foreach (var point in plan.Outskirts(inner + 3, treeSpacing)
            .Where(point => !fields.Exists(field => field.Contains(point))))
            plan.Scenery.Put(plan.Random.OneOf(trees), point, plan.Random.Between(0, 360), plan.Random.Between(1, 1.7f));
    }

    private static Rect Sow(CityPlan plan, Rect field)
    {
        var crop = Color.Hex(plan.Random.OneOf(Crops));
        bool across = plan.Random.Next(2) == 0;
        plan.Ground.Paint(field, crop);
        // 99 is longer than a field, so the plots divide it along one axis only. Column or row
        // then stays constant, and the parity of their sum darkens every other strip.
        foreach (var (furrow, column, row) in field.Shrunk(0.6f).Plots(across ? 99 : 1.7f, across ? 1.7f : 99))
        {
            if ((column + row) % 2 == 1)
                plan.Ground.Paint(furrow, crop.Darker(0.09f));
        }
        return field;
    }

    private static Mesh Fir(uint needles) => new MeshBuilder { OmitUndersides = true }
        .Cone(new(0, 0.2f, 0), 1.2f, 2, Paint.Grounded(Color.Hex(needles), 0.3f), sides: 6)
        .Cone(new(0, 1.4f, 0), 0.8f, 1.8f, new Paint(Color.Hex(needles), Color.Hex(needles).Lighter(0.25f)), sides: 6)
        .Build();

    /// <summary>
    /// The trunk's tip, at 1.4, is hidden in the foliage, which starts at 0.7.
    /// </summary>
    private static Mesh Crown(uint leaves) => new MeshBuilder { OmitUndersides = true }
        .Cone(new(0, -0.1f, 0), 0.28f, 1.5f, Bark, sides: 3)
        .Lathe(
            new(0, 0.7f, 0),
            [new(0.7f, 0), new(1.2f, 0.8f), new(0.55f, 1.65f)],
            new Paint(Color.Hex(leaves).Darker(0.3f), Color.Hex(leaves).Lighter(0.1f)),
            sides: 6)
        .Build();
}
