/*
 * Builds street plants whose variants come from a list of colours; the callback receives the
 * chosen colour instead of an index. Broadleaf is a shared recipe that Tree, Blossom and Maple
 * call with different palettes, while the others draw their own shapes. Trunks and crowns are
 * drawn through separate Part calls, and the kinds set their Effect to Leaves.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>Trees and their desert kin. Their crowns fly off and their trunks topple.</summary>
public static class Plants
{
    public static PropKind Tree { get; } = Broadleaf("Tree", [0x62c04a, 0x8fd14a, 0x3fae5a]);

    public static PropKind Blossom { get; } = Broadleaf("Blossom", [0xffa3c4, 0xffbcd4]);

    public static PropKind Maple { get; } = Broadleaf("Maple", [0xffa238, 0xf5743b, 0xffcb45]);

    public static PropKind Pine { get; } = new("Pine", Tier.Street, new(1.1f), [0x2f9e63, 0x3bb273], (s, needles) =>
    {
        s.Part().Cylinder(default, 0.18f, 0.7f, Bark, sides: 4);
        s.Part().Cone(new(0, 0.55f, 0), 1, 1.3f, Paint.Grounded(needles, 0.3f), sides: 7);
        // The cones overlap so that no trunk shows between them: the lowest spans 0.55 to 1.85,
        // the next 1.25 to 2.4, and the top one starts at 1.95.
        s.Part().Cone(new(0, 1.25f, 0), 0.78f, 1.15f, Paint.Grounded(needles.Lighter(0.08f)), sides: 7)
            .Cone(new(0, 1.95f, 0), 0.52f, 1.05f, new Paint(needles, needles.Lighter(0.3f)), sides: 7);
    })
    { Effect = Effects.Leaves };

    public static PropKind Palm { get; } = new("Palm", Tier.Street, new(0.9f), [0x45b84f, 0x6cc644], (s, green) =>
    {
        s.Part().Tube([default, new(0.08f, 1.3f, 0), new(0.3f, 2.5f, 0)], 0.2f, 0.11f, new Paint(Bark, Timber), sides: 4);
        var crown = s.Part();
        // This is the trunk's last point, so moving the one means moving the other.
        using (crown.At(0.3f, 2.5f, 0))
            crown.Around(7, i => Frond(crown, i % 2 == 0 ? green : green.Darker(0.15f), i % 2 * 0.14f));
    })
    { Effect = Effects.Leaves };

    public static PropKind Cactus { get; } = new("Cactus", Tier.Street, new(0.9f), [0x4fae62, 0x6bbb58], (s, green) =>
    {
        var skin = new Paint(green.Darker(0.25f), green.Lighter(0.12f));
        s.Part().Lathe(default, [new(0.28f, 0), new(0.3f, 1.8f), new(0.12f, 2.05f)], skin, sides: 6)
            .Cone(new(0, 2.05f, 0), 0.15f, 0.16f, Rose, sides: 4);
        // The arms begin at x 0.2, inside a trunk about 0.3 in radius, which hides the joint.
        s.Part().Tube([new(0.2f, 0.8f, 0), new(0.62f, 0.9f, 0), new(0.66f, 1.55f, 0)], 0.19f, 0.16f, skin, sides: 4);
        s.Part().Tube([new(-0.2f, 0.55f, 0), new(-0.6f, 0.65f, 0), new(-0.64f, 1.2f, 0)], 0.19f, 0.16f, skin, sides: 4);
    })
    { Effect = Effects.Leaves };

    private static PropKind Broadleaf(string name, uint[] colors) => new(name, Tier.Street, new(1.1f), colors, (s, leaves) =>
    {
        var foliage = new Paint(leaves.Darker(0.3f), leaves.Lighter(0.14f));
        s.Part().Cylinder(default, 0.22f, 1.2f, Paint.Grounded(Bark), sides: 4, taper: 0.6f);
        // The crown reaches down to 1.85 - 0.92 = 0.93, below the trunk's top at 1.2, so the two
        // stay joined.
        s.Part().Ellipsoid(new(0, 1.85f, 0), new(1, 0.92f, 1), foliage, sides: 7, bands: 4);
        s.Part().Ball(new(0.62f, 1.4f, 0.4f), 0.62f, foliage, sides: 5, bands: 3);
    })
    { Effect = Effects.Leaves };

    private static void Frond(MeshBuilder b, Color green, float lift)
    {
        // lift raises spine, tip and edge but not the root, so fronds still meet at one point.
        // With 0.14 the spine goes from 0.36 to 0.5. The edge lies lower than the spine, and
        // mirroring the two faces gives a leaf folded along its middle.
        Vector3 root = default, spine = new(0, 0.36f + lift, 0.7f), tip = new(0, lift - 0.25f, 1.45f);
        Vector3 edge = new(0.3f, 0.2f + lift, 0.68f);
        b.Mirrored(_ => b.Face(green, root, spine, edge).Face(green, spine, tip, edge));
    }
}
