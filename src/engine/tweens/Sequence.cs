namespace Brakka.Engine;

/// <summary>Plays tweens one after another, on its own clock, as one tween that can be killed or completed.</summary>
internal sealed class Sequence : Tween
{
    private readonly Tween[] steps;
    private readonly float total;
    private float played;

    public Sequence(SceneObject target, Tween[] steps) : base(target, steps.Sum(step => step.Length))
    {
        this.steps = steps;
        total = Length;
        Eased(Ease.Linear);
        foreach (var step in steps)
            step.Surrender();
    }

    protected override void Begin() { }

    protected override void Apply(float progress)
    {
        // The last call is given more than is left, so that rounding cannot leave a step short of its end.
        float seconds = progress == 1 ? total + 1 : progress * total - played;
        played += seconds;
        foreach (var step in steps)
        {
            if (!step.IsRunning)
                continue;

            seconds = step.Advance(seconds);
            if (step.IsRunning || !IsRunning)
                return;
        }
    }
}
