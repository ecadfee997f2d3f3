/*
 * Runs its call once the delay is over, unless the owner is destroyed or CancelCalls has raised
 * its generation.
 */
namespace Brakka.Engine;

/// <summary>See <see cref="Component.CallLater"/>.</summary>
internal sealed class DelayedCall(Component owner, float seconds, Action call) : IJob
{
    private readonly int generation = owner.CallGeneration;
    private readonly Wait delay = Wait.Seconds(seconds);
    private readonly Moment since = Moment.Current;

    public bool Advance()
    {
        if (owner.IsDestroyed || owner.CallGeneration != generation)
            return false;
        // Zero seconds still waits for a later frame.
        if (!since.HasWaited(delay))
            return true;

        Guard.Run(call, owner);
        return false;
    }
}
