using static Brakka.Content.Act;

namespace Brakka.Content;

/// <summary>The moves that most anatomies have in common, each written for the right side.</summary>
internal static class Moves
{
    /// <summary>
    /// A turn in degrees: about x the top goes forwards, about y the front goes right, about z the right side goes
    /// up.
    /// </summary>
    public static Pose Turn(float x, float y = 0, float z = 0) => Pose.Rest with { Turn = Rotations.FromEuler(x, y, z) };

    public static Pose Shifted(this Pose pose, float x, float y, float z) =>
        pose with { Shift = new Vector3(x, y, z) * Figure.Unit };

    public static Pose Scaled(this Pose pose, float wide, float tall) => pose with { Scale = new Vector3(wide, tall, wide) };

    // Keeling over is about the feet, so the figure is pushed aside to land where it stood.
    public static Pose Whole(in Stance s) =>
        Turn(s.Topple, s.Spin, s.Keel).Shifted(30 * Wave(s.Keel / 360), s.Hop, s.Slide).Scaled(1 + s.Squash / 2, 1 - s.Squash);

    public static Pose Trunk(in Stance s) =>
        Turn(s.Lean, s.Twist, s.Sway).Shifted(0, s.Bob, s.Lunge).Scaled(1 + s.Puff, 1 + s.Puff / 2);

    /// <summary>
    /// A trunk slung between sprawling legs, which it would leave behind if it rose and leant like an upright one.
    /// </summary>
    public static Pose Carapace(in Stance s) =>
        Trunk(s with { Lean = s.Lean / 2, Twist = 0.7f * s.Twist, Sway = s.Sway / 2, Bob = s.Bob / 2, Lunge = 0.7f * s.Lunge });

    public static Pose Head(in Stance s) => Turn(s.Nod, s.Look, s.Tilt);

    public static Pose Arm(in Stance s) => Turn(-s.Arm.Swing, 0, s.Arm.Spread);

    public static Pose Forearm(in Stance s) => Turn(-s.Arm.Bend);

    /// <summary>A leg under the body. It slides at the hip as well as swinging, which gives a stump a real stride.</summary>
    public static Move Leg(float reach, float lift, float swing = 22) => (in s) =>
    {
        float ahead = s.Stride * Wave(s.Gait + 0.25f), up = s.Stride * MathF.Max(-Wave(s.Gait), 0);
        return Turn(-swing * ahead + 14 * up - 20 * s.Limp, 0, 16 * s.Limp)
            .Shifted(0, lift * up + MathF.Abs(ahead), reach * ahead);
    };

    /// <summary>A leg that sticks out to the side and rows, <paramref name="phase"/> of a turn after the front one.</summary>
    public static Move SideLeg(float phase, float sweep = 24) => (in s) =>
    {
        float ahead = s.Stride * Wave(s.Gait - phase + 0.25f), up = s.Stride * MathF.Max(-Wave(s.Gait - phase), 0);
        return Turn(0, -sweep * ahead, 24 * up - 28 * s.Limp);
    };

    /// <summary>A link of a tail.</summary>
    public static Move Wag(float degrees, float phase = 0) => (in s) =>
        Turn(14 * s.Flare + 30 * s.Limp - 0.5f * s.Lean, degrees * (1 - s.Limp) * Wave(s.Beat - phase) - 0.6f * s.Twist);
}
