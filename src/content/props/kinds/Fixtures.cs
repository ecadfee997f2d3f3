/*
 * Makes street and square furniture as PropKinds, each with a callback that stacks simple shapes
 * in a PropSketch. Fountain, Kiosk, Tent and Container have a Solid core that breaks into chunks,
 * while the others are Parts alone and come away in whole pieces. Heights are written out as
 * numbers, so changing one means moving what sits above it. Inside At, Around and Mirrored,
 * positions count from the frame set there.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>What stands about in streets and squares and takes a moment to break.</summary>
public static class Fixtures
{
    public static PropKind Lamp { get; } = new("Lamp", Tier.Street, new(0.5f), [0x39456e], (s, iron) =>
    {
        s.Part().Lathe(default, [new(0.2f, 0), new(0.08f, 0.4f), new(0.06f, 1.8f)], iron, sides: 4);
        // Starts at the top of the post, 1.8, and ends at 2.16, where its roof sits. The taper of
        // 1.6 widens it upwards to 0.38, still within the roof's 0.44.
        s.Part().Block(new(0, 1.8f, 0), new(0.24f, 0.36f, 0.24f), Lamplight, taper: 1.6f)
            .Roof(new(0, 2.16f, 0), new(0.44f, 0.2f, 0.44f), iron.Lighter(0.15f), ridge: 0);
    });

    public static PropKind Signal { get; } = new("Traffic light", Tier.Street, new(0.5f), 1, (s, _) =>
    {
        s.Part().Cylinder(default, 0.09f, 1.4f, Slate, sides: 4);
        var head = s.Part().Block(new(0, 1.35f, 0), new(0.38f, 0.92f, 0.3f), Soot);
        // The frame lies on the box's front face, at half its depth of 0.3. The discs are 0.27
        // apart and 0.26 across, so they do not touch.
        using (head.At(0, 0, 0.15f))
            head.Disc(0, 2.08f, 0.13f, Cherry, sides: 6)
                .Disc(0, 1.81f, 0.13f, Gold, sides: 6)
                .Disc(0, 1.54f, 0.13f, Color.Hex(0x4be07a), sides: 6);
    });

    public static PropKind Camel { get; } = new("Camel", Tier.Street, new(0.8f, 1.7f), [0xec4b47, 0x27b5ab], (s, blanket) =>
    {
        var hide = Paint.Grounded(Color.Hex(0xc98a4b));
        var b = s.Part();
        b.Box(new(0, 0.95f, -0.1f), new(0.56f, 0.45f, 1.2f), hide, taper: 0.85f);
        b.Block(new(0, 0.9f, -0.15f), new(0.66f, 0.6f, 0.7f), blanket, taper: 0.45f);
        b.Tube([new(0, 0.95f, 0.4f), new(0, 1.1f, 0.75f), new(0, 1.65f, 0.82f)], 0.19f, 0.12f, hide, sides: 4);
        b.Box(new(0, 1.68f, 0.95f), new(0.22f, 0.2f, 0.46f), hide);
        b.Mirrored(_ => b.Cylinder(new(0.18f, 0, 0.35f), 0.07f, 0.8f, hide, 3, 1.7f).Cylinder(
            new(0.18f, 0, -0.55f), 0.07f, 0.8f, hide, 3, 1.7f));
    });

    public static PropKind Fountain { get; } = new("Fountain", Tier.Kiosk, new(2.8f), 1, (s, _) =>
    {
        s.Solid().Cylinder(default, 1.6f, 0.24f, Paint.Grounded(Stone), sides: 10);
        // Parapet's deck serves as the water, 0.02 above the basin's mass. Both circles need the
        // same ten sides, because Parapet pairs their corners.
        s.Trim.Parapet(Outline.Circle(1.65f, 10), Outline.Circle(1.35f, 10), 0.26f, Chalk, Pool);
        s.Trim.Patch(new(0, 0.28f, 0), Outline.Circle(0.95f, 10), Pool.Lighter(0.35f));
        s.Part().Lathe(new(0, 0.26f, 0), [new(0.3f, 0), new(0.18f, 0.6f), new(0.75f, 0.9f)], Paint.Grounded(Chalk))
            .Patch(new(0, 1.18f, 0), Outline.Circle(0.62f, 8), Pool);
        s.Part().Lathe(
            new(0, 1.16f, 0),
            [new(0.08f, 0), new(0.12f, 0.5f), new(0.34f, 0.66f), new(0, 0.9f)],
            new Paint(Pool, Color.White),
            sides: 6);
    });

    public static PropKind Kiosk { get; } = new("Kiosk", Tier.Kiosk, new(2, 1.7f), [0xec4b47, 0x27b5ab, 0xff8fb5], (s, color) =>
    {
        s.Solid().Block(default, new(1.9f, 1.6f, 1.5f), Paint.Grounded(Cream));
        s.Trim.OnWalls(1.9f, 1.5f, (span, _) =>
            s.Trim.Panel(0, 0.25f, span, 0.5f, color).Panel(0, 0.92f, span - 0.4f, 0.6f, LitGlass));
        using (s.Trim.At(0, 0, 0.75f))
            s.Trim.Awning(0, 1.55f, 2, 0.5f, color);
        s.Part().Block(new(0, 1.6f, 0), new(2.15f, 0.3f, 1.7f), color, taper: 0.75f);
        // A taper of 6 widens the cylinder from 0.05 to 0.3 at y = 2.45, and the ball, which
        // reaches down to 2.6 - 0.36 = 2.24, sits in it.
        s.Part().Cylinder(new(0, 1.9f, 0), 0.05f, 0.55f, Timber, sides: 6, taper: 6)
            .Ball(new(0, 2.6f, 0), 0.36f, new Paint(Rose, Chalk), 6, 3);
    });

    public static PropKind Stall { get; } = new("Stall", Tier.Kiosk, new(2.2f, 1.6f), Brights, (s, cloth) =>
    {
        var table = s.Part().Block(new(0, 0, 0.2f), new(2, 0.55f, 1.3f), new Paint(Bark, Timber));
        Color[] wares = [Tangerine, Leaf, Cherry];
        for (int i = 0; i < wares.Length; i++)
            table.Roof(new((i - 1) * 0.62f, 0.55f, 0.55f), new(0.55f, 0.25f, 0.55f), wares[i], ridge: 0);
        // The poles belong to the table's Part and the canopy is another, so the cloth flies off
        // without them.
        table.Mirrored(_ => table.Cylinder(new(1, 0, 0.35f), 0.06f, 1.55f, Bark, sides: 3));
        var canopy = s.Part();
        using (canopy.At(0, 0, -0.25f))
            canopy.Around(2, _ => canopy.Awning(0, 1.85f, 2.3f, 0.72f, cloth));
    });

    public static PropKind Tent { get; } = new("Tent", Tier.Kiosk, new(2.6f), [0xd9453f, 0x7a58c9, 0x27a5ab], (s, cloth) =>
    {
        s.Solid().Cylinder(default, 1.4f, 1, Paint.Grounded(Chalk), taper: 0.95f);
        using (s.Trim.At(0, 0, 1.29f))
            s.Trim.Arch(0, 0, 0.75f, 0.95f, Soot);
        var top = s.Part().Cone(new(0, 2, 0), 0.1f, 0.55f, Gold, sides: 4);
        // Eight faces meet edge to edge: at a distance of 1.5, each needs a half width of 1.5 ×
        // tan 22.5° = 0.62. An even count keeps the two colours alternating all the way round.
        top.Around(8, i =>
            top.Face(i % 2 == 0 ? cloth : Cream, new(-0.62f, 0.95f, 1.5f), new(0.62f, 0.95f, 1.5f), new(0, 2.15f, 0)));
    });

    public static PropKind Container { get; } = new("Container", Tier.Kiosk, new(3.3f, 1.4f), Brights[..5], (s, color) =>
    {
        s.Solid().Block(default, new(3.3f, 1.35f, 1.4f), Paint.Grounded(color));
        for (int rib = -3; rib <= 3; rib++)
        {
            s.Trim.Tile(new(rib * 0.43f, 1.37f, 0), 0.15f, 1.2f, color.Darker(0.14f));
            // The half turn also flips x, so rib 2 lands at the place of -2 on the far side. The
            // run from -3 to 3 is symmetric, so both long sides still get all seven.
            s.Trim.Around(2, _ => s.Trim.Quad(new(rib * 0.43f, 0.68f, 0.72f), 0.15f, 1.1f, color.Darker(0.26f)));
        }
    });
}
