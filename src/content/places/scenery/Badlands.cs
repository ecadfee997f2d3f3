/*
 * Dresses the land outside a square of half-size inner as desert. Draw lays the sand plain and a
 * skyline of flat-topped mesas, then scatters dunes, buttes, and nearer in a mix of cacti and
 * rocks, at points from plan.Outskirts. Outskirts yields lazily from the same plan.Random that the
 * loop bodies use, so adding or moving one random call shifts everything placed after it.
 */
namespace Brakka.Content;

/// <summary>Dunes, buttes and scrub.</summary>
internal static class Badlands
{
    public static readonly Color Sand = Color.Hex(0xf2cc8a);

    public static void Draw(CityPlan plan, float inner, Color sky)
    {
        var rock = new Paint(Color.Hex(0xb8543c), Color.Hex(0xeb9660));
        var dune = new Paint(Sand.Darker(0.03f), Sand.Lighter(0.2f));
        // Starts 1 inside inner and 0.03 below road level, so the overlap leaves no gap and stays
        // beneath whatever lies at road level.
        plan.Spread(inner - 1, Ground.Road - 0.03f, Sand, sky);
        plan.Range(rock, sky, peak: 0.6f);

        foreach (var point in plan.Outskirts(inner + 13, spacing: 15))
        {
            float size = plan.Random.Between(7, 12);
            // The narrow range of headings turns the dunes much the same way, as one wind would.
            plan.Scenery.Draw(point, plan.Random.Between(10, 35), b => Dune(b, dune), size, shadow: false);
        }
        foreach (var point in plan.Outskirts(inner + 14, spacing: 30))
        {
            plan.Scenery.Draw(point, point.X * 9, b => b
                .Lathe(
                    new(0, -0.1f, 0),
                    [new(1.3f, 0), new(0.85f, 0.4f), new(0.78f, 0.95f), new(0.62f, 0.95f), new(0.56f, 1.3f)],
                    rock,
                    sides: 7)
                .Cylinder(new(1.1f, -0.1f, 0.5f), 0.45f, 0.75f, rock, sides: 5, taper: 0.55f), plan.Random.Between(3, 5.5f));
        }
        foreach (var point in plan.Outskirts(inner + 4, spacing: 9))
        {
            if (plan.Random.Next(3) == 0)
                plan.Scenery.Put(
                    Plants.Cactus.Model(0).Intact, point, plan.Random.Between(-40, 40), plan.Random.Between(1, 1.4f));
            else
                plan.Scenery.Draw(
                    point, point.Y * 40, b => OpenSea.Rock(b, new(0, -0.2f, 0), 1, rock.Top), plan.Random.Between(0.5f, 1.4f));
        }
    }

    // A crescent: a long slope to windward, and a steep hollow in its lee.
    private static void Dune(MeshBuilder b, Paint sand)
    {
        // Only the half with x ≥ 0 is modelled: crest, lee and back lie on x = 0, where the
        // mirrored half joins. The crest falls 0.22 over 0.8 to the back, but over just 0.28 to
        // the lee.
        Vector3 crest = new(0, 0.2f, 0), shoulder = new(0.55f, 0.13f, -0.1f), horn = new(1.1f, -0.02f, -0.45f);
        Vector3 lee = new(0, -0.02f, -0.28f);
        Vector3 back = new(0, -0.02f, 0.8f), flank = new(0.75f, -0.02f, 0.5f);
        b.Mirrored(_ => b
            .Face(sand, crest, back, flank).Face(sand, crest, flank, shoulder).Face(sand, shoulder, flank, horn)
            .Face(sand.Bottom.Darker(0.04f), crest, shoulder, lee).Face(sand.Bottom.Darker(0.04f), shoulder, horn, lee));
    }
}
