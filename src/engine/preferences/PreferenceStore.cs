namespace Brakka.Engine;

/// <summary>Keeps the values behind <see cref="Prefs"/> and writes them out when they have changed.</summary>
internal sealed class PreferenceStore(IPreferenceStorage storage)
{
    private const double RetrySeconds = 5;

    private readonly Dictionary<string, object> values = storage.Load();
    private bool changed;
    private bool failing;
    private double untilRetry;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        changed |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void SaveIfChanged(double elapsed)
    {
        untilRetry -= elapsed;
        if (untilRetry <= 0)
            SaveNow();
    }

    public void SaveNow()
    {
        if (!changed)
            return;

        try
        {
            storage.Save(values);
            changed = failing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // One line for a run of failures: a full disk must not also fill the log.
            if (!failing)
                Log.Error($"The preferences could not be saved and will be tried again: {failure.Message}");
            failing = true;
            untilRetry = RetrySeconds;
        }
    }
}
