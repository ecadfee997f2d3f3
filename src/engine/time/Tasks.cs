namespace Brakka.Engine;

/// <summary>Tasks that are driven by the frame loop and continue on the main thread.</summary>
public static class Tasks
{
    /// <summary>Completes after some scaled seconds.</summary>
    public static Task Delay(float seconds, CancellationToken cancel = default) => Wait.Seconds(seconds).AsTask(cancel);

    /// <summary>Completes when the wait is over, or when the routine has ended.</summary>
    public static Task AsTask(this Wait wait, CancellationToken cancel = default)
    {
        var awaited = new AwaitedWait(wait, cancel);
        World.Current.Scheduler.Start(awaited);
        return awaited.Task;
    }

    /// <summary>Lets a task run unawaited. Its failure is logged; its cancellation is not a failure.</summary>
    public static void Forget(this Task task, object? context = null) => _ = Observe(task, context);

    private static async Task Observe(Task task, object? context)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever the task worked for is gone.
        }
        catch (Exception failure)
        {
            Log.Exception(failure, context);
        }
    }

    private sealed class AwaitedWait(Wait wait, CancellationToken cancel) : TaskCompletionSource, IJob
    {
        private readonly Moment since = Moment.Current;

        public bool Advance()
        {
            try
            {
                if (cancel.IsCancellationRequested)
                    SetCanceled(cancel);
                else if (since.HasWaited(wait))
                    SetResult();
            }
            catch (Exception failure)
            {
                TrySetException(failure);
            }
            return !Task.IsCompleted;
        }
    }
}
