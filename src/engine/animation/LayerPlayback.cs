/*
 * Advances one animation layer and blends its clips into a pose. Step starts at most one
 * transition, shifts the weights towards the entered state, then advances each state that still
 * has weight and announces its events. Mix only reads the progress and weights that Step left, so
 * it can run after any number of steps. The arrays for states, progress and weights share one
 * index.
 */
namespace Brakka.Engine;

/// <summary>
/// Where one animator stands in one layer. Every state has a weight and the weights add up to 1, so a fade that
/// cuts into another goes on from the mixture on show and nothing jumps.
/// </summary>
internal sealed class LayerPlayback
{
    private readonly Animator animator;
    private readonly AnimationLayer layer;
    private readonly AnimationState[] states;
    private readonly Transition[] transitions;
    private readonly float[] progress;
    private readonly float[] weights;
    private int current;
    private float fadeLeft;

    public LayerPlayback(Animator animator, AnimationLayer layer)
    {
        this.animator = animator;
        this.layer = layer;
        states = [.. layer.States];
        transitions = [.. layer.Transitions];
        progress = new float[states.Length];
        weights = new float[states.Length];
        // The first state starts with the full weight, so a layer needs at least one state.
        weights[0] = 1;
    }

    public AnimationState State => states[current];

    public void Step(float seconds)
    {
        // The first transition that applies wins, so their order in the layer is their priority.
        foreach (var transition in transitions)
        {
            if (Applies(transition))
            {
                Enter(transition);
                break;
            }
        }

        Fade(seconds);
        for (int i = 0; i < states.Length; i++)
        {
            if (weights[i] > 0)
                Advance(i, seconds);
        }
    }

    /// <summary>Lays this layer over <paramref name="poses"/>.</summary>
    public void Mix(Span<Pose> poses)
    {
        Span<Pose> mixed = stackalloc Pose[poses.Length];
        Span<Pose> sample = stackalloc Pose[poses.Length];
        float total = 0;
        for (int state = 0; state < states.Length; state++)
        {
            if (weights[state] <= 0 || states[state].Clip is not { } clip)
                continue;

            clip.Sample(progress[state], sample);
            total += weights[state];
            // A running average: weights 0.5, 0.25 and 0.25 give shares of 1, 1/3 and 1/4. The
            // first share is 1, so the zeroed start of the buffer never shows.
            for (int i = 0; i < poses.Length; i++)
                mixed[i] = Towards(mixed[i], sample[i], weights[state] / total);
        }

        // States without a clip add nothing to the total, so the poses beneath show through by
        // their weight.
        for (int i = 0; total > 0 && i < poses.Length; i++)
            poses[i] = Towards(poses[i], mixed[i], total * (layer.Mask?[i] ?? 1));
    }

    private static Pose Towards(in Pose from, in Pose to, float share) => share >= 1 ? to : Pose.Lerp(from, to, share);

    private bool Applies(Transition transition)
    {
        // Without a From, the state being played cannot restart itself.
        bool leavesThisState = transition.From is null ? transition.To != State : transition.From == State;
        if (!leavesThisState || progress[current] < transition.After)
            return false;

        for (int i = 0; i < transition.When.Count; i++)
        {
            var (key, low, high) = transition.When[i];
            float value = animator.GetFloat(key);
            if (!(value > low && value < high))
                return false;
        }
        return true;
    }

    private void Enter(Transition transition)
    {
        current = Array.IndexOf(states, transition.To);
        fadeLeft = transition.FadeSeconds;

        // A loop that is still fading out carries on in its stride.
        if (weights[current] <= 0 || State.Clip is not { Loops: true })
            progress[current] = 0;
    }

    private void Fade(float seconds)
    {
        // Shrinking by the time left makes the fade linear: 0.4 seconds in steps of 0.1 keeps 3/4,
        // 2/3, 1/2, then 0, leaving the others 0.75, 0.5, 0.25 and 0 of their weight.
        float kept = fadeLeft > seconds ? 1 - seconds / fadeLeft : 0;
        fadeLeft = Math.Max(fadeLeft - seconds, 0);
        for (int i = 0; i < weights.Length; i++)
            weights[i] = i == current ? 1 - (1 - weights[i]) * kept : weights[i] * kept;
    }

    private void Advance(int state, float seconds)
    {
        if (states[state].Clip is not { } clip)
            return;

        float speed = states[state].SpeedKey is { } key ? Math.Max(animator.GetFloat(key), 0) : 1;
        float from = progress[state];
        float to = from + seconds * speed / clip.Seconds;
        progress[state] = clip.Loops ? to % 1 : Math.Min(to, 1);

        // Only the state being entered speaks: a walk that is fading out makes no more footsteps.
        if (state != current || (!clip.Loops && from >= 1))
            return;

        for (int i = 0; i < clip.Events.Count; i++)
        {
            var (name, at) = clip.Events[i];
            // An event sounds from its own moment on, and a loop also checks past its end: going
            // from 0.9 to 1.2 sounds those at 0.95 and 0.1, not 0.5.
            if (at >= from ? at < to : clip.Loops && at + 1 < to)
                animator.Announce(name);
        }
    }
}
