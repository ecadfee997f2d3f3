using System.Text.Json;

namespace Halvane;

/// <summary>The framework's gateway to the preference store: settings, time stamps and protected values.</summary>
public static partial class Persistence
{
    private const string ProtectedSuffix = "_cr";

    public static Constants.Lang Lang
    {
        get => (Constants.Lang)Prefs.GetInt(Constants.UserPrefKeys.Lang);
        set => Prefs.SetInt(Constants.UserPrefKeys.Lang, (int)value);
    }

    public static int Vibration
    {
        get => Prefs.GetInt("VibrOnOff");
        set => Prefs.SetInt("VibrOnOff", value);
    }

    public static int Sounds
    {
        get => Prefs.GetInt("SFXOnOff", 1);
        set => Prefs.SetInt("SFXOnOff", value);
    }

    public static int BGMusic
    {
        get => Prefs.GetInt("BGMusicOnOff", 1);
        set => Prefs.SetInt("BGMusicOnOff", value);
    }

    /// <summary>This install's GUID, made on first use, followed by the build's suffix. It is never stored whole.</summary>
    public static string CryptoKey
    {
        get
        {
            string name = Constants.UserPrefKeys.UserEKey;
            if (Prefs.GetString(name).Length == 0)
                Prefs.SetString(name, Guid.NewGuid().ToString("D"));
            return Prefs.GetString(name) + Device.Settings.Text("protection.suffix");
        }
    }

    public static bool IsHasSavedLang() => Prefs.Has(Constants.UserPrefKeys.Lang);

    public static void SaveEncrypted<T>(string Key, T Data)
    {
        Prefs.SetString(Key + ProtectedSuffix, XOREncryption.Encrypt(Json.Write(Data), CryptoKey));
        Prefs.Delete(Key);
    }

    /// <summary>
    /// Plain JSON under the bare key is the earlier form of a value, and wins until the next save removes it.
    /// What cannot be read is logged, gives the default and stays in the store.
    /// </summary>
    public static T? GetEncrypted<T>(string Key, T? defaultValue = default)
    {
        try
        {
            if (Prefs.GetString(Key) is { Length: > 0 } plain)
                return Json.Read<T>(plain);

            string stored = TextToParse(Key + ProtectedSuffix);
            return stored.Length == 0 ? defaultValue : Json.Read<T>(XOREncryption.Decrypt(stored, CryptoKey));
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            Log.Error(failure.Message, Key);
            return defaultValue;
        }
    }

    // A number where a text belongs is damage, not absence: it reads as a text that no parser accepts.
    private static string TextToParse(string key) => Prefs.Has(key) ? Prefs.GetString(key, "?") : "";
}
