namespace Halvane;

/// <summary>The content of a language resource.</summary>
public sealed class LocaleData
{
    internal const string ResourcePrefix = "Locale_";

    /// <summary>The name of a <see cref="Constants.Lang"/>.</summary>
    public string? LanguageCode;

    public List<LocaleEntry?>? Data = [];

    public LocaleData() { }

    public LocaleData(string languageCode) => LanguageCode = languageCode;

    public string GetFileName(bool json) => ResourcePrefix + LanguageCode + (json ? ".json" : ".bytes");
}

public sealed class LocaleEntry
{
    public string? SID;
    public string? LString;

    public LocaleEntry() { }

    public LocaleEntry(string? sid, string? text) => (SID, LString) = (sid, text);
}
