namespace Brakka.Engine;

/// <summary>
/// A change over time. It starts running when it is made and is shaped by chained calls. It belongs to its target:
/// it goes on while that is inactive, and dies with it.
/// </summary>
public abstract class Tween
{
    private readonly SceneObject target;
    private readonly float duration;
    private float delay;
    private double elapsed;
    private bool unscaled;
    private bool started;
    private Ease ease;
    private Curve? curve;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;

    // Made in the middle of a frame, a tween has not lived through that frame's time.
    private readonly long bornIn = Clock.Frame;

    protected Tween(SceneObject target, float duration)
    {
        this.target = target;
        this.duration = duration;
        if (target.IsDestroyed)
            return;

        IsRunning = true;
        (NextOfTarget, target.FirstTween) = (target.FirstTween, this);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsRunning { get; private set; }

    internal float Length => delay + duration;

    private Tween? NextOfTarget { get; set; }

    /// <summary>Waits first. The start value is read when the wait ends.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Ease kind)
    {
        ease = kind;
        return this;
    }

    /// <param name="shape">Progress over time, both from 0 to 1.</param>
    public Tween Eased(Curve shape)
    {
        curve = shape;
        return this;
    }

    /// <summary>Runs on while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Called when the delay has ended.</summary>
    public Tween OnStart(Action callback)
    {
        onStart += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        World.Current.Tweens.Remove(this);
        if (target.FirstTween == this)
            target.FirstTween = NextOfTarget;
        for (var other = target.FirstTween; other is not null; other = other.NextOfTarget)
        {
            if (other.NextOfTarget == this)
                other.NextOfTarget = NextOfTarget;
        }
    }

    internal static void StepAll(Roster<Tween> tweens)
    {
        foreach (var tween in tweens)
        {
            if (tween.bornIn != Clock.Frame)
                tween.Advance(tween.unscaled ? Clock.UnscaledDelta : Clock.Delta);
        }
    }

    /// <summary>Leaves the world's clock and its target, to be played by a sequence instead.</summary>
    internal void Surrender()
    {
        bool wasRunning = IsRunning;
        Kill();
        IsRunning = wasRunning;
    }

    /// <summary>Moves on by that much time, and returns how much of it was left over after completing.</summary>
    internal float Advance(float seconds)
    {
        // A step of a sequence has left its target's chain, so the target could not kill it.
        if (target.IsDestroyed)
            Kill();

        elapsed += seconds;
        if (!IsRunning || elapsed < delay - Timeline.Slack)
            return 0;

        try
        {
            Play();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, target);
            Kill();
        }
        return (float)Math.Max(elapsed - Length, 0);
    }

    /// <summary>Reads the start value.</summary>
    protected abstract void Begin();

    /// <param name="progress">0 at the start and exactly 1 at the end; an ease may overshoot in between.</param>
    protected abstract void Apply(float progress);

    // Every callback may kill this tween, so each step asks again.
    private void Play()
    {
        if (!started)
        {
            started = true;
            onStart?.Invoke();
            if (!IsRunning)
                return;
            Begin();
        }

        bool over = elapsed >= Length - Timeline.Slack;
        float time = Maths.Clamp01((float)(elapsed - delay) / duration);
        Apply(over ? 1 : curve?.At(time) ?? ease.At(time));
        onUpdate?.Invoke();
        if (!over || !IsRunning)
            return;

        Kill();
        onComplete?.Invoke();
    }
}
