namespace Brakka.Engine;

/// <summary>Calls into game code so that a failure is logged with its owner and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback, object? context = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, context);
        }
    }

    /// <summary>The form for per-frame calls: with a static lambda it allocates nothing.</summary>
    public static void Run<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, target);
        }
    }
}
