using static Brakka.Content.Act;

namespace Brakka.Content;

/// <summary>
/// Blows. The game calls for one when contact has already been made, so each winds up quickly and spends its time on
/// the follow-through. They leave the legs and the whole figure's placement to the walk.
/// </summary>
internal static class Attacks
{
    /// <summary>Both fists, from over the head.</summary>
    public static Act Smash { get; } = Blow(
        0.8f,
        windUp: Both(new(138, 24, 25)) with { Lean = -20, Bob = 5, Lunge = -4, Nod = -8, Jaw = 0.9f, Puff = 0.06f, Flare = 1 },
        strike: Both(new(80, -14)) with { Lean = 30, Bob = -4, Lunge = 9, Nod = -20, Jaw = 0.1f, Blink = 0.3f, Puff = -0.04f });

    /// <summary>The right arm alone, brought down like a mallet.</summary>
    public static Act Hammer { get; } = Blow(
        0.75f,
        windUp: new()
        {
            Arm = new(150, 25, 30),
            OffArm = new(20, 20),
            Twist = 24,
            Sway = 10,
            Lean = -14,
            Bob = 4,
            Jaw = 0.7f,
            Flare = 1,
        },
        strike: new()
        {
            Arm = new(15, -10),
            OffArm = new(50, 35),
            Twist = -32,
            Sway = -6,
            Lean = 16,
            Lunge = 10,
            Look = 16,
            Blink = 0.3f,
        });

    /// <summary>The right arm, drawn back and driven straight out.</summary>
    public static Act Punch { get; } = Blow(
        0.8f,
        windUp: new()
        {
            Arm = new(-50, 35, 85),
            OffArm = new(50, 10, 40),
            Twist = 38,
            Lean = -10,
            Lunge = -5,
            Look = -20,
            Jaw = 0.4f,
        },
        strike: new()
        {
            Arm = new(100, 18, -10),
            OffArm = new(-35, 25, 60),
            Twist = -36,
            Lean = 16,
            Lunge = 12,
            Look = 18,
            Jaw = 0.9f,
            Flare = 1,
        });

    /// <summary>Head down, charge, and toss whatever is on the horn.</summary>
    public static Act Ram { get; } = Keyed(
        0.85f,
        (0, default),
        (0.2f, new() { Lunge = -10, Lean = 8, Nod = 30, Bob = -3, Frown = 1, Flare = 0.3f }),
        (0.33f, new() { Lunge = 15, Lean = 10, Nod = 38, Bob = -3, Frown = 1, Blink = 0.4f, Flare = 0.2f, Beat = 1 }),
        (0.48f, new() { Lunge = 11, Lean = -20, Nod = -26, Bob = 7, Jaw = 1, Frown = 0.5f, Flare = 1, Beat = 2 }),
        (0.6f, new() { Lunge = 7, Lean = -22, Nod = -20, Bob = 8, Jaw = 0.8f, Flare = 0.9f, Beat = 3 }),
        (0.82f, new() { Lean = 4, Nod = 6, Bob = -2, Beat = 4 }),
        (1, new() { Beat = 4 }));

    public static Act Bite { get; } = Blow(
        0.7f,
        windUp: Both(new(60, 50)) with { Lean = -28, Lunge = -5, Bob = 4, Nod = -16, Jaw = 1.3f, Blink = -0.3f, Flare = 1 },
        strike: Both(new(-40, 20)) with { Lean = 42, Lunge = 11, Nod = -24, Jaw = -0.15f, Blink = 0.5f, Puff = 0.05f });

    private static Stance Both(Reach reach) => new() { Arm = reach, OffArm = reach };

    // Each extreme is keyed twice, so that it hangs for a moment and the eye can take it in.
    private static Act Blow(float seconds, Stance windUp, Stance strike) => Keyed(
        seconds,
        (0, default),
        (0.2f, windUp with { Frown = 0.6f }),
        (0.28f, windUp with { Frown = 1, Lean = windUp.Lean - 3 }),
        (0.39f, strike with { Frown = 1, Lean = strike.Lean + 5 }),
        (0.58f, strike with { Frown = 1, Lunge = strike.Lunge - 2 }),
        (0.85f, new() { Lean = -4, Bob = 1, Jaw = 0.2f, Frown = 0.4f }),
        (1, default))
        .With((t, s) => s with { Beat = 3 * t });
}
