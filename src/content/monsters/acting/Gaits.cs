/*
 * Makes the two looping acts, in different ways. Idle is keyed, and a touch then lays breath and
 * blinks over the curves: it replaces Beat, Bob and Puff but adds to Jaw, Blink and the spread of
 * the arms. Walk has no keys and computes its stance from sines of the progress. Neither jumps
 * where it loops, because Idle's first and last keys are equal and the waves make a whole number
 * of turns per cycle.
 */
using Vorlund;
using static Brakka.Content.Act;

namespace Brakka.Content;

/// <summary>Standing about, and getting about.</summary>
internal static class Gaits
{
    /// <summary>Breathes, glances to either side, and snaps at the air out of boredom.</summary>
    public static Act Idle(float seconds) => Keyed(
        seconds,
        (0, default),
        (0.14f, default),
        (0.19f, new() { Look = 20, Tilt = -5, Twist = 5, Frown = -0.5f }),
        (0.32f, new() { Look = 22, Tilt = -7, Twist = 8, Frown = -0.6f }),
        (0.38f, new() { Look = -18, Tilt = 5, Twist = -4, Frown = 0.4f, Blink = 0.15f }),
        (0.50f, new() { Look = -20, Tilt = 6, Twist = -7, Frown = 0.5f, Blink = 0.2f }),
        (0.56f, default),
        (0.68f, new() { Nod = 4, Lean = 3, Squash = 0.03f }),
        (0.75f, new()
        {
            Nod = -12,
            Lean = -5,
            Jaw = 0.8f,
            Flare = 0.5f,
            Frown = 0.6f,
            Arm = new(15, 16, 35),
            OffArm = new(15, 16, 35),
        }),
        (0.81f, new()
        {
            Nod = -14,
            Lean = -6,
            Jaw = 0.9f,
            Flare = 0.6f,
            Frown = 0.7f,
            Arm = new(18, 20, 45),
            OffArm = new(18, 20, 45),
        }),
        (0.84f, new() { Nod = 5, Lean = 4, Squash = 0.04f, Jaw = -0.1f, Frown = 0.8f }),
        (0.92f, default),
        (1, default))
        .With((t, s) => s with
        {
            Beat = 3 * t,
            Bob = 1.1f * Wave(3 * t),
            Puff = 0.022f * Wave(3 * t),
            Jaw = s.Jaw + 0.06f + 0.06f * Wave(3 * t - 0.15f),
            Blink = s.Blink + Wink(t, 0.08f) + Wink(t, 0.35f) + Wink(t, 0.6f),
            Arm = s.Arm with { Spread = s.Arm.Spread + 3 * Wave(3 * t - 0.1f) },
            OffArm = s.OffArm with { Spread = s.OffArm.Spread + 3 * Wave(3 * t - 0.1f) },
        })
        .Looping();

    /// <summary>Two steps. It starts with the feet side by side, so that it grows out of standing.</summary>
    /// <param name="bounce">How high the trunk rises between footfalls.</param>
    /// <param name="roll">How far it rocks over the planted foot.</param>
    public static Act Walk(float seconds, float bounce, float roll, float lean, float armSwing) => new(seconds, t =>
    {
        // Starting a quarter turn early puts the right footfall, gait 0, at t = 0.25 and the left
        // at 0.75. At those moments rightAhead is 1 and -1, and rise is 0; rise peaks at 1 half
        // way between them, at t = 0 and 0.5.
        float gait = t - 0.25f, rightAhead = Wave(gait + 0.25f), rise = MathF.Abs(Wave(gait));
        // With a bounce of 5, Bob runs from -2 on a footfall to 3 between them, while Squash goes
        // from 0.03 to -0.03. Nod takes the constant lean back out, to keep the head level. Each
        // arm swings against the leg on its side: with an armSwing of 20, the right footfall has
        // Arm at -12 and OffArm at 28.
        return new Stance
        {
            Gait = gait,
            Stride = 1,
            Beat = t,
            Bob = bounce * (rise - 0.4f),
            Squash = 0.012f * bounce * (0.5f - rise),
            Lean = lean + 2 * Wave(2 * gait),
            Twist = 1.3f * roll * rightAhead,
            Sway = -roll * Wave(gait),
            Nod = -lean - 3 * Wave(2 * gait + 0.4f),
            Look = -roll * rightAhead,
            Tilt = 0.5f * roll * Wave(gait),
            Jaw = 0.25f - 0.15f * Wave(2 * gait + 0.5f),
            Frown = 0.4f,
            Arm = new(8 - armSwing * rightAhead, 8, 22 - 0.4f * armSwing * rightAhead),
            OffArm = new(8 + armSwing * rightAhead, 8, 22 + 0.4f * armSwing * rightAhead),
        };
    })
    {
        // The step events have to coincide with the footfalls, so they must move if the offset of
        // gait does.
        Loops = true,
        Events = [new(FormVisual.STEP, 0.25f), new(FormVisual.STEP, 0.75f)],
    };

    /// <summary>
    /// Gives 1 within about 0.006 of the given progress and falls to 0 at a distance of 0.02. A
    /// blink thus takes 4% of the act, or 0.2 seconds of a five-second idle.
    /// </summary>
    private static float Wink(float t, float at) => Maths.Clamp01(1.4f - MathF.Abs(t - at) * 70);
}
