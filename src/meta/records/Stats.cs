using System.Globalization;

namespace Halvane;

/// <summary>
/// Typed access to a saved <see cref="FStats"/>; its owner decides when to save. Integers are kept as floats, and
/// dates as texts in the device's culture. Every setter returns what reading the value back gives.
/// </summary>
public sealed class Stats : Component
{
    public FStats? MyStats;
    public string? MySaveKey;

    public FStats Load(string SaveKey) => Persistence.GetEncrypted<FStats>(SaveKey) ?? FStats.New();

    public void BeginPlay(string StatsSaveKey)
    {
        MySaveKey = StatsSaveKey;
        MyStats = Load(StatsSaveKey);
    }

    public void Save()
    {
        if (MySaveKey is not null)
            Persistence.SaveEncrypted(MySaveKey, MyStats);
    }

    public int Set_INT(string? Key, int Value) => ToInt(Set_FLOAT(Key, Value));

    public float Set_FLOAT(string? Key, float Value) => MyStats?.SetFloatStat(Key, Value) ?? 0;

    public string Set_STRING(string? Key, string Value) => MyStats?.SetStringStat(Key, Value) ?? "";

    public DateTime Set_DT(string? Key, DateTime Value) => ToDate(Set_STRING(Key, Value.ToString(CultureInfo.CurrentCulture)));

    public int Get_INT(string? Key) => ToInt(Get_FLOAT(Key));

    public float Get_FLOAT(string? Key) => MyStats?.GetFloat(Key) ?? 0;

    public string Get_STR(string? Key) => MyStats?.GetString(Key) ?? "";

    public DateTime Get_DT(string? Key) => ToDate(Get_STR(Key));

    private static int ToInt(float value) => (int)MathF.Round(value);

    private static DateTime ToDate(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : default;
}
