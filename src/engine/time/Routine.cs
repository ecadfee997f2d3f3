namespace Brakka.Engine;

/// <summary>A running routine: its handle, and something that another routine can wait for.</summary>
public sealed class Routine : Wait, IJob
{
    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> steps = new(1);
    private Wait? waitingFor;
    private Moment since;

    internal Routine(Component owner, IEnumerator<Wait> first)
    {
        this.owner = owner;
        steps.Push(first);
    }

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine. One that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    bool IJob.Advance()
    {
        try
        {
            if (!IsDone && (waitingFor is null || since.HasWaited(waitingFor)))
                RunToNextWait();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, owner);
            Stop();
        }

        // Disposing runs the finally blocks of steps that were cut short.
        while (IsDone && steps.TryPop(out var unfinished))
            Guard.Run(unfinished, static it => it.Dispose());
        return !IsDone;
    }

    internal override bool IsOver(Moment since) => IsDone;

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var top = steps.Peek();
            if (!top.MoveNext())
            {
                steps.Pop();
                if (steps.Count == 0)
                    Stop();
            }
            else if (top.Current is Nested nested)
            {
                steps.Push(nested.Steps);
            }
            else
            {
                waitingFor = top.Current;
                since = Moment.Current;
                return;
            }
        }
    }
}
