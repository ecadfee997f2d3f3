/*
 * Keeps two dictionaries, either of which may be null: getters then fall back to a default without
 * creating anything, and the first setter call with a usable UID creates the one it needs.
 */
using System.Globalization;

namespace Halvane;

/// <summary>Named numbers and texts. What is missing reads as 0 or empty, and an empty UID stores nothing.</summary>
public sealed class FStats
{
    public Dictionary<string, float>? FloatData;
    public Dictionary<string, string>? StringData;

    public static FStats New() => new()
    {
        FloatData = new() { ["SomeNumber"] = 123 },
        StringData = new() { ["DateTime_Created"] = Clock.UtcNow.ToString(CultureInfo.CurrentCulture) },
    };

    public float GetFloat(string? UID) => UID.NotNulAndEmpty() ? FloatData?.GetValueOrDefault(UID) ?? 0 : 0;

    public string GetString(string? UID) => UID.NotNulAndEmpty() ? StringData?.GetValueOrDefault(UID) ?? "" : "";

    public float SetFloatStat(string? UID, float NewValue) => UID.NotNulAndEmpty() ? (FloatData ??= [])[UID] = NewValue : 0;

    public string SetStringStat(string? UID, string NewValue) => UID.NotNulAndEmpty() ? (StringData ??= [])[UID] = NewValue : "";

    /// <summary>
    /// A missing number counts from 0, so a Delta of 5 stores and returns 5, and a second call 10.
    /// </summary>
    public float DeltaStat(string? UID, float Delta) => SetFloatStat(UID, GetFloat(UID) + Delta);
}
