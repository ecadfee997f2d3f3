/*
 * Builds a hard-edged machine out of boxes, cylinders and rods. The mesh builder's Smooth switch
 * is shared state: Sculpt turns it off for the flat plates, and Head turns it on for the eyes and
 * back off again. The side flag from BothSides gives one arm a drill and the other a wrecking
 * ball, and makes the eyes unequal. Key and drill make one full turn per unit of Beat, so an act
 * that loops on whole beats brings them back to where they began.
 */
using static Brakka.Content.Moves;

namespace Brakka.Content;

/// <summary>Rivvo: a wind-up demolition machine with a digger's bucket for a jaw, a drill and a wrecking ball.</summary>
internal sealed class Robot : MonsterDesign
{
    private static readonly Paint Enamel = Bright(0xF59A0A, 0xF0CC29);
    private static readonly Paint Iron = Fade(0x1E2347, 0x3A4678);
    private static readonly Paint Steel = Bright(0x7F96C7, 0xCCDCF5);
    private static readonly Paint Warning = Fade(0xD41A3C, 0xFF4A45);

    public override string UID => "Rivvo";

    public override Repertoire Acts { get; } = new(
        Gaits.Idle(5.5f),
        Gaits.Walk(0.56f, bounce: 4, roll: 8, lean: 4, armSwing: 28),
        Attacks.Punch,
        Deaths.FallBack(19),
        Wins.Dance);

    public override void Sculpt(Figure figure)
    {
        var mesh = figure.Mesh;
        // Has to come before the first shape, as the helpers count on finding Smooth off.
        mesh.Smooth = false;
        var body = figure.Joint("Body", figure.Root, new(0, 30, 0), Trunk);
        mesh.Box(new(0, 29, -1), new(22, 10, 17), Iron, bevel: 2)
            .Box(new(0, 44, -1), new(30, 23, 25), Enamel, taper: 1.25f, bevel: 4);
        // Turning by 96 degrees about x lays the upright cylinder over to face forwards, 6 degrees
        // past level.
        using (mesh.At(new Vector3(0, 42, 12.5f), new Vector3(96, 0, 0)))
            mesh.Cylinder(default, 7, 2, Iron).Dome(new(0, 2, 0), new(5, 2.5f, 5), new Color(0.3f, 1.3f, 1.4f), bands: 2);

        figure.BothSides(right =>
        {
            Arm(figure, body, right);
            Leg(figure);
        });
        Key(figure, body);
        Head(figure, body);
    }

    private static void Head(Figure figure, Joint body)
    {
        var mesh = figure.Mesh;
        var head = figure.Joint("Head", body, new(0, 56, 0), Moves.Head, lag: 1);
        mesh.Box(new(0, 77, 2), new(42, 25, 33), Enamel, taper: 0.88f, bevel: 4.5f)
            .Box(new(0, 77.5f, 16), new(34, 15, 6), Iron, bevel: 2)
            .Box(new(0, 62, -6), new(26, 14, 14), Iron)
            .Cylinder(new(0, 89, 0), 7.5f, 2.5f, Iron);
        foreach (float x in (float[])[-12, -4, 4, 12])
            mesh.Box(new(x, 65, 16), new(6, 5, 3), Figure.Gleam, taper: 1.2f);

        figure.BothSides(right =>
        {
            // The turn of -90 about z points the cylinder outwards from the side of the head.
            using (mesh.At(new Vector3(19, 76, 1), new Vector3(0, 0, -90)))
                mesh.Cylinder(default, 7, 4.5f, Warning, 6, taper: 0.75f);
            // The dark limb begins on the pipe's last ring and shrinks from radius 5 to 0 within a
            // height of 0.1, a nearly flat lid that reads as the pipe's opening.
            mesh.Limb(Steel, 6, new(13, 72, -12, 3.6f), new(15, 78, -19, 3.6f), new(17, 96, -20, 3.4f), new(17.5f, 101, -21, 5))
                .Limb(Figure.Ink, 6, new(17.5f, 101, -21, 5), new(17.5f, 101.1f, -21, 0));
            mesh.Box(new(10.5f, 89.5f, 1), new(3, 0.8f, 19), Iron);
            mesh.Smooth = true;
            // The brow is placed from this size, at 79 + 7.6 = 86.6 on one side and 84.8 on the
            // other, so it keeps its distance from either eye.
            float size = right ? 7.6f : 5.8f;
            figure.Eye(
                head, new(8.8f, 78, 17.5f), size, Color.Hex(0x14D7F0), Color.Hex(0x56649E), slant: 8, open: right ? 52 : 30);
            mesh.Smooth = false;
            figure.Brow(head, new(2.5f, 79 + size, 22), new(17, 82 + size, 20), 2.6f, Warning);
        });

        var bucket = new Blob(new(0, 60, 7), new(22, 9, 19)) { Boxy = 4 };
        figure.Jaw(head, bucket, Warning, gape: 28, smile: 2, sides: 8);
        // Built after the jaw, so these teeth move with the bucket.
        figure.BothSides(() => mesh.Wedge(new(15, 60, 21.5f), new(6.5f, 9, 5), new(2, 1.5f), Steel));

        // Full Flare brings the height to 1.5 and full Limp alone brings it to 0.4. The pivot is
        // the point the dome is built from, so the beacon grows and shrinks from its base.
        figure.Joint("Beacon", head, new(0, 91, 0), (in s) =>
            Pose.Rest.Scaled(1 + 0.3f * s.Flare, 1 + 0.5f * s.Flare - 0.6f * s.Limp), lag: 2);
        mesh.Dome(new(0, 91, 0), new(5.8f, 9, 5.8f), new Paint(new(1.2f, 0.1f, 0.2f), new(1.4f, 0.6f, 0.4f)));
    }

    private static void Key(Figure figure, Joint body)
    {
        // The rod runs along z at the pivot's x and y, so the key spins in place. The outline of
        // its wings starts and ends at x 0, where the two mirrored halves meet.
        figure.Joint("Key", body, new(0, 46, -14), (in s) => Turn(0, 0, 360 * s.Beat));
        figure.Mesh.Rod(new(0, 46, -12), new(0, 46, -32), 2.6f, Steel, 6);
        figure.BothSides(() => figure.Mesh.Prism(
            new(0, 44.5f, -33), [new(0, 3), new(7, 8), new(15, 7), new(18, 0), new(15, -7), new(7, -8), new(0, -3)], 3, Warning));
    }

    private static void Arm(Figure figure, Joint body, bool drill)
    {
        var mesh = figure.Mesh;
        var arm = figure.Joint("Arm", body, new(21, 50, 0), Moves.Arm);
        mesh.Box(new(25, 51, 0), new(15, 13, 17), Enamel, taper: 0.8f, bevel: 3)
            .Rod(new(26, 48, 0), new(33, 36, 0), 3.2f, Steel, 6);

        // Moving this point carries the joint, the ball and the whole drill along. The rod above
        // and the lower points of the wrecking ball have their own numbers and must be moved by
        // hand.
        var elbow = new Vector3(33, 36, 0);
        var forearm = figure.Joint("Forearm", arm, elbow, Forearm, lag: 1);
        mesh.Ball(elbow, 5.2f, Iron, 6, 3);
        if (drill)
            Drill(figure, forearm, elbow);
        else
            WreckingBall(figure, forearm, elbow);
    }

    private static void Drill(Figure figure, Joint forearm, Vector3 elbow)
    {
        var mesh = figure.Mesh;
        var aim = new Vector3(128, 8, 0);
        // This is the mesh frame's own y axis after aiming. It runs through the elbow, which is
        // also the pivot, so the drill turns about its centre line whatever the aim.
        var axis = Vector3.Transform(Vector3.UnitY, Rotations.FromEuler(aim));
        // Laid down before the Drill joint is made, so this housing stays still on the forearm
        // while the bit turns.
        using (mesh.At(elbow, aim))
            mesh.Lathe(default, [new(5, 1), new(9, 5), new(9, 11)], Enamel);

        figure.Joint("Drill", forearm, elbow, (in s) =>
            Pose.Rest with { Turn = Quaternion.CreateFromAxisAngle(axis, MathF.Tau * s.Beat) });
        // The steps start at 12, 18, 24 and 30 and the first three are 7 long, so each overlaps
        // the next by 1. Radii fall through 10, 7.8, 5.6 and 3.4, and a taper of 0 brings the last
        // one to a point.
        for (int step = 0; step < 4; step++)
        {
            // Each step is set askew, which reads as a thread once it turns.
            using (mesh.At(elbow, aim))
            using (mesh.At(new Vector3(0, 12 + 6 * step, 0), new Vector3(9, 0, 0)))
                mesh.Cylinder(default, 10 - 2.2f * step, step < 3 ? 7 : 10, Steel, 7, taper: step < 3 ? 0.55f : 0);
        }
    }

    private static void WreckingBall(Figure figure, Joint forearm, Vector3 elbow)
    {
        figure.Joint("Ball", forearm, elbow, (in s) => Turn(8 * Act.Wave(s.Beat)), lag: 3);
        var ball = new Blob(new(37, 18, 5), new(11.5f));
        figure.Mesh.Limb(Enamel, 6, new Vector4(elbow, 3.5f), new(35, 28, 2, 6.5f)).Mass(ball, Iron, 8, 5);
        // The pitch alternates: i % 2 * 40 - 15 is -15 for even spikes and 25 for odd ones, while
        // the yaw steps by 60 to go once round.
        for (int i = 0; i < 6; i++)
            figure.Mesh.Spike(ball.At(60 * i, i % 2 * 40 - 15, -2), ball.At(60 * i, i % 2 * 40 - 15, 6), 3.6f, Steel);
    }

    private static void Leg(Figure figure)
    {
        figure.Leg("Leg", new(11, 29, -1), Moves.Leg(reach: 5, lift: 8, swing: 24));
        // The knee ball repeats the limb's middle point, so the two have to be moved together.
        figure.Mesh.Limb(Steel, 5, new(10, 32, -1, 3.6f), new(13, 19, -6, 3.2f), new(14, 7, -1, 3.2f))
            .Ball(new(13, 19, -6), 5, Warning, 6, 3)
            .Wedge(new(14, 3, 2), new(15, 8, 23), new(11, 12), Enamel, new(0, -3))
            .Block(new(14, 0, 2), new(17, 3.5f, 25), Iron);
    }
}
