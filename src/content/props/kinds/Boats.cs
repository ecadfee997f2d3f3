/*
 * Draws boats as PropKinds with their bow towards +z. Deck supplies the outline for hulls,
 * planking and the parapet, and Hull lofts it from a narrower ring below ground level up to the
 * freeboard. A hull passed as a Part flies off whole, as on Dinghy and Yacht, while one passed as
 * a Solid breaks into chunks. Cabins, cargo and rigging are then placed at heights that follow
 * from the freeboard.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>What floats. Hulls reach below the ground's level, down to the harbour's water.</summary>
public static class Boats
{
    private const float Draught = 0.35f;

    public static PropKind Dinghy { get; } = new(
        "Dinghy", Tier.Street, new(1, 2.1f), [0xec4b47, 0xffcb3d, 0xf4f1ea], (s, color) =>
    {
        Hull(s.Part(), 1, 2.1f, 0.3f, color, Bark);
        s.Part().Block(new(0, 0.3f, 0.15f), new(0.85f, 0.06f, 0.22f), Cream)
            .Block(new(0, 0.3f, -0.55f), new(0.8f, 0.06f, 0.22f), Cream);
    });

    /// <summary>
    /// It has the hit points of a Car but names the effect of Street, so it breaks in small dust
    /// and not with the blast of its own tier.
    /// </summary>
    public static PropKind Yacht { get; } = new(
        "Yacht", Tier.Car, new(1.2f, 3), [0xec4b47, 0xffcb3d, 0xff8fb5, 0x3d7fe0], (s, color) =>
    {
        Hull(s.Part(), 1.2f, 3, 0.35f, Chalk, Timber);
        var rig = s.Part().Cylinder(new(0, 0.35f, 0.3f), 0.06f, 2.9f, Chalk, sides: 3);

        // Sheeted out, so that the sails show from above whichever way the boat lies.
        using (rig.At(0, 0, 0.3f, 55))
        {
            rig.Extrude(default, [new(0.08f, 0.8f), new(1.6f, 0.8f), new(0.08f, 3.2f)], 0.04f, new Paint(Chalk, Color.White));
            rig.Extrude(default, [new(-0.08f, 0.7f), new(-1.05f, 0.7f), new(-0.08f, 2.8f)], 0.04f, color);
        }
    })
    { Effect = Tier.Street.Effect };

    public static PropKind Trawler { get; } = new(
        "Trawler", Tier.Kiosk, new(1.8f, 4.2f), [0xd9453f, 0x2f6fd0, 0x2fa568], (s, color) =>
    {
        // Hull gets no deck colour here, because the planking goes into Trim, 0.02 above the hull,
        // to be cut up with it.
        Hull(s.Solid(), 1.8f, 4.2f, 0.6f, color, null);
        s.Trim.Patch(new(0, 0.62f, 0), Deck(1.5f, 3.8f), Timber);
        var house = s.Part().Block(new(0, 0.6f, 0.2f), new(1.1f, 0.85f, 1.2f), Chalk)
            .Block(new(0, 1.45f, 0.2f), new(1.3f, 0.1f, 1.4f), color);
        house.Block(new(0, 1, 0.2f), new(1.14f, 0.3f, 1.24f), Glass);
        s.Part().Cylinder(new(0, 1.55f, 0), 0.2f, 0.55f, new Paint(Gold, Tangerine), sides: 6);
        s.Part().Block(new(0, 0.62f, -1.2f), new(0.7f, 0.35f, 0.7f), Pool);
    })
    { Effect = Tier.Car.Effect };

    public static PropKind Freighter { get; } = new("Freighter", Tier.Tower, new(4.2f, 13), [0xc93f3f, 0x2f4a8f], (s, color) =>
    {
        Hull(s.Solid(), 4.2f, 13, 1.5f, color, null);
        s.Trim.Parapet(Deck(4.3f, 13.1f), Deck(3.8f, 12.4f), 1.52f, Chalk, Color.Hex(0x5d9a86));
        s.Solid().Block(new(0, 1.5f, -4.6f), new(3.2f, 2.6f, 2.2f), Paint.Grounded(Chalk));
        s.Trim.Block(new(0, 3.3f, -4.6f), new(3.26f, 0.45f, 2.26f), Glass)
            .Block(new(0, 4.1f, -4.6f), new(3.7f, 0.15f, 2.5f), Chalk);
        s.Part().Cylinder(new(0, 4.25f, -4.9f), 0.6f, 1.2f, new Paint(Gold, Tangerine))
            .Patch(new(0, 5.47f, -4.9f), Outline.Circle(0.45f, 8), Soot);
        for (int i = 0; i < 6; i++)
        {
            // Gives the indices 0, 2, 4, 2, 4, 1, so the two boxes of a row take different
            // entries.
            var box = Paint.Grounded(Color.Hex(Brights[(i * 2 + i / 3) % 5]));
            // Integer division makes three rows of two: box 3 goes to x = 0.8, z = 0.2. A spacing
            // of 1.6 by 2.2 leaves 0.15 between boxes of 1.45 by 2.05.
            s.Part().Block(new(i % 2 * 1.6f - 0.8f, 1.52f, i / 2 * 2.2f - 2), new(1.45f, i % 3 == 0 ? 1.9f : 1.1f, 2.05f), box);
        }
    })
    { LeavesRuin = false };

    private static void Hull(MeshBuilder b, float beam, float length, float freeboard, Color color, Color? deck)
    {
        var outline = Deck(beam, length);
        b.Loft(
            Paint.Grounded(color, 0.3f),
            MeshBuilder.Ring(new(0, -Draught, 0), outline, 0.82f),
            MeshBuilder.Ring(new(0, freeboard, 0), outline));
        if (deck is { } planks)
            b.Patch(new(0, freeboard + Facades.Coat, 0), Deck(beam - 0.24f, length - 0.34f), planks);
    }

    private static Vector2[] Deck(float beam, float length)
    {
        float x = beam / 2, z = length / 2;
        // Seven corners, from the bow down the +x side and back up the other. The shape is convex
        // at any positive size, as a Solid needs, and two decks of different size can be paired
        // corner by corner in Parapet.
        return [new(0, z), new(x * 0.75f, z * 0.68f), new(x, z * 0.25f), new(x * 0.88f, -z),
            new(-x * 0.88f, -z), new(-x, z * 0.25f), new(-x * 0.75f, z * 0.68f)];
    }
}
