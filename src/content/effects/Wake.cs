using Vorlund;
using static Brakka.Content.Bits;

namespace Brakka.Content;

/// <summary>
/// What open water does round a monster that wades in it, made for one of scale 1. The rings and the spray stay where
/// they were made, so a monster that walks on draws a wake behind it.
/// </summary>
internal static class Wake
{
    private static readonly Color Foam = Color.Hex(0xF4FDFF);
    private static readonly Color[] Droplets = Palette(0xFFFFFF, 0xD8F6FF, 0xA9E6FA);

    private static readonly ParticleStyle Drops = new()
    {
        Look = Spark,
        Lifetime = (0.28f, 0.42f),
        Radius = (0.22f, 0.4f),
        Height = (0, 0.08f),
        Outward = (0.5f, 1.4f),
        Upward = (1.6f, 2.8f),
        Gravity = 13,
        Size = (0.07f, 0.12f),
        SizeOverLife = Linger,
        Colors = Droplets,
        ColorOverLife = FadeLate,
    };

    /// <summary>Rings that run out over the water, and the line where it meets the legs.</summary>
    public static ParticleStyle[] Ripples { get; } =
    [
        new()
        {
            Look = Ring,
            Rate = 2.2f,
            Lifetime = (1, 1.3f),
            Size = (1.3f, 1.5f),
            SizeOverLife = Curve.Smooth((0, 0.42f), (0.45f, 0.8f), (1, 1)),
            Colors = [Foam.WithAlpha(0.8f)],
            ColorOverLife = FadeOut,
        },
        new()
        {
            Look = Ring,
            Space = Space.Own,
            Rate = 5,
            Lifetime = (0.5f, 0.7f),
            Size = (0.8f, 0.9f),
            SizeOverLife = Curve.Smooth((0, 0.92f), (1, 1.12f)),
            Colors = [Foam.WithAlpha(0.75f)],
            ColorOverLife = FadeInAndOut,
        },
    ];

    /// <summary>Thrown up by the legs of a monster that walks.</summary>
    public static ParticleStyle[] Spray { get; } = [Drops with { Rate = 30, Forward = (0.3f, 1.1f) }];

    /// <summary>The moment a monster steps in.</summary>
    public static ParticleStyle[] Splash { get; } =
    [
        Shockwave(2, Foam.WithAlpha(0.9f), 0.5f),
        Drops with { Bursts = [(0, 22)], Lifetime = (0.4f, 0.6f), Outward = (0.8f, 2.4f), Upward = (2.4f, 4.4f), Gravity = 16 },
    ];

    public static Node Build(Hero hero)
    {
        var ripples = Systems(Ripples, looping: true);
        var spray = Systems(Spray, looping: true);
        var splash = Systems(Splash, looping: false);
        return new Node("Wake")
        {
            Components = [new Wading { Hero = hero, Ripples = ripples, Spray = spray, Splash = splash }, .. ripples, .. spray, .. splash],
        };
    }

    // They start off: a monster is not known to be in water before it first moves.
    private static ParticleSystem[] Systems(ParticleStyle[] styles, bool looping) =>
        [.. styles.Select(style => new ParticleSystem { Style = style, Looping = looping, Enabled = false })];
}
