namespace Brakka.Engine;

/// <summary>The player's saved numbers and texts. A value of the wrong kind reads as the default; saving is automatic.</summary>
public static class Prefs
{
    private static PreferenceStore Store => World.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Get(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Get(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, (double)value);

    /// <summary>The file cannot hold an infinity or not-a-number; those are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : 0.0);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);
}
