using System.Collections.Concurrent;

namespace Brakka.Engine;

/// <summary>Brings the continuations of tasks that finished on other threads back into the frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // What these calls post in turn waits for the next frame, so a task that keeps yielding cannot hang this one.
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            Guard.Run(work, static it => it.Call(it.State));
    }
}
