/*
 * Defines the particle styles for a hero's death, win, change of form and three worn boosts, which
 * Effects turns into particle systems. Cloud and Stars are templates that the entries vary through
 * with-expressions, Rising makes what climbs round the body, and Aura adds a common opening and
 * pulse to a boost's own styles. Static initialisers run from top to bottom, so Cloud and Stars
 * have to stay above the properties that use them, the auras included.
 */
using static Brakka.Content.Bits;

namespace Brakka.Content;

/// <summary>What happens to a monster, made for one of scale 1: a unit high and 0.35 in radius.</summary>
internal static class HeroEffects
{
    /// <summary>
    /// Gravity below zero lifts the puffs, while Drag soon slows their outward rush. Variants that
    /// emit steadily clear Bursts, or the ten puffs here would come on top of their Rate.
    /// </summary>
    private static readonly ParticleStyle Cloud = new()
    {
        Look = Smoke,
        Bursts = [(0, 10)],
        Lifetime = (0.4f, 0.7f),
        Radius = (0.15f, 0.3f),
        Height = (0.05f, 0.8f),
        Outward = (1.6f, 3.2f),
        Upward = (0, 1.2f),
        Gravity = -1.5f,
        Drag = 5,
        Spin = (20, 90),
        Size = (0.45f, 0.7f),
        SizeOverLife = Billow,
    };

    private static readonly ParticleStyle Stars = new()
    {
        Look = Star,
        Bursts = [(0, 9)],
        Lifetime = (0.7f, 1.1f),
        Height = 0.8f,
        Outward = (1.8f, 3.4f),
        Upward = (2, 4.2f),
        Gravity = 6,
        Drag = 2,
        Spin = (120, 320),
        Size = (0.2f, 0.34f),
        SizeOverLife = Linger,
        Colors = Palette(0xFFD52E, 0xFFEE8A),
    };

    /// <summary>
    /// Effects.Once takes the pooled object's lifetime from the last burst plus the longest life:
    /// here 1.1 seconds, set by Stars. So a style listed here needs at least one burst, and its
    /// latest burst must stand last.
    /// </summary>
    public static ParticleStyle[] Death { get; } =
    [
        Shockwave(4, Color.White),
        Shockwave(2.8f, Color.Hex(0xFF4D6A), 0.55f),
        Impact(2.2f, 0.9f, Color.White),
        Cloud with { ColorOverLife = [Color.White, Color.Hex(0xD9B8FF), Color.Hex(0x8F6AD1), Color.Hex(0x5B4A8F)] },
        Stars with
        {
            Look = Spark,
            Bursts = [(0, 14)],
            Lifetime = (0.25f, 0.45f),
            Outward = (4, 7),
            Size = 0.07f,
            Colors = Palette(0xFF4D6A, 0xFFFFFF),
        },
        Stars,
    ];

    /// <summary>
    /// The bursts of the three styles fall together, at 0, 0.45 and 0.9 seconds. The paper is the
    /// last to go, at 0.9 + 2.1 = 3 seconds, which becomes the pooled object's lifetime.
    /// </summary>
    public static ParticleStyle[] Win { get; } =
    [
        Shockwave(3.6f, Color.Hex(0xFFD52E), 0.7f) with { Bursts = [(0, 1), (0.45f, 1), (0.9f, 1)] },
        new()
        {
            Look = Paper,
            Bursts = [(0, 50), (0.45f, 40), (0.9f, 40)],
            Lifetime = (1.5f, 2.1f),
            Radius = (0.3f, 0.5f),
            Height = 0.5f,
            Outward = (0.8f, 4.5f),
            Upward = (3.5f, 8),
            Gravity = 3.6f,
            Drag = 3,
            Spin = (300, 800),
            Size = (0.08f, 0.13f),
            SizeOverLife = Linger,
            Colors = [Hot(0xFF3D5A), Hot(0xFFC71F), Hot(0x2AA4FF), Hot(0x4FD02B), Hot(0xA257F5), Hot(0xFFFFFF)],
        },
        Stars with { Bursts = [(0, 7), (0.45f, 5), (0.9f, 5)], Upward = (3, 5.5f) },
    ];

    public static ParticleStyle[] Switch { get; } =
    [
        Shockwave(2.2f, Color.White),
        Cloud with { Bursts = [(0, 16)], Outward = (0.6f, 1.8f) },
        Stars with { Look = Twinkle },
    ];

    public static Aura Speed { get; } = new(BoostColors.Speed,
    [
        new()
        {
            Look = Spark with { Streak = 0.16f },
            Space = Space.Own,
            Rate = 34,
            Lifetime = (0.22f, 0.36f),
            Radius = (0.3f, 0.5f),
            Height = (0.1f, 0.85f),
            Forward = (-4.5f, -3),
            Size = (0.035f, 0.06f),
            Colors = [BoostColors.Speed, Color.White],
            ColorOverLife = FadeInAndOut,
        },
        Cloud with
        {
            Bursts = [],
            Rate = 24,
            Radius = (0, 0.25f),
            Height = 0.05f,
            Outward = (0, 0.5f),
            Forward = -1.5f,
            Size = (0.24f, 0.4f),
            ColorOverLife = [BoostColors.Speed, Color.Hex(0xA8EEFF), Color.White.WithAlpha(0.4f)],
        },
    ]);

    /// <summary>
    /// Zero spin replaces Cloud's and keeps the flames upright. They start at 0.38 to 0.48, just
    /// outside the body's 0.35, and mostly drift inward as they climb.
    /// </summary>
    public static Aura Carnage { get; } = new(BoostColors.Carnage,
    [
        Cloud with
        {
            Look = Flame,
            Bursts = [],
            Rate = 44,
            Spin = 0,
            Lifetime = (0.35f, 0.6f),
            Radius = (0.38f, 0.48f),
            Height = (0, 0.15f),
            Outward = (-0.3f, 0.1f),
            Upward = (0.4f, 1),
            Gravity = -5,
            Drag = 1.5f,
            Size = (0.3f, 0.5f),
            ColorOverLife = Palette(0xFFE45A, 0xFF7A1A, 0xF5202F, 0xA81430),
        },
        Rising(Spark, 14, (0.03f, 0.05f), Color.Hex(0xFFD84A)) with { Upward = (1.6f, 2.8f) },
    ]);

    public static Aura Grow { get; } = new(BoostColors.Grow,
    [
        Rising(Arrow, 9, (0.24f, 0.36f), BoostColors.Grow),
        Rising(Twinkle, 10, (0.14f, 0.24f), Color.Hex(0xF0FFD0)),
    ]);

    /// <summary>
    /// Space.Own carries the particles along with the wearer, and a radius from 0.42 up starts them
    /// clear of the body. A rate of 10 with lives of 0.6 to 0.9 seconds keeps about 7 or 8 in the
    /// air.
    /// </summary>
    private static ParticleStyle Rising(ParticleLook look, float rate, Spread size, Color color) => new()
    {
        Look = look,
        Space = Space.Own,
        Rate = rate,
        Lifetime = (0.6f, 0.9f),
        Radius = (0.42f, 0.58f),
        Height = (0.1f, 0.4f),
        Upward = (1, 1.6f),
        Size = size,
        SizeOverLife = Pop,
        Colors = [color],
    };

    /// <summary>The look of a boost: a burst in its colour when it is taken, and what goes on while it lasts.</summary>
    public sealed class Aura(Color color, ParticleStyle[] own)
    {
        public ParticleStyle[] Opening { get; } =
        [
            Shockwave(3.2f, color),
            Stars with { Look = Twinkle, Bursts = [(0, 12)], Lifetime = (0.4f, 0.7f), Colors = [color, Color.White] },
        ];

        /// <summary>
        /// A ring lives 0.7 seconds and the next starts at 0.5, so the two overlap for 0.2. Effects
        /// plays these styles looping, unlike Opening.
        /// </summary>
        public ParticleStyle[] Lasting { get; } =
        [
            Shockwave(1.5f, color, 0.7f) with { Space = Space.Own, Bursts = [(0, 1), (0.5f, 1)] },
            .. own,
        ];
    }
}
