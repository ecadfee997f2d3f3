/*
 * Collects log entries under one lock, so that writers on other threads cannot disturb a reader.
 * Taking entries removes them by level, and TestWorld calls ThrowOnErrors last, which therefore
 * finds only errors that no test took.
 */
namespace Brakka.Testing;

/// <summary>The log of a test. Taking entries removes them, which is how a test says that it expected them.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<LogEntry> entries = [];
    private readonly Lock gate = new();

    public void Write(LogEntry entry)
    {
        lock (gate)
            entries.Add(entry);
    }

    public List<string> TakeErrors() => Take(LogLevel.Error);

    public List<string> Take(LogLevel level) => [.. TakeEntries(level).Select(entry => entry.Message)];

    public List<LogEntry> TakeEntries(LogLevel level)
    {
        // Finding and removing share one lock; an entry written between the two would otherwise be
        // lost unseen.
        lock (gate)
        {
            var taken = entries.FindAll(entry => entry.Level == level);
            entries.RemoveAll(entry => entry.Level == level);
            return taken;
        }
    }

    public void ThrowOnErrors()
    {
        // Counts all the errors but lists the first five, so eight give "8 unexpected error(s)"
        // and five lines.
        if (TakeEntries(LogLevel.Error) is { Count: > 0 } errors)
            throw new InvalidOperationException($"{errors.Count} unexpected error(s):\n{string.Join('\n', errors.Take(5))}");
    }

    /// <summary>
    /// Shows the last 20 entries without taking them, as for the timeout message of RunUntil.
    /// </summary>
    public override string ToString()
    {
        lock (gate)
            return string.Join('\n', entries.TakeLast(20));
    }
}
