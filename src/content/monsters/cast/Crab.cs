/*
 * Builds a crab whose two sides differ: BothSides passes a flag, which picks the height of each
 * eye stalk and the size of each claw. There is no head joint, so the mouth belongs to the body
 * and the stalks take up the looking and nodding. Each claw is a chain of arm, claw and pincer,
 * and the pincer's hinge is worked out by hand to match the scaled mesh. Shapes are built after
 * the joint that carries them.
 */
using static Brakka.Content.Moves;

namespace Brakka.Content;

/// <summary>Klippa: a harbour crab with one claw far too big, who wears a lifebuoy that it never gave back.</summary>
internal sealed class Crab : MonsterDesign
{
    private static readonly Paint Shell = Fade(0x1F66F5, 0x38C0FF);
    private static readonly Paint Shank = Fade(0x1B56DB, 0x2A9BFA);
    private static readonly Paint Belly = Bright(0xFFCFA0, 0xFFF1D0);
    private static readonly Paint Pincer = Bright(0xFF6424, 0xFFB838);

    public override string UID => "Klippa";

    public override Repertoire Acts { get; } = new(
        Gaits.Idle(5),
        Gaits.Walk(0.44f, bounce: 3, roll: 5, lean: 3, armSwing: 20),
        Attacks.Hammer,
        Deaths.KeelOver(172, 64),
        Wins.Dance);

    /// <summary>
    /// Replaces three fields of the base portrait and leaves the rest of that pose as it is.
    /// </summary>
    public override Stance Portrait => base.Portrait with { Spin = 10, Arm = new(-15, 20), OffArm = new(20, 20) };

    public override void Sculpt(Figure figure)
    {
        var body = figure.Joint("Body", figure.Root, new(0, 30, -2), Carapace);
        var shell = new Blob(new(0, 45, -2), new(33, 17, 26)) { Boxy = 0.3f, Taper = -0.1f };
        figure.Mesh.Mass(shell, Shell, 14, 5, -40, 90).Mass(new Blob(new(0, 33, -5), new(26, 14, 20)), Belly, 8, 3, -90, 20);
        figure.Fangs(shell, -24, 8, 3.6f, 11, 34);
        Lifebuoy(figure.Mesh);
        figure.BothSides(right =>
        {
            figure.Mesh.Thorn(shell, 92, 12, 13, 6, Pincer).Thorn(shell, 120, 12, 10, 5, Pincer)
                .Thorn(shell, 150, 8, 8, 4.5f, Pincer)
                .Spot(shell, 42, 22, new(9, 9), Color.Hex(0xA5ECFF), 0.3f);
            EyeStalk(figure, body, right ? 80 : 76);
            Claw(figure, body, right ? 1.2f : 0.78f);
            for (int i = 0; i < 3; i++)
                Leg(figure, i);
        });

        var jaw = new Blob(new(0, 30.5f, 6), new(28, 12, 23)) { Boxy = 0.3f };
        figure.Jaw(body, jaw, Belly, gape: 24, smile: 6);
        figure.Teeth(jaw, 6, 3, 0, 26);
    }

    private static void Lifebuoy(MeshBuilder mesh)
    {
        using var placed = mesh.At(new Vector3(0, 61, -11), new Vector3(-20, 0, 6));
        // Eight parts of 45 degrees close the ring, so each sleeve runs from 22.5 to -22.5 and
        // meets its neighbours. The count has to be even for the colours to alternate all the way
        // round, and with another count the angles must become half of 360 divided by it.
        mesh.Around(8, part => mesh.Sleeve(part % 2 == 0 ? Figure.Gleam : Color.Hex(0xFF3344), Section(22.5f), Section(-22.5f)));

        // Moves a six-cornered circle of radius 4.8 out to 13 from the centre, then turns it round
        // the ring by yaw.
        static Vector3[] Section(float yaw) => Array.ConvertAll(
            Outline.Circle(4.8f, 6),
            corner => Vector3.Transform(new Vector3(0, corner.X, 13 + corner.Y), Rotations.FromEuler(0, yaw, 0)));
    }

    private static void EyeStalk(Figure figure, Joint body, float height)
    {
        var stalk = figure.Joint("Stalk", body, new(9, 55, 12), (in s) =>
            Turn(s.Nod + 55 * s.Limp, s.Look, 4 * Act.Wave(s.Beat) - 8 * s.Flare - 45 * s.Limp), lag: 2);
        // Only the lower part of the stalk is fixed. Its top, the eyeball, the eye and the brow
        // are measured from height, so they rise together.
        figure.Mesh.Limb(Shank, 6, new(9, 52, 12, 5), new(10.5f, 63, 14, 3), new(12, height - 5, 15, 3.6f));
        figure.Mesh.Mass(new Blob(new(12, height - 0.6f, 13.6f), new(9.4f)), Shell, 8, 4);
        figure.Eye(stalk, new(12, height, 16), 9, Color.Hex(0xFF7A1F), Color.Hex(0x2A9BFA), slant: 12, open: 34);
        figure.Brow(stalk, new(4.5f, height + 6, 22), new(19, height + 9, 18), 2.6f, Color.Hex(0x14206E));
    }

    private static void Claw(Figure figure, Joint body, float size)
    {
        Vector3 wrist = new(41, 31, 18), aim = new(-72, -8, -75);
        var arm = figure.Joint("Arm", body, new(26, 36, 6), (in s) => Turn(-0.35f * s.Arm.Swing, 0, 0.3f * s.Arm.Spread));
        figure.Mesh.Limb(Shank, 6, new(24, 36, 5, 5), new(36, 30, 9, 6), new Vector4(wrist, 4.5f));

        // Max lets only a positive Lean bend the claw: 10 adds 30 degrees, while -10 adds none.
        // Spread has the opposite sign to the arm's, which turns the claw back against it.
        var claw = figure.Joint("Claw", arm, wrist, (in s) =>
            Turn(0.2f * s.Arm.Swing + 3 * MathF.Max(s.Lean, 0), 0, -0.6f * s.Arm.Spread), lag: 1);
        using (figure.Mesh.At(wrist, aim, new Vector3(size)))
        {
            var palm = new Blob(new(0, 1, 9), new(9.5f, 12, 12.5f)) { Boxy = 0.3f };
            figure.Mesh.Mass(palm, Shell, 8, 5)
                .Thorn(palm, 150, 55, 5, 3, Pincer, 4)
                .Horn(new(0, -4, 15), new(0, -13, 27), new(0, -1, 35), 7, Pincer)
                .Spike(new(0, -3, 23), new(0, 3, 23), 2.4f, Figure.Gleam)
                .Spike(new(0, -3, 28), new(0, 2, 27.5f), 2, Figure.Gleam);
        }

        // Axis and hinge go through the same aim, size and wrist as the mesh frame, so the pincer
        // still turns at its root when one of those changes. Rotating a unit vector keeps its
        // length at 1, which CreateFromAxisAngle needs.
        var axis = Vector3.Transform(Vector3.UnitX, Rotations.FromEuler(aim));
        var hinge = wrist + Vector3.Transform(new Vector3(0, 6, 14) * size, Rotations.FromEuler(aim));
        // With the wave at 0, a Flare of 0 gives 2 degrees and a Flare of 1 gives -34.
        figure.Joint("Pincer", claw, hinge, (in s) => Pose.Rest with
        {
            Turn = Quaternion.CreateFromAxisAngle(axis, (2 - 36 * s.Flare - 6 * Act.Wave(s.Beat)) * Maths.RadiansPerDegree),
        });
        // The same frame is opened a second time because this horn has to come after the Pincer
        // joint, while the palm belongs to the claw.
        using (figure.Mesh.At(wrist, aim, new Vector3(size)))
            figure.Mesh.Horn(new(0, 6, 13), new(0, 17, 28), new(0, 5, 38), 7, Pincer);
    }

    private static void Leg(Figure figure, int row)
    {
        // The rows sit at z -1, -9 and -17 and fan out at -6, 25 and 56 degrees.
        var hip = new Vector3(19, 29, -1 - 8 * row);
        figure.Leg($"Leg{row}", hip, SideLeg(row * 0.5f));
        using (figure.Mesh.At(hip, new Vector3(0, -6 + 31 * row, 0)))
        {
            figure.Mesh.Limb(Shank, 5, new(-4, 0, 0, 4), new(13, 1, 0, 4.2f), new(20, -4, 0, 5.2f), new(24, -15, 0, 4.4f))
                .Spike(new(23.7f, -14, 0), new(24, -29, 0), 4.6f, Pincer, 5);
        }
    }
}
