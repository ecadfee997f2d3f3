namespace Vorlund;

/// <summary>Named counters, fit for saving.</summary>
public class Stats
{
    public Dictionary<string, float>? Data;

    public float Get(string? uid) => string.IsNullOrEmpty(uid) ? 0 : Data?.GetValueOrDefault(uid) ?? 0;

    /// <summary>Adds to a counter, or with <paramref name="bSet"/> replaces it. Returns the new value.</summary>
    public float Update(string? uid, float Delta, bool bSet) =>
        string.IsNullOrEmpty(uid) ? 0 : (Data ??= [])[uid] = bSet ? Delta : Get(uid) + Delta;
}
