using System.Runtime.CompilerServices;

namespace Brakka.Engine;

/// <summary>A load in progress. Yield it in a routine, await it in a task, or give it a callback.</summary>
public sealed class AssetLoad<T> : Wait, IJob where T : class
{
    private readonly Func<T?> fetch;
    private readonly CancellationToken cancel;
    private readonly Moment since = Moment.Current;
    private readonly TaskCompletionSource<T?> completion = new();
    private Action<T?>? callbacks;

    internal AssetLoad(Func<T?> fetch, CancellationToken cancel = default)
    {
        this.fetch = fetch;
        this.cancel = cancel;
        World.Current.Scheduler.Start(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>The asset; none before the load is done, or when it failed.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back with <see cref="Result"/> once the load is done, unless it was cancelled.</summary>
    public void Then(Action<T?> callback)
    {
        if (!IsDone)
            callbacks += callback;
        else if (!completion.Task.IsCanceled)
            callback(Result);
    }

    public TaskAwaiter<T?> GetAwaiter() => completion.Task.GetAwaiter();

    bool IJob.Advance()
    {
        if (!since.HasWaited(NextFrame))
            return true;

        if (cancel.IsCancellationRequested)
        {
            IsDone = true;
            completion.SetCanceled(cancel);
            return false;
        }

        Guard.Run(() => Result = fetch());
        IsDone = true;
        Guard.Run(() => callbacks?.Invoke(Result));
        completion.SetResult(Result);
        return false;
    }

    internal override bool IsOver(Moment since) => IsDone;
}
