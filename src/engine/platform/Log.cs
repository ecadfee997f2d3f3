/*
 * Wraps each message in a LogEntry and hands it to the sink of the current world's platform,
 * through the one private Write, which drops it when the switch is off or there is no sink.
 */
namespace Brakka.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <paramref name="Context"/> names what it is about, usually a node.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Context, Exception? Exception)
{
    /// <summary>
    /// An exception's full text takes the place of Message; without one, a warning "low" about
    /// "Hero" reads "[Warning] low @ Hero".
    /// </summary>
    public override string ToString() =>
        $"[{Level}] {Exception?.ToString() ?? Message}{(Context is null ? "" : $" @ {Context}")}";
}

/// <summary>Where the log goes. It may be written from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}

public static class Log
{
    private static readonly WorldLocal<bool> Switch = new(true);

    public static bool Enabled
    {
        get => Switch.Value;
        set => Switch.Value = value;
    }

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception failure, object? context = null) =>
        Write(LogLevel.Error, failure.Message, context, failure);

    private static void Write(LogLevel level, string message, object? context, Exception? failure = null)
    {
        // The context becomes text only when a sink is there to take it, and the entry keeps no
        // reference to the object.
        if (Enabled)
            World.CurrentOrNull?.Platform.Log?.Write(new LogEntry(level, message, context?.ToString(), failure));
    }
}
