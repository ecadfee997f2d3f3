/*
 * Describes what flies off breaking props as ready-made lists of particle styles: three sizes of
 * breakage, a leafy variant and an explosion. Private base styles are copied with changes, so an
 * edit to a base reaches the copies that don't override that value. Static initialisers run from
 * top to bottom, so the palettes and bases must stay above the sets, or the sets would read unset
 * values. The arrays are built once and shared by their readers, so writing to one changes later
 * effects.
 */
using static Brakka.Content.Bits;

namespace Brakka.Content;

/// <summary>
/// What flies when a prop breaks. The dust rolls outwards and is soon gone, because the collapse behind it is what the
/// player came to see. The bits take the colours of the prop that they came from, over those given here.
/// </summary>
internal static class Wreckage
{
    private static readonly Color[] DustColors = Palette(0xFFFFFF, 0xFFF6E6, 0xEFE0C8);
    private static readonly Color[] Masonry = Palette(0xB8AFA6, 0x8D8790, 0xC9744F, 0xEADFCB, 0x6E6A78);
    private static readonly Color[] Scrap = Palette(0x35323E, 0x9CA3B0, 0xBFE6F5);

    /// <summary>
    /// Negative gravity lets the dust drift up while strong drag brakes its rush outwards. Copies
    /// that should follow the prop's colours must set TakesColors themselves, as the foliage puff
    /// in Leaves does.
    /// </summary>
    private static readonly ParticleStyle GroundDust = new()
    {
        Look = Smoke,
        Bursts = [(0, 6)],
        Lifetime = (0.4f, 0.65f),
        Radius = (0.15f, 0.3f),
        Height = (0.05f, 0.25f),
        Outward = (3, 5.5f),
        Upward = (0, 1.4f),
        Gravity = -1.5f,
        Drag = 5,
        Spin = (10, 60),
        Size = (0.7f, 1.1f),
        SizeOverLife = Swell,
        Colors = DustColors,
        ColorOverLife = FadeLate,
    };

    /// <summary>
    /// Copies inherit TakesColors, so Scrap in Blast and the browns in Leaves are only fallbacks,
    /// as Masonry is here. A copy that must keep its own colours has to reset the flag.
    /// </summary>
    private static readonly ParticleStyle Debris = new()
    {
        Look = Rubble,
        Bursts = [(0, 7)],
        Lifetime = (0.7f, 1.1f),
        Radius = (0, 0.25f),
        Height = (0.2f, 0.6f),
        Outward = (1.2f, 3.2f),
        Upward = (3.5f, 7),
        Gravity = 24,
        Spin = (250, 700),
        Size = (0.14f, 0.28f),
        SizeOverLife = Linger,
        Colors = Masonry,
        TakesColors = true,
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Look = Spark,
        Bursts = [(0, 14)],
        Lifetime = (0.3f, 0.6f),
        Height = 0.6f,
        Outward = (5, 12),
        Upward = (3, 12),
        Gravity = 20,
        Drag = 2.5f,
        Size = (0.1f, 0.16f),
        SizeOverLife = Linger,
        Colors = Palette(0xFFF2A0, 0xFFC53A),
    };

    public static ParticleStyle[] Small { get; } = [Impact(1.7f, 0.6f, Color.Hex(0xFFFBE8)), GroundDust, Debris];

    /// <summary>
    /// Integer division in Collapse drops remainders: 13 gives 13 puffs at the walls, 7 higher up
    /// (4 + 3), 11 late ones (4 + 4 + 3), 26 pieces of debris and 6 glints.
    /// </summary>
    public static ParticleStyle[] Medium { get; } = Collapse(radius: 2.3f, height: 3.4f, amount: 13);

    public static ParticleStyle[] Large { get; } = Collapse(radius: 4.4f, height: 9, amount: 17);

    /// <summary>
    /// Leaves have far less gravity than Debris, 7 against 24, and more drag, so they hang in the
    /// air after the twigs have dropped.
    /// </summary>
    public static ParticleStyle[] Leaves { get; } =
    [
        GroundDust with { Bursts = [(0, 5)] },
        Debris with { Bursts = [(0, 5)], Size = (0.14f, 0.24f), Colors = Palette(0x8A5A36, 0xD9B07A) },
        GroundDust with
        {
            Bursts = [(0, 6)],
            Height = (1, 2),
            Upward = (0, 3),
            Lifetime = (0.25f, 0.45f),
            Size = (0.9f, 1.4f),
            Colors = Palette(0x6CC244, 0x8FD957),
            TakesColors = true,
        },
        new()
        {
            Look = Leaf,
            Bursts = [(0, 26)],
            Lifetime = (1, 1.7f),
            Radius = (0.1f, 0.7f),
            Height = (1, 2.3f),
            Outward = (2, 7),
            Upward = (1, 7),
            Gravity = 7,
            Drag = 3.6f,
            Spin = (200, 520),
            Size = (0.26f, 0.42f),
            SizeOverLife = Linger,
            Colors = Palette(0x3E9E36, 0x6CCB3F, 0xB4EA58, 0xE3EE6A),
            TakesColors = true,
        },
    ];

    /// <summary>
    /// The stages overlap: fireball puffs live at least 0.55, so the dark smoke of 0.22 and 0.36
    /// starts among them and outlasts them, until 1.46 at most (0.36 + 1.1). The fireball sets no
    /// Colors; ColorOverLife alone takes it from yellow to grey.
    /// </summary>
    public static ParticleStyle[] Blast { get; } =
    [
        Mark(3.2f, Color.Hex(0x1E1620).WithAlpha(0.5f)),
        Shockwave(6, Color.Hex(0xFFE9A8), 0.35f),
        GroundDust with
        {
            Bursts = [(0.22f, 3), (0.36f, 3)],
            Lifetime = (0.7f, 1.1f),
            Height = (1.2f, 2.2f),
            Gravity = -9,
            Size = (1.3f, 2),
            Colors = Palette(0x4F4856, 0x6F6875),
        },
        Impact(4, 1.3f, Color.Hex(0xFFF3B0)),
        new()
        {
            Look = Puff,
            Bursts = [(0, 9), (0.07f, 5)],
            Lifetime = (0.55f, 0.95f),
            Radius = (0.1f, 0.5f),
            Height = (0.3f, 0.9f),
            Outward = (1.5f, 6.5f),
            Upward = (1, 7),
            Gravity = -6,
            Drag = 5,
            Size = (1, 1.7f),
            SizeOverLife = Billow,
            ColorOverLife =
                [Hot(0xFFF6B0), Hot(0xFFC22E), Hot(0xFF6A1A), Color.Hex(0x8A4A44), Color.Hex(0x57505E), Color.Hex(0x77727F)],
        },
        Debris with { Outward = (2, 5.5f), Upward = (6, 11), Size = (0.16f, 0.32f), Colors = Scrap },
        Sparks,
    ];

    /// <summary>
    /// A single particle whose 1.8 outlasts the smoke in Blast, while the last dust of Collapse can
    /// live until 1.95 (0.95 + 1).
    /// </summary>
    private static ParticleStyle Mark(float width, Color color) =>
        new() { Look = Stain, Bursts = [(0, 1)], Lifetime = 1.8f, Size = width, Colors = [color], ColorOverLife = FadeOut };

    /// <summary>
    /// A building of that radius and height coming down: a burst from its walls, then a wave as its pieces land.
    /// </summary>
    private static ParticleStyle[] Collapse(float radius, float height, int amount)
    {
        // The two dust copies below build on this one and keep its Drag and Upward. A radius of
        // 2.3 starts puffs about 1.96 to 2.42 from the middle, around the walls.
        var dust = GroundDust with
        {
            Bursts = [(0, amount)],
            Lifetime = (0.6f, 1),
            Radius = (0.85f * radius, 1.05f * radius),
            Height = (0.05f * radius, 0.2f * radius),
            Outward = (2 * radius, 3.6f * radius),
            Upward = (0, 0.6f * radius),
            Drag = 4.2f,
            Size = (0.7f * radius, 1.05f * radius),
        };
        // The top launch speed adds the radius instead of multiplying by it, so it grows slowly:
        // 9.3 for Medium, 11.4 for Large.
        var debris = Debris with
        {
            Bursts = [(0, amount), (0.15f, amount)],
            Lifetime = (1.1f, 1.7f),
            Radius = (0.5f * radius, radius),
            Height = (0.3f * height, height),
            Outward = (radius, 2.8f * radius),
            Upward = (3, 7 + radius),
            Size = (0.1f * radius, 0.2f * radius),
        };
        // The first dust copy keeps the wall radius but starts higher up; the second stays low,
        // spreads inside the footprint and waits for the landing. Its extra first colour brings it
        // in faint before FadeOut takes over. An amount below 4 would empty the bursts that divide
        // by 4.
        return
        [
            Mark(2.8f * radius, Color.Hex(0x4A3C38).WithAlpha(0.35f)),
            Shockwave(5.6f * radius, Color.White.WithAlpha(0.85f)),
            dust,
            dust with
            {
                Bursts = [(0, amount / 3), (0.12f, amount / 4)],
                Lifetime = (0.4f, 0.7f),
                Height = (0.35f * height, height),
                Outward = (0.8f * radius, 2 * radius),
                Size = (0.55f * radius, 0.85f * radius),
            },
            dust with
            {
                Bursts = [(0.45f, amount / 3), (0.7f, amount / 3), (0.95f, amount / 4)],
                Lifetime = (0.7f, 1),
                Radius = (0.5f * radius, radius),
                Outward = (0.4f * radius, 1.6f * radius),
                Gravity = -3 * radius,
                Size = (0.7f * radius, 1.1f * radius),
                ColorOverLife = [Color.White.WithAlpha(0.3f), .. FadeOut],
            },
            debris,
            debris with
            {
                Look = Twinkle,
                Bursts = [(0, amount / 2)],
                Lifetime = (0.5f, 0.9f),
                Size = (0.25f * radius, 0.4f * radius),
                SizeOverLife = Pop,
                Colors = Palette(0xFFFFFF, 0xBDEBFF),

                // A glint of the dust, not a piece of the building.
                TakesColors = false,
            },
        ];
    }
}
