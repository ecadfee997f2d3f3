namespace Brakka.Engine;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class Timeline
{
    /// <summary>A hitch slows the game down rather than letting heroes step through walls.</summary>
    public const double LongestStep = 0.1;

    /// <summary>Sixty sixtieths fall a hair short of one; without this slack a wait would run a frame over.</summary>
    public const double Slack = 1e-6;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public double Now { get; private set; }

    public double Real { get; private set; }

    public double SceneLoadedAt { get; private set; }

    public double RealSceneLoadedAt { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public void Advance(double elapsed)
    {
        elapsed = elapsed > 0 ? elapsed : 0;
        double step = Math.Min(elapsed, LongestStep);
        Frame++;
        Real += elapsed;
        Now += step * Scale;
        UnscaledDelta = (float)step;
        Delta = (float)(step * Scale);
    }

    public void MarkSceneLoad() => (SceneLoadedAt, RealSceneLoadedAt) = (Now, Real);
}
