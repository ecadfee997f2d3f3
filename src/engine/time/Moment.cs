namespace Brakka.Engine;

/// <summary>A reading of the clocks: when a wait began.</summary>
internal readonly record struct Moment(long Frame, double Now, double Real)
{
    public static Moment Current => new(Clock.Frame, Clock.Now, Clock.Real);

    public bool HasWaited(Wait wait) => Clock.Frame > Frame && wait.IsOver(this);
}
