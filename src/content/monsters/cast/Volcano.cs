/*
 * Builds a walking volcano from rings of jittered points, boulders and bright lava. Face and fire
 * sit straight on the body joint, so the body takes over a share of the head's movements. Slope
 * gives the surface of the cone, and both the rock rings and the lava streams are placed by it, so
 * they stay together when its curve changes. The builder's Smooth switch is shared state: rock
 * wants it off, while streams, eyes and flames turn it on. Fire leaves it on and therefore has to
 * come last.
 */
using static Brakka.Content.Moves;

namespace Brakka.Content;

/// <summary>Cindrum: a volcano that got up and walked, with boulders for fists and a temper to match.</summary>
internal sealed class Volcano : MonsterDesign
{
    private static readonly Paint Rock = Fade(0x45336B, 0x8463A3);
    private static readonly Paint PaleRock = Fade(0x614887, 0xB896CC);

    // Too bright to be dimmed by shade, which is as near as lit colours come to glowing.
    private static readonly Color Ember = new(1.6f, 0.36f, 0.06f);
    private static readonly Color Blaze = new(1.7f, 1.15f, 0.2f);
    /// <summary>
    /// Reads Ember and Blaze, so it has to stay below them: static fields are set in the order of
    /// the text.
    /// </summary>
    private static readonly Paint Lava = new(Ember, Blaze);

    public override string UID => "Cindrum";

    public override Repertoire Acts { get; } = new(
        Gaits.Idle(7), Gaits.Walk(0.74f, bounce: 5, roll: 9, lean: 5, armSwing: 30), Attacks.Smash, Deaths.Crumble, Wins.Roar);

    public override void Sculpt(Figure figure)
    {
        figure.Mesh.Smooth = false;
        // A Look of 14 adds 8.4 to the twist, and a Nod of -12 takes 4.8 off the lean. Trunk gets
        // a changed copy, so the stance passed in stays as it was.
        var body = figure.Joint("Body", figure.Root, new(0, 20, 0), (in s) =>
            Trunk(s with { Twist = s.Twist + 0.6f * s.Look, Lean = s.Lean + 0.4f * s.Nod, Sway = s.Sway + 0.5f * s.Tilt }));
        Mountain(figure.Mesh);
        figure.BothSides(() =>
        {
            Arm(figure, body);
            Leg(figure);
        });
        Face(figure, body);
        Fire(figure, body);
    }

    /// <summary>The slope at a height: wide at the hips, drawn in under the crater.</summary>
    private static Vector3 Slope(float yaw, float height, float lift = 0)
    {
        // Pairs of height and radius, joined by straight lines: height 50 is halfway between 42
        // and 58, so its radius is halfway between 29 and 24, at 26.5.
        var girth = Curve.Linear((13, 16), (24, 28), (42, 29), (58, 24), (72, 17.5f), (84, 16));
        // The ring is flattened to 0.88 in z before it is moved up and 3 back, so lift counts for
        // less at front and back than at the sides.
        return Blob.Direction(yaw, 0) * (girth.At(height) + lift) * new Vector3(1, 1, 0.88f) + new Vector3(0, height, -3);
    }

    private static void Mountain(MeshBuilder mesh)
    {
        // The fixed seed gives the same mountain on each build. Contours draw from it in the order
        // they are made, even with a rough of 0, so adding or moving one reshapes those made after
        // it.
        var chance = new Random(7);
        // With a rough of 3, a point shifts by up to 3 in height and by -1.8 to 1.2 in radius. The
        // array is filled at once, so using it twice gives the same points.
        Vector3[] Contour(float height, float rough, float lift = 0) => [.. Enumerable.Range(0, 12).Select(i =>
            Slope(30 * i, height + rough * (2 * chance.NextSingle() - 1), lift + rough * (chance.NextSingle() - 0.6f)))];

        // neck and lip are each an edge of two sleeves. Making them afresh for the second sleeve
        // would draw new numbers and tear the seam.
        Vector3[] neck = Contour(79, 2.5f), lip = Contour(85, 1.5f, 1.5f), pool = Contour(82, 0, -5);
        // The last ring all but closes the pool: the radius at height 82 is 16.25, and a lift of
        // -16 leaves 0.25.
        mesh.Sleeve(
            Rock, Contour(12, 0, -16), Contour(13, 0), Contour(24, 3), Contour(42, 3), Contour(58, 3), Contour(71, 2), neck)
            .Sleeve(new Paint(Ember, Color.Lerp(Ember, Blaze, 0.3f)), neck, lip)
            .Sleeve(Lava, lip, pool, Contour(82, 0, -16));

        mesh.Smooth = true;
        var cooling = new Paint(Color.Lerp(Ember, Blaze, 0.5f), Ember);
        foreach (var (yaw, end) in ((float, float)[])[(58, 64), (118, 46), (160, 30), (200, 54), (238, 38), (300, 60)])
        {
            // share runs from 0 at the crater to 1 at the stream's end, so with an end of 46 a
            // share of 0.3 lies at height 71.2. The lift of -0.4 beds the stream slightly into the
            // slope.
            Vector4 Run(float share, float radius) =>
                new(Slope(yaw + 7 * Act.Wave(share), float.Lerp(82, end, share), -0.4f), radius);
            mesh.Limb(cooling, 5, Run(0, 4.5f), Run(0.3f, 3.2f), Run(0.62f, 3), Run(0.9f, 4), Run(1, 0));
        }
        mesh.Smooth = false;
    }

    private static void Face(Figure figure, Joint body)
    {
        figure.BothSides(() =>
        {
            // Rounds the eyes only; it goes off again before the brow, which is rock.
            figure.Mesh.Smooth = true;
            figure.Eye(
                body, new(10, 58, 16.5f), 7, Ember, Color.Hex(0x4A3868), slant: 16, open: 36, white: new(1.5f, 1.35f, 0.7f));
            figure.Mesh.Smooth = false;
            figure.Brow(body, new(2.5f, 64, 21), new(19, 69, 14), 4.2f, PaleRock);
        });
        figure.Mesh.Mass(new Blob(new(0, 51, 22), new(5.5f, 5, 5)) { Rough = 0.1f }, PaleRock, 5, 3);

        var lip = new Blob(new(0, 45, 13), new(22, 5, 15)) { Boxy = 0.6f, Rough = 0.04f };
        figure.Mesh.Mass(lip, Rock, 10, 3);
        figure.Fangs(lip, -25, 6, 3, 15, 46);

        var jaw = new Blob(new(0, 35, 14), new(25, 14, 20)) { Boxy = 0.8f, Rough = 0.03f };
        figure.Jaw(body, jaw, PaleRock, gape: 26, smile: 2, inside: new(1.8f, 0.6f, 0.08f), sides: 10);
        figure.Teeth(jaw, 6, 3, 0);
        figure.Teeth(jaw, 12, 3.8f, 32);
    }

    private static void Fire(Figure figure, Joint body)
    {
        figure.Mesh.Smooth = true;
        for (int i = 0; i < 3; i++)
        {
            // Being declared inside the loop, phase is kept separately by each flame's movement:
            // 0, 0.33 and 0.67. Dividing by 3f keeps the fraction that whole-number division would
            // drop.
            float phase = i / 3f, height = 24 - 6 * i;
            var root = new Vector3(0, 81, -3) + Blob.Direction(170 + 125 * i, 0) * (2 + 2.5f * i);
            // The flames turn against Lean to stay nearer upright. A Limp of 1 leaves 0.05 of both
            // scales, and as the pivot is the flame's root, it shrinks down into the crater.
            figure.Joint($"Flame{i}", body, root, (in s) =>
                Turn(-0.8f * s.Lean, 0, 9 * Act.Wave(s.Beat + phase)).Scaled(
                    (1 + 0.3f * s.Flare) * (1 - 0.95f * s.Limp),
                    (1 + 0.18f * Act.Wave(2 * s.Beat + phase) + 0.8f * s.Flare) * (1 - 0.95f * s.Limp)), lag: 2);
            // Heights of 24, 18 and 12 give scales of 1, 0.75 and 0.5, so one limb shape serves
            // all three flames.
            using (figure.Mesh.At(root, new Vector3(0, 120 * i, 0), new Vector3(height / 24)))
                figure.Mesh.Limb(
                    new Paint(Blaze, Ember), 6, new(0, -1, 0, 5), new(0, 6, 0, 8), new(2, 14, 0, 5), new(-1, 24, 0, 0));
        }
    }

    private static void Arm(Figure figure, Joint body)
    {
        var arm = figure.Joint("Arm", body, new(28, 52, -2), Moves.Arm);
        var shoulder = new Blob(new(32, 54, -3), new(12, 11, 12)) { Rough = 0.1f };
        figure.Mesh.Mass(shoulder, PaleRock, 7, 4)
            .Spike(shoulder.At(100, 55, -4), shoulder.At(100, 55, 10), 5.5f, Lava)
            .Spike(shoulder.At(130, 20, -4), shoulder.At(130, 20, 7), 4.5f, Lava)
            .Limb(Ember, 6, new(34, 50, -2, 6.5f), new(39.5f, 38, 0, 4));

        figure.Joint("Forearm", arm, new(39, 39, 0), Forearm, lag: 1);
        var fist = new Blob(new(43, 23, 5), new(13, 15, 14)) { Rough = 0.08f, Boxy = 0.6f, Taper = -0.15f };
        // The lava ball hides the elbow: the upper arm ends at its centre and the forearm's pivot
        // lies inside it, so bending opens no gap.
        figure.Mesh.Mass(new Blob(new(39.5f, 38, 0), new(7.5f)), Lava, 6, 4).Mass(fist, Rock, 7, 5);
        foreach (float yaw in (float[])[-35, 3, 41])
            figure.Mesh.Mass(new Blob(fist.At(yaw, -24, -1.5f), new(5, 6, 5)) { Rough = 0.1f }, Lava, 5, 3);
    }

    private static void Leg(Figure figure)
    {
        figure.Leg("Leg", new(14, 20, -2), Moves.Leg(reach: 7, lift: 7, swing: 18));
        // The lava limb ends at height 8 inside the foot, whose top is at 12, so its end does not
        // show.
        figure.Mesh.Limb(Lava, 6, new(13, 24, -2, 7), new(15, 8, -2, 6.5f))
            .Mass(new Blob(new(16, 4, 1), new(11.5f, 8, 14)) { Boxy = 1, Rough = 0.06f }, PaleRock, 7, 4, -60, 90);
    }
}
