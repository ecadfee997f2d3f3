/*
 * Surrounds a square of half-size inner with sea: a deep plain, a hilly skyline, two bands of
 * shallows, ripples and islets. The water layers rise in steps of 0.02 from deep to shallow, so
 * the narrow pale band shows above the wide one, and that above the deep. Rock also serves
 * Badlands, so a change to its shape shows in both places.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>Waves and islets.</summary>
internal static class OpenSea
{
    public static readonly Color Water = Color.Hex(0x2fa8dc);

    public static void Draw(CityPlan plan, float inner, Color sky)
    {
        var deep = Color.Hex(0x238fd0);
        plan.Spread(inner - 1, Ground.Sea - 0.06f, deep, sky);
        plan.Range(new Paint(Color.Hex(0x3f9f8a), Color.Hex(0x9fd48a)), sky, peak: 0.15f);
        Shallows(plan, width: 11, inner, Color.Lerp(deep, Water, 0.6f), Ground.Sea - 0.04f);
        Shallows(plan, width: 5.5f, inner, Water.Lighter(0.18f), Ground.Sea - 0.02f);

        foreach (var point in plan.Outskirts(inner + 4, spacing: 7))
            plan.Ripples(Lots.Around(point, 3, 2), 2, Water.Lighter(0.5f), length: 2.4f);
        // The pale water round an islet reaches 1.7 times its radius, at most 17, so a centre 22
        // out keeps it at least 5 from the square.
        foreach (var point in plan.Outskirts(inner + 22, spacing: 34))
            Islet(plan, point, plan.Random.Between(5, 10));
    }

    public static void Rock(MeshBuilder b, Vector3 foot, float size, Color stone) =>
        b.Cylinder(foot, size, size * 0.95f, Paint.Grounded(stone, 0.3f), sides: 5, taper: 0.55f);

    // Four strips that meet on the diagonals, each with a wavering outer edge that draws in towards the corners.
    private static void Shallows(CityPlan plan, float width, float inner, Color color, float level)
    {
        // Strip runs inside the callback, once per side, so the four edges waver differently.
        plan.Scenery.Surround(inner, 1, (b, _, _) => b.Patch(new(0, level, 0), Strip(), color), shadow: false);

        Vector2[] Strip()
        {
            // In a strip's frame y points outwards from the side's middle. A corner at (inner +
            // corner, corner) is therefore on the square's diagonal, exactly where the
            // neighbouring strip ends too; for width 11 that is 7.7 out.
            float corner = width * 0.7f;
            var edge = Enumerable.Range(-12, 25)
                .Select(i => new Vector2(i * inner / 12, width + plan.Random.Between(-0.9f, 0.9f)));
            // The points run in one loop: back along the inner side, then out and along the
            // wavering edge. The lazy edge query is enumerated just once, as a second pass would
            // draw other random widths.
            return [new(inner - 1, -1), new(1 - inner, -1), new(-inner - corner, corner), .. edge, new(inner + corner, corner)];
        }
    }

    private static void Islet(CityPlan plan, Vector2 at, float radius)
    {
        plan.Ground.Blob(Lots.Around(at, radius * 3.4f, radius * 3.2f), Water.Lighter(0.25f), radius, sides: 14, Surface.Water);
        plan.Scenery.Draw(at, radius * 50, b =>
        {
            // The sand tops out at 0.2, above the green dome's base at 0.1, which hides the dome's
            // rim.
            b.Cylinder(new(0, -0.4f, 0), radius, 0.6f, Color.Hex(0xf7e2a8), sides: 9, taper: 0.85f);
            b.Dome(
                new(0, 0.1f, 0),
                new(radius * 0.72f, radius * 0.22f, radius * 0.6f),
                Paint.Grounded(Leaf.Lighter(0.15f)),
                sides: 7,
                bands: 2);
            Rock(b, new(radius * 0.8f, -0.3f, radius * 0.3f), radius * 0.24f, Steel);
        });
        // The pines are put in world coordinates, so the islet's own heading does not turn them.
        for (int i = 0; i < 3; i++)
            plan.Scenery.Put(
                Plants.Pine.Model(i).Intact,
                at + Compass.Towards(i * 100 + radius * 30) * radius * 0.45f,
                scale: 1.2f + i * 0.2f);
    }
}
