namespace Brakka.Content;

/// <summary>
/// One moment of acting, told without regard to anatomy: each monster's joints make of it what they can. Angles are
/// in degrees, lengths in hundredths of a monster's height, the rest from 0 to 1; all zero is standing at ease.
/// It holds nothing but floats, which lets <see cref="Act"/> treat it as a row of them.
/// </summary>
internal record struct Stance
{
    // The whole figure, about the point between its feet. It topples forwards, keels to its left and squashes flatter.
    public float Hop, Slide, Topple, Spin, Keel, Squash;

    // The trunk, over planted legs.
    public float Bob, Lunge, Lean, Twist, Sway, Puff;

    // The head and the face. A negative frown raises the brows, a negative blink widens the eyes.
    public float Nod, Look, Tilt, Jaw, Blink, Frown;

    public Reach Arm, OffArm;

    /// <summary>The turn of the walk cycle: the right foot lands at 0, the left at a half.</summary>
    public float Gait;

    /// <summary>How large the steps are.</summary>
    public float Stride;

    /// <summary>Counts the turns of whatever sways or spins by itself: tails, feelers, flames.</summary>
    public float Beat;

    /// <summary>Excitement, which opens wings and claws and stokes fires.</summary>
    public float Flare;

    /// <summary>How far the life has gone out of it.</summary>
    public float Limp;

    /// <summary>The same moment as the left half of the body sees it.</summary>
    public readonly Stance OtherSide => this with { Arm = OffArm, OffArm = Arm, Gait = Gait + 0.5f };
}

/// <summary>An arm: swung forwards and up, spread from the body, bent at the elbow.</summary>
internal record struct Reach(float Swing, float Spread = 0, float Bend = 0);
