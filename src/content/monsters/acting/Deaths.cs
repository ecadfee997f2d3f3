/*
 * Builds the death acts from keyed stances. Each starts at ease, is in the shared shock pose
 * within the first eighth of its length, and ends in a variation of the lifeless one. The closing
 * touch then works on every stance the curves yield: it overwrites Beat, and Gait in the two
 * falls, so keys for those channels would be lost. Crumble's shiver replaces Twist in the same way
 * and has faded to nothing half way through.
 */
using static Brakka.Content.Act;

namespace Brakka.Content;

/// <summary>Ways to go. A dead hero starts to shrink after a second, so each has landed by then.</summary>
internal static class Deaths
{
    /// <summary>
    /// The negative squash stretches the figure. Keys derived from this keep whatever they don't
    /// name: the airborne keys of both falls clear Squash, for instance, but still carry the lean
    /// of -12 and the open jaw.
    /// </summary>
    private static readonly Stance Shock = new()
    {
        Squash = -0.14f,
        Hop = 6,
        Lean = -12,
        Jaw = 1.1f,
        Blink = -0.5f,
        Frown = -1,
        Flare = 1,
        Arm = new(50, 70),
        OffArm = new(50, 70),
    };

    /// <summary>
    /// Channels not named here are zero, so a key built on this one drops the shock's lean and
    /// raised arms unless it sets its own.
    /// </summary>
    private static readonly Stance Out = new() { Jaw = 0.6f, Blink = 1, Frown = -1, Limp = 1 };

    /// <summary>Sags into a heap.</summary>
    public static Act Crumble { get; } = Keyed(
        1.2f,
        (0, default),
        (0.12f, Shock),
        (0.38f, Shock with { Hop = 0, Squash = -0.06f, Jaw = 0.8f }),
        (0.56f, Out with { Bob = -20, Squash = 0.22f, Lean = -14, Sway = 10, Arm = new(10, 50), OffArm = new(-10, 50) }),
        (0.68f, Out with { Bob = -14, Squash = 0.05f, Lean = -18, Sway = 12, Arm = new(10, 70), OffArm = new(-10, 70) }),
        (0.82f, Out with { Bob = -19, Squash = 0.14f, Lean = -22, Sway = 14, Arm = new(15, 48), OffArm = new(-15, 56) }))
        .With((t, s) => s with { Twist = 7 * Wave(9 * t) * Maths.Clamp01(1 - 2 * t), Beat = 3 * t });

    /// <summary>Is knocked off its feet and bounces on its back, which lies <paramref name="back"/> behind its middle.</summary>
    public static Act FallBack(float back)
    {
        // The resting pose, which the landing keys overshoot before they settle. With a back of
        // 10, Hop goes from 26 in flight to 7 on impact, 19 on the bounce and then 10. Topple is
        // negative because a positive one falls forwards.
        var down = Out with { Topple = -88, Hop = back, Slide = 22, Arm = new(-10, 65), OffArm = new(-10, 50), Look = 22 };
        return Keyed(
            1.2f,
            (0, default),
            (0.1f, Shock),
            (0.3f, Shock with
            {
                Hop = back + 16,
                Slide = 8,
                Topple = -48,
                Squash = 0,
                Stride = 1,
                Arm = new(110, 40),
                OffArm = new(90, 55),
            }),
            (0.48f, down with
            {
                Hop = back - 3,
                Topple = -94,
                Blink = 0.6f,
                Limp = 0.3f,
                Look = 0,
                Arm = new(70, 50),
                OffArm = new(60, 50),
            }),
            (0.61f, down with { Hop = back + 9, Topple = -100, Nod = 16, Limp = 0.6f, Look = 0, Stride = 0.6f }),
            (0.75f, down with { Look = 10 }),
            (1, down))
            .With((t, s) => s with { Gait = 4 * t, Beat = 2 * t });
    }

    /// <summary>
    /// Rolls over in the air by <paramref name="degrees"/> and lands with its feet kicking at that
    /// <paramref name="height"/>.
    /// </summary>
    public static Act KeelOver(float degrees, float height)
    {
        // The roll swings past its goal and back: for 180 degrees, Keel runs 99, 190, 168, 185,
        // 180. Stride drops from 1.3 through 0.8 to zero, so the kicks that Gait drives die away
        // by the end.
        var down = Out with { Keel = degrees, Hop = height, Arm = new(0, 30), OffArm = new(0, 30) };
        return Keyed(
            1.4f,
            (0, default),
            (0.08f, Shock),
            (0.25f, Shock with { Keel = degrees * 0.55f, Hop = height * 0.6f + 32, Squash = 0, Stride = 1 }),
            (0.42f, down with { Keel = degrees + 10, Hop = height - 4, Squash = 0.1f, Blink = 0, Limp = 0.3f, Stride = 1.3f }),
            (0.55f, down with { Keel = degrees - 12, Hop = height + 6, Blink = 0.4f, Limp = 0.4f, Stride = 1.3f }),
            (0.75f, down with { Keel = degrees + 5, Stride = 0.8f }),
            (1, down))
            .With((t, s) => s with { Gait = 7 * t, Beat = 3 * t });
    }
}
