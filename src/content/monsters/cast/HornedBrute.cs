/*
 * Builds a heavy two-legged brute from rounded masses, with a jaw, a clubbed tail and large fists.
 * Sculpt makes the body joint and trunk first, since head, tail and arms hang from that joint,
 * while the legs are added without it. Joints chain within a limb, so a forearm follows its arm
 * and the club follows the tail. Mesh calls name no joint, which makes the order of joints and
 * shapes part of the design. Limb points hold a position and, last, a radius.
 */
namespace Brakka.Content;

/// <summary>Brakka: all horns, underbite and fists, on legs that can hardly keep up.</summary>
internal sealed class HornedBrute : MonsterDesign
{
    private static readonly Paint Hide = Fade(0xE0284A, 0xFF6433);
    private static readonly Paint Muzzle = Bright(0xFFAE70, 0xFFD9A0);
    private static readonly Paint Plates = Bright(0x0C93A8, 0x4DF5DC);
    private static readonly Paint Horn = new(new(1.15f, 0.85f, 0.5f), Figure.Gleam);
    private static readonly Paint Mane = Fade(0x45206B, 0x63299A);
    private static readonly Color Stripe = Color.Hex(0xA81745);

    public override string UID => "Brakka";

    public override Repertoire Acts { get; } = new(
        Gaits.Idle(6),
        Gaits.Walk(0.62f, bounce: 5, roll: 7, lean: 9, armSwing: 36),
        Attacks.Smash,
        Deaths.FallBack(22),
        Wins.Roar);

    public override void Sculpt(Figure figure)
    {
        var body = figure.Joint("Body", figure.Root, new(0, 24, -2), Moves.Trunk);
        var trunk = new Blob(new(0, 41, -4), new(24, 27, 21)) { Taper = 0.12f, Boxy = 0.3f, Turn = new(10, 0, 0) };
        // Yaw 0 faces forwards and 180 backwards, so the belly patch is in front and the three
        // plates run down the spine, shrinking from 17 to 12.
        figure.Mesh.Mass(trunk, Hide, 12, 6)
            .Spot(trunk, 0, -16, new(42, 40), Muzzle, 0.6f, 10)
            .Thorn(trunk, 180, 62, 17, 8, Plates)
            .Thorn(trunk, 180, 32, 16, 8, Plates)
            .Thorn(trunk, 180, 4, 12, 6.5f, Plates);
        figure.BothSides(() =>
            figure.Mesh.Spot(trunk, 138, 30, new(20, 6), Stripe, 0.3f).Spot(trunk, 140, 6, new(18, 5.5f), Stripe, 0.3f));

        Head(figure, body);
        Tail(figure, body);
        figure.BothSides(() =>
        {
            Arm(figure, body);
            Leg(figure);
        });
    }

    private static void Head(Figure figure, Joint body)
    {
        var head = figure.Joint("Head", body, new(0, 60, 4), Moves.Head, lag: 1);
        var skull = new Blob(new(0, 72, 10), new(20, 16, 17)) { Boxy = 0.6f, Taper = -0.08f };
        // The snout reaches forward to z 32, past the skull's 27, so fangs and nostrils are placed
        // on it and not on the skull.
        var snout = new Blob(new(0, 67, 22), new(14.5f, 5.5f, 10)) { Boxy = 0.5f };
        figure.Mesh.Mass(skull, Hide, 12, 6)
            .Mass(snout, Fade(0xF0452F, 0xFF7A45), 10, 4)
            .Horn(new(0, 84, 16), new(0, 95, 14), new(0, 97, 4), 5, Plates, 5, 3)
            .Horn(new(0, 83, 5), new(0, 91, 1), new(0, 92, -7), 5, Plates, 5, 2);
        figure.Fangs(snout, -22, 5, 2.7f, 18);
        figure.BothSides(() =>
        {
            figure.Mesh.Spot(snout, 20, 28, new(8, 13), Color.Hex(0x7A1230), 0.2f, 5)
                .Horn(new(15, 79, 8), new(45, 76, 4), new(35, 104, 19), 7.5f, Horn, 7, 5);
            figure.Eye(head, new(8.8f, 77, 22.5f), 7.2f, Color.Hex(0xFFB814), Color.Hex(0xE23A35));
            figure.Brow(head, new(2.5f, 83, 27.5f), new(16.5f, 86.5f, 21), 3.1f, Mane);
        });

        var jaw = new Blob(new(0, 59.5f, 16), new(21.5f, 11.5f, 19.5f)) { Boxy = 0.6f };
        // Shapes made after this belong to the jaw, so teeth and tusks drop with it when it opens.
        // The tusks rise from 60 to 74, past the middle of the snout at 67, which gives the
        // underbite.
        figure.Jaw(head, jaw, Muzzle, gape: 30, smile: 4);
        figure.Teeth(jaw, 4.5f, 2.7f, 0, 24);
        figure.BothSides(() => figure.Mesh.Horn(new(14, 60, 28), new(18, 67, 32), new(16.5f, 74, 31), 3.6f, Figure.Ivory, 5, 3));
    }

    private static void Tail(Figure figure, Joint body)
    {
        var tail = figure.Joint("Tail", body, new(0, 26, -18), Moves.Wag(14), lag: 2);
        figure.Mesh.Limb(Fade(0xE0363A, 0xF04A34), 7, new(0, 28, -14, 11), new(0, 21, -28, 8), new(0, 19, -39, 5));

        // The club hangs from the tail, so its wag comes on top of the tail's own, set off by
        // 0.15. The pivot at z -36 and the tail's end at -39 both lie inside the club, which
        // reaches forward to -34 and covers the seam.
        figure.Joint("Club", tail, new(0, 19, -36), Moves.Wag(20, 0.15f), lag: 3);
        var club = new Blob(new(0, 21, -44), new(9, 8, 10));
        figure.Mesh.Mass(club, Hide, 7, 4).Thorn(club, 180, 10, 8, 4, Plates, 4).Thorn(club, 180, 80, 8, 4, Plates, 4);
        figure.BothSides(() => figure.Mesh.Thorn(club, 100, 15, 8, 4, Plates, 4));
    }

    private static void Arm(Figure figure, Joint body)
    {
        var arm = figure.Joint("Arm", body, new(25, 53, 0), Moves.Arm);
        var shoulder = new Blob(new(27, 52, -1), new(11.5f, 11, 11.5f));
        figure.Mesh.Mass(shoulder, Fade(0xE0363A, 0xFF5A30), 8, 4)
            .Thorn(shoulder, 110, 42, 8, 4.5f, Plates, 4)
            .Limb(Fade(0xE8403A, 0xD02A3C), 6, new(28, 50, -1, 8.5f), new(36, 35, 0, 7));

        // The forearm's mesh starts with radius 0 at height 43, inside the upper arm and above
        // this pivot at 37, so the elbow stays filled as it bends.
        figure.Joint("Forearm", arm, new(35, 37, 0), Moves.Forearm, lag: 1);
        var fist = new Blob(new(40, 16.5f, 9.5f), new(12, 10.5f, 12.5f)) { Boxy = 0.8f };
        // The plate cuff starts at radius 8, just under the forearm's radius of about 9 there,
        // then swells to 12, so it grows out of the arm without an open rim.
        figure.Mesh.Limb(Fade(0xE0363A, 0xFF5A30), 8, new(34, 43, -2, 0), new(35.5f, 38, 0, 7.5f), new(37.5f, 29, 4, 9.5f))
            .Limb(Plates, 8, new(37, 31, 3, 8), new(37.3f, 30, 3.5f, 11.5f), new(38.3f, 25, 6, 12), new(38.5f, 23.5f, 6.5f, 8))
            .Mass(fist, Mane, 8, 4);
        // Each spike starts 2 under the surface of the fist and ends 6 above it, which leaves no
        // gap at its root.
        foreach (float yaw in (float[])[-32, 2, 36])
            figure.Mesh.Spike(fist.At(yaw, -8, -2), fist.At(yaw, -22, 6), 3.6f, Figure.Ivory);
    }

    private static void Leg(Figure figure)
    {
        figure.Leg("Leg", new(13, 23, -3), Moves.Leg(reach: 7, lift: 8));
        var foot = new Blob(new(15, 1, 0), new(10, 10, 13)) { Boxy = 0.5f };
        // The limb ends at height 6 inside the foot, whose top is at 11, so its end does not show.
        figure.Mesh.Limb(Fade(0xE8403A, 0xC9203F), 7, new(11, 30, -4, 7), new(14, 19, -3, 10.5f), new(15, 6, -2, 8))
            .Mass(foot, Mane, 8, 3, -30, 90);
        // The claws start at pitch 14 and end at 0, so they slope down towards their tips.
        foreach (float yaw in (float[])[-30, 0, 30])
            figure.Mesh.Spike(foot.At(yaw, 14, -2), foot.At(yaw, 0, 5), 3, Figure.Ivory);
    }
}
