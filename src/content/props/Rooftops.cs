/*
 * Adds roofs and their fittings to a prop's meshes. Walls go into a Solid and flat roofs into
 * Trim, so both are cut up together at the break, while a tiled slope or a standing fitting opens
 * its own Part and flies off whole. Storeys draws its deck through Parapet at `top`, and callers
 * pass that height as y to stand fittings on it. Layers that would share a plane are lifted by
 * multiples of Facades.Coat.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>Roofs and what stands on them. The camera looks down, so this is most of what shows of a building.</summary>
internal static class Rooftops
{
    /// <summary>A box of walls under a flat roof inside a parapet. Things on the roof stand at <paramref name="top"/>.</summary>
    public static void Storeys(
        this PropSketch s, float width, float depth, float bottom, float top, Color wall, Color rim, Color deck)
    {
        // The mass ends one Coat below `top`, so its upper face does not share a plane with the
        // deck that Parapet draws there.
        s.Solid().Block(new(0, bottom, 0), new(width, top - bottom - Facades.Coat, depth), Paint.Grounded(wall, 0.16f));
        s.Trim.Parapet(
            Outline.Rectangle(width + 0.2f, depth + 0.2f), Outline.Rectangle(width - 0.4f, depth - 0.4f), top, rim, deck);
    }

    /// <summary>
    /// One index walks both outlines, so they need the same number of corners in the same order.
    /// </summary>
    public static void Parapet(this MeshBuilder b, Vector2[] outer, Vector2[] inner, float y, Color rim, Color deck)
    {
        Vector3[][] rings = [At(outer, y - 0.12f), At(outer, y + 0.24f), At(inner, y + 0.24f), At(inner, y)];
        for (int ring = 0; ring < 3; ring++)
        {
            // `next` is set after `i` has moved on, so the last corner joins the first: with four
            // corners, i = 3 gives next = 0.
            for (int i = 0, next = 1; i < outer.Length; i++, next = (i + 1) % outer.Length)
                b.Face(
                    ring == 2 ? rim.Darker(0.2f) : rim,
                    rings[ring][i],
                    rings[ring][next],
                    rings[ring + 1][next],
                    rings[ring + 1][i]);
        }
        b.Face(deck, rings[3]);

        static Vector3[] At(Vector2[] outline, float height) => MeshBuilder.Ring(new(0, height, 0), outline);
    }

    /// <summary>
    /// Walls with gables and two tiled slopes that fly off. The ridge runs along z, or turned by <paramref name="yaw"/>.
    /// </summary>
    public static void Gabled(
        this PropSketch s, float span, float length, float eaves, float rise, Color wall, Color tiles, float yaw = 0)
    {
        // Half the span and the rise are the legs of a right triangle whose hypotenuse is the
        // slope, and 0.3 more overhangs the eaves. A span of 4.8 and a rise of 1.3 give a pitch of
        // about 28.4 degrees and a slope of 2.73 + 0.3 = 3.03.
        float half = span / 2, pitch = MathF.Atan2(rise, half), slope = half / MathF.Cos(pitch) + 0.3f;
        var walls = s.Solid();
        using (walls.At(0, 0, 0, yaw))
            walls.Extrude(
                default,
                [new(-half, 0), new(half, 0), new(half, eaves), new(0, eaves + rise), new(-half, eaves)],
                length,
                Paint.Grounded(wall));

        foreach (float turn in new[] { yaw, yaw + 180 })
        {
            var b = s.Part();
            // The frame's origin is the ridge and its x axis runs down the slope, so what follows
            // is placed by its distance from the ridge.
            using (b.At(new Vector3(0, eaves + rise, 0), new Vector3(0, turn, -pitch * Maths.DegreesPerRadian)))
            {
                // Runs from x = -0.08 to x = slope, so the two slabs overlap at the ridge and
                // leave no gap.
                b.Block(new(slope / 2 - 0.04f, 0, 0), new(slope + 0.08f, 0.12f, length + 0.4f), tiles);
                b.Tile(new(0.02f, 0.12f + Facades.Coat, 0), 0.24f, length + 0.4f, tiles.Lighter(0.25f));
                for (int course = 1; course <= 3; course++)
                    b.Tile(new(slope * course / 4 + 0.05f, 0.12f + Facades.Coat, 0), 0.09f, length + 0.4f, tiles.Darker(0.14f));
            }
        }
    }

    public static void Chimney(this PropSketch s, float x, float y, float z) => s.Part()
        .Block(new(x, y, z), new(0.45f, 1, 0.45f), new Paint(Color.Hex(0xa8553f), Cream))
        .Tile(new(x, y + 1 + Facades.Coat, z), 0.26f, 0.26f, Soot);

    public static void Cooler(this PropSketch s, float x, float y, float z) => s.Part()
        .Block(new(x, y, z), new(0.9f, 0.5f, 0.8f), Paint.Grounded(Color.Hex(0xe3e8f0), 0.3f))
        .Patch(new(x, y + 0.5f + Facades.Coat, z), Outline.Circle(0.3f, 6), Slate);

    public static void WaterTank(this PropSketch s, float x, float y, float z) => s.Part()
        .Cylinder(new(x, y, z), 0.6f, 1.1f, new Paint(Bark, Timber), sides: 7)
        .Cone(new(x, y + 1.1f, z), 0.7f, 0.45f, Color.Hex(0xb5563f), sides: 7);

    public static void Stairhead(this PropSketch s, float x, float y, float z, Color wall) => s.Part()
        .Block(new(x, y, z), new(1.3f, 0.9f, 1.2f), Paint.Grounded(wall.Lighter(0.3f)))
        .Quad(new(x, y + 0.35f, z + 0.6f + Facades.Coat), 0.45f, 0.7f, Soot);

    public static void SolarPanel(this PropSketch s, float x, float y, float z) => s.Part()
        .Wedge(
            new(x, y, z),
            new(1.7f, 0.4f, 0.9f),
            new(1.7f, 0),
            new Paint(Color.Hex(0x274a9c), Color.Hex(0x62a4f0)),
            new(0, -0.45f));

    public static void Mast(this PropSketch s, float x, float y, float z, float height) => s.Part()
        .Cylinder(new(x, y, z), 0.16f, height, new Paint(Chalk, Cherry), sides: 4, taper: 0.25f);

    public static void Helipad(this MeshBuilder b, float y, float radius)
    {
        b.Patch(new(0, y + Facades.Coat, 0), Outline.Circle(radius, 12), Gold);
        b.Patch(new(0, y + 2 * Facades.Coat, 0), Outline.Circle(radius * 0.86f, 12), Soot.Lighter(0.12f));
        float top = y + 3 * Facades.Coat;
        b.Mirrored(_ => b.Tile(new(radius * 0.3f, top, 0), radius * 0.16f, radius, Chalk));
        // The uprights begin at 0.22 of the radius and this bar ends at 0.25, so the strokes join.
        // They can share a height because they share a colour.
        b.Tile(new(0, top, 0), radius * 0.5f, radius * 0.16f, Chalk);
    }
}
