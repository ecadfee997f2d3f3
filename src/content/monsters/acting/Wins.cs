/*
 * Builds three looping acts out of poses. Two are laid out as keys on a clock from 0 to 1 that
 * start and end in matching poses, so the repeat does not jump (a Spin of 360 faces the same way
 * as 0); the third computes its stance straight from the clock. Crouch and Cheer are the shared
 * poses, and most keys only change a few of their fields. Monster designs hold these same Act
 * objects, so a changed key shows on each design that uses it.
 */
using static Brakka.Content.Act;

namespace Brakka.Content;

/// <summary>Celebrations, which go on for as long as the results are up.</summary>
internal static class Wins
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Crouch and Cheer have to stay above the acts
    /// that read them while being built.
    /// </summary>
    private static readonly Stance Crouch = new()
    {
        Squash = 0.16f,
        Lean = 10,
        Nod = 8,
        Blink = 0.5f,
        Arm = new(-25, 15, 30),
        OffArm = new(-25, 15, 30),
    };

    private static readonly Stance Cheer = new()
    {
        Lean = -10,
        Nod = -12,
        Jaw = 1,
        Frown = -0.8f,
        Flare = 1,
        Puff = 0.05f,
        Arm = new(140, 48, 20),
        OffArm = new(140, 48, 20),
    };

    /// <summary>Drums on its chest, then roars with both fists up.</summary>
    public static Act Roar { get; } = Keyed(
        2.4f,
        (0, default),
        (0.08f, Drum(1)),
        (0.16f, Drum(-1)),
        (0.24f, Drum(1)),
        (0.32f, Drum(-1)),
        (0.42f, Crouch),
        (0.52f, Cheer with { Hop = 16, Squash = -0.1f }),
        (0.61f, Cheer with { Squash = 0.08f, Frown = 0.8f }),
        (0.68f, Cheer with { Look = 14, Jaw = 1.15f, Frown = 1 }),
        (0.78f, Cheer with { Look = -14, Jaw = 1.15f, Frown = 1 }),
        (0.86f, Cheer),
        (1, default))
        .With((t, s) => s with { Beat = 6 * t })
        .Looping();

    /// <summary>Two hops, the second with a full turn.</summary>
    public static Act Leap { get; } = Keyed(
        2,
        (0, default),
        (0.1f, Crouch),
        (0.23f, Cheer with { Hop = 20, Squash = -0.1f }),
        (0.37f, Crouch with { Jaw = 0.4f }),
        (0.42f, Crouch with { Spin = -20, Squash = 0.2f }),
        (0.58f, Cheer with { Hop = 38, Spin = 190, Squash = -0.12f, Stride = 0.8f }),
        (0.73f, Cheer with { Spin = 360, Squash = 0.16f }),
        (0.85f, Cheer with { Spin = 360, Squash = -0.04f }),
        (1, new() { Spin = 360 }))
        .With((t, s) => s with { Beat = 8 * t, Gait = 8 * t })
        .Looping();

    /// <summary>Hops from foot to foot, pumping one arm after the other.</summary>
    public static Act Dance { get; } = new Act(1.1f, t =>
    {
        // Abs keeps air at zero or above, so Hop never drops below 3: air 0 gives 3 with a squash
        // of 0.05, and air 1 gives 12 with -0.05.
        float side = Wave(t), air = MathF.Abs(Wave(t + 0.25f));
        // The arms move oppositely: a side of 0.5 gives 125 and 65. Beat ends the loop on a whole
        // number, so parts that turn once per beat finish where they began.
        return Cheer with
        {
            Hop = 3 + 9 * air,
            Keel = 9 * side,
            Squash = 0.1f * (0.5f - air),
            Sway = 9 * side,
            Twist = 14 * side,
            Tilt = 10 * side,
            Jaw = 0.6f + 0.3f * air,
            Flare = 0.4f + 0.6f * air,
            Arm = new(95 + 60 * side, 35, 30),
            OffArm = new(95 - 60 * side, 35, 30),
            Gait = t,
            Stride = 0.7f,
            Beat = 2 * t,
        };
    }).Looping();

    /// <summary>
    /// Expects 1 or -1. With 1, Arm strikes, OffArm is raised and Twist is -9; with -1 the arms
    /// swap and Twist is 9.
    /// </summary>
    private static Stance Drum(int side)
    {
        Reach hit = new(35, -22, 85), raised = new(35, 45, 75);
        return new()
        {
            Arm = side > 0 ? hit : raised,
            OffArm = side > 0 ? raised : hit,
            Twist = -9 * side,
            Lean = -10,
            Nod = -6,
            Puff = 0.05f,
            Jaw = 0.4f,
            Frown = 0.8f,
            Flare = 0.4f,
        };
    }
}
