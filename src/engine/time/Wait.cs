namespace Brakka.Engine;

/// <summary>
/// What a routine yields. A wait keeps nothing about who waits or since when, so any number of routines can share
/// one. Every wait but a nested routine lasts at least until the next frame.
/// </summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = new Scaled(0);

    /// <summary>Scaled seconds: the wait stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new Scaled(seconds);

    public static Wait RealSeconds(float seconds) => new Real(seconds);

    /// <summary>Asks <paramref name="condition"/> once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Until the task has ended, in whatever way.</summary>
    public static Wait For(Task task) => new Condition(() => task.IsCompleted);

    /// <summary>Runs other steps as a part of the waiting routine, which goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new Nested(steps);

    internal abstract bool IsOver(Moment since);

    internal sealed class Nested(IEnumerator<Wait> steps) : Wait
    {
        public IEnumerator<Wait> Steps => steps;

        internal override bool IsOver(Moment since) => true;
    }

    private sealed class Scaled(float seconds) : Wait
    {
        internal override bool IsOver(Moment since) => Clock.Now - since.Now >= seconds - Timeline.Slack;
    }

    private sealed class Real(float seconds) : Wait
    {
        internal override bool IsOver(Moment since) => Clock.Real - since.Real >= seconds - Timeline.Slack;
    }

    private sealed class Condition(Func<bool> holds) : Wait
    {
        internal override bool IsOver(Moment since) => holds();
    }
}
