/*
 * Supplies the looks, size curves, colour ramps and ready styles from which the effect classes put
 * together their particles. Looks are meshes, billboards or flat sprites, and each sprite but
 * Smoke is drawn through Picture. The properties are set once, when the class is first used, so
 * styles share one mesh or sprite for each look. A style that wants a variant copies the look with
 * a with-expression and leaves the shared one as it is.
 */
namespace Brakka.Content;

/// <summary>What the effects are made of. All are white, for a style to colour, and about one unit across.</summary>
internal static class Bits
{
    public static ParticleLook.Chunk Puff { get; } = new(new MeshBuilder { Smooth = true }
        .Ellipsoid(default, new(0.5f, 0.46f, 0.5f), Color.White, sides: 8, bands: 5).Build());

    public static ParticleLook.Chunk Rubble { get; } = new(new MeshBuilder()
        .Wedge(new(0, -0.3f, 0), new(1, 0.6f, 0.75f), new(0.6f, 0.55f), Color.White, shift: new(0.12f, 0)).Build());

    public static ParticleLook.Chunk Leaf { get; } = new(new MeshBuilder()
        .Ellipsoid(default, new(0.45f, 0.75f, 0.1f), Color.White, sides: 4, bands: 2).Build());

    public static ParticleLook.Chunk Paper { get; } =
        new(new MeshBuilder().Box(default, new(1, 0.55f, 0.04f), Color.White).Build());

    public static ParticleLook.Billboard Smoke { get; } =
        new(Painter.Sprite(128, 128, PaintSmoke, pixelsPerUnit: 128)) { IsRound = true };

    /// <summary>
    /// Radius and half the blur come to 0.49 (0.25 + 0.24), as they do for Spark (0.44 + 0.05) and
    /// Stain (0.36 + 0.13), just short of the half unit at which the picture ends.
    /// </summary>
    public static ParticleLook.Billboard Halo { get; } = new(Picture(Shape.Circle(0, 0, 0.25f), blur: 0.48f)) { Glow = 0.4f };

    public static ParticleLook.Billboard Flash { get; } = new(Picture(Shape.Star(9, 0.49f, 0.24f))) { Glow = 0.3f, IsRound = true };

    public static ParticleLook.Billboard Star { get; } = new(Picture(Shape.Star(5, 0.42f, 0.19f).Grow(0.06f)));

    public static ParticleLook.Billboard Twinkle { get; } =
        new(Picture(Shape.Star(4, 0.47f, 0.11f).Grow(0.015f))) { Glow = 0.2f };

    public static ParticleLook.Billboard Spark { get; } =
        new(Picture(Shape.Circle(0, 0, 0.44f), blur: 0.1f)) { Streak = 0.07f, Glow = 0.2f };

    public static ParticleLook.Billboard Flame { get; } =
        new(Picture(Shape.Circle(0, -0.2f, 0.26f) | Shape.Polygon(-0.24f, -0.1f, 0.04f, 0.48f, 0.24f, -0.1f))) { Glow = 0.15f };

    public static ParticleLook.Billboard Arrow { get; } = new(Picture(Shape.Polygon(
        0, 0.43f, 0.38f, 0, 0.14f, 0, 0.14f, -0.43f, -0.14f, -0.43f, -0.14f, 0, -0.38f, 0).Grow(0.04f)));

    /// <summary>
    /// At 256 pixels the 0.045 edge comes to about 11.5 pixels, against 4.3 at the default 96; a
    /// shockwave stretches this picture over several units, where a coarse line would show.
    /// </summary>
    public static ParticleLook.Flat Ring { get; } =
        new(Picture(Shape.Circle(0, 0, 0.45f).Edge(0.045f), blur: 0.015f, pixels: 256));

    public static ParticleLook.Flat Stain { get; } = new(Picture(Shape.Circle(0, 0, 0.36f), blur: 0.26f));

    /// <summary>Swells at once and dwindles slowly.</summary>
    public static Curve Billow { get; } = Curve.Smooth((0, 0.35f), (0.22f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>Swells at once and goes on swelling, for what leaves by fading.</summary>
    public static Curve Swell { get; } = Curve.Smooth((0, 0.4f), (0.2f, 0.85f), (1, 1.1f));

    /// <summary>Keeps its size almost to the end.</summary>
    public static Curve Linger { get; } = Curve.Smooth((0, 1), (0.7f, 1), (1, 0));

    /// <summary>Races out and slows.</summary>
    public static Curve Surge { get; } = Curve.Smooth((0, 0.2f), (0.3f, 0.72f), (1, 1));

    /// <summary>
    /// Both ends are zero, so a particle neither appears nor vanishes abruptly; with a life of 0.8
    /// seconds it is largest after 0.2.
    /// </summary>
    public static Curve Pop { get; } = Curve.Smooth((0, 0), (0.25f, 1), (1, 0));

    public static Color[] FadeOut { get; } = [Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)];

    public static Color[] FadeLate { get; } = [Color.White, Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)];

    public static Color[] FadeInAndOut { get; } = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)];

    public static Color[] Palette(params uint[] colors) => Array.ConvertAll(colors, Color.Hex);

    /// <summary>A colour so bright that a chunk of it keeps shining on its shaded side.</summary>
    public static Color Hot(uint color) => Color.Hex(color) * new Color(1.45f, 1.3f, 1.3f);

    /// <summary>A ring that runs out over the ground to that width.</summary>
    public static ParticleStyle Shockwave(float width, Color color, float seconds = 0.45f) => new()
    {
        Look = Ring,
        Bursts = [(0, 1)],
        Lifetime = seconds,
        Size = width,
        SizeOverLife = Surge,
        Colors = [color],
        ColorOverLife = FadeOut,
    };

    /// <summary>The few bright frames that make a hit feel hard.</summary>
    public static ParticleStyle Impact(float width, float height, Color color) => new()
    {
        Look = Flash,
        Bursts = [(0, 1)],
        Lifetime = 0.16f,
        Height = height,
        Spin = 60,
        Size = width,
        SizeOverLife = Curve.Smooth((0, 0.6f), (0.35f, 1), (1, 0.2f)),
        Colors = [color],
    };

    private static void PaintSmoke(Painter painter)
    {
        (float X, float Y, float Radius)[] lobes =
        [
            (-0.06f, 0.13f, 0.32f), (0.23f, -0.04f, 0.24f), (-0.3f, -0.12f, 0.17f),
            (-0.02f, -0.21f, 0.23f), (0.25f, 0.22f, 0.12f),
        ];
        // Joined into one shape, the circles get a blur along the outer edge only, with no seams
        // between lobes. The widest reach 0.47 sideways, which leaves 0.03 to the picture's edge.
        var cloud = lobes.Select(lobe => Shape.Circle(lobe.X, lobe.Y, lobe.Radius)).Aggregate((a, b) => a | b);
        // The order matters, as white goes over the grey. It covers only where the shrunken cloud
        // overlaps a copy moved by (-0.05, 0.09), so grey stays visible along the opposite side
        // and shades the puff.
        painter.Fill(cloud, Color.Hex(0xBDB2BC), blur: 0.045f)
            .Fill(cloud.Grow(-0.025f) & cloud.Move(-0.05f, 0.09f), Color.White, blur: 0.07f);
    }

    /// <summary>
    /// Pixels per unit equal the pixel count, so the sprite is one unit wide at any resolution and
    /// shape coordinates run from -0.5 to 0.5.
    /// </summary>
    private static Sprite Picture(Shape shape, float blur = 0, int pixels = 96) =>
        Painter.Sprite(pixels, pixels, painter => painter.Fill(shape, Color.White, blur), pixelsPerUnit: pixels);
}
