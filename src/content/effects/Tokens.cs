/*
 * Builds the token meshes once, by stacking extruded layers of different thickness. Emblem puts a
 * widened dark outline at half thickness round the coloured shape at full thickness, so the dark
 * shows only as a rim; details on the face are thicker again, so that they stand out from it.
 */
namespace Brakka.Content;

/// <summary>
/// The pick-ups' models: one bold shape each, about a unit high, inside a dark rim that sets it off from any
/// ground.
/// </summary>
internal static class Tokens
{
    private const float Thickness = 0.22f;
    private const float Rim = 0.055f;

    /// <summary>
    /// It has to stay above the meshes: static fields are set in the order they are written, and
    /// the meshes read it as they are built.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x1A1240);

    public static Mesh Bolt { get; } = Emblem(BoostColors.Speed,
        [
            new(-0.1f, 0.52f), new(0.28f, 0.52f), new(0.09f, 0.14f), new(0.34f, 0.14f),
            new(-0.17f, -0.54f), new(-0.04f, -0.08f), new(-0.31f, -0.08f),
        ])
        .Build();

    public static Mesh Flame { get; } = Emblem(BoostColors.Carnage,
        [
            new(0.03f, 0.54f), new(0.2f, 0.14f), new(0.34f, 0.28f), new(0.42f, -0.1f), new(0.35f, -0.34f),
            new(0.15f, -0.48f), new(-0.15f, -0.48f), new(-0.35f, -0.34f), new(-0.42f, -0.12f),
            new(-0.33f, 0.2f), new(-0.2f, 0.08f), new(-0.15f, 0.32f),
        ], highlight: 0.1f)
        .Extrude(default, [new(0, 0.08f), new(0.19f, -0.2f), new(0.1f, -0.38f), new(-0.1f, -0.38f), new(-0.19f, -0.2f)],
            Thickness + 0.08f, Color.Hex(0xFFD84A))
        .Build();

    /// <summary>
    /// Each layer is thicker than the one it lies on: 0.22 for the body, 0.26 for the dial, 0.31
    /// for the hands. At equal thickness their faces would share a plane and flicker.
    /// </summary>
    public static Mesh Stopwatch { get; } = Emblem(BoostColors.Time, Outline.Circle(0.42f, 16))
        .Box(new(0, 0.52f, 0), new(0.26f, 0.13f, Thickness), BoostColors.Time)
        .Box(new(0, 0.52f, 0), new(0.26f + 2 * Rim, 0.13f + 2 * Rim, Thickness / 2), Ink)
        .Extrude(default, Outline.Circle(0.3f, 16), Thickness + 0.04f, Color.White)
        .Box(new(0, 0.09f, 0), new(0.065f, 0.25f, Thickness + 0.09f), Ink)
        .Box(new(0.07f, 0, 0), new(0.2f, 0.065f, Thickness + 0.09f), Ink)
        .Build();

    public static Mesh Arrow { get; } = Emblem(BoostColors.Grow,
        [
            new(0, 0.52f), new(0.43f, 0.02f), new(0.18f, 0.02f), new(0.18f, -0.46f),
            new(-0.18f, -0.46f), new(-0.18f, 0.02f), new(-0.43f, 0.02f),
        ])
        .Build();

    /// <summary>
    /// Grown needs its corners clockwise; the other way round, the rim would shrink into the shape
    /// and vanish.
    /// </summary>
    private static MeshBuilder Emblem(Color color, Vector2[] outline, float highlight = 0.5f) => new MeshBuilder()
        .Extrude(default, Grown(Outline.Clockwise(outline)), Thickness / 2, Ink)
        .Extrude(default, outline, Thickness, new Paint(color, color.Lighter(highlight)));

    private static Vector2[] Grown(Vector2[] clockwise) => [.. clockwise.Select((corner, i) =>
    {
        // Adjacent corners must differ, because normalising an edge of no length gives NaN.
        var before = Vector2.Normalize(corner - clockwise[(i + clockwise.Length - 1) % clockwise.Length]);
        var after = Vector2.Normalize(clockwise[(i + 1) % clockwise.Length] - corner);
        // Scaled like this, the shift moves both edges out by exactly Rim: where (1, 0) turns to
        // (0, -1), the corner moves by (0.055, 0.055). The floor of 0.15 holds the shift at a
        // sharp point to about 0.2 and avoids a division by zero where the outline doubles back.
        var along = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.15f);
        return corner + new Vector2(-along.Y, along.X) * Rim;
    })];
}
