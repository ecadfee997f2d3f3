using System.Diagnostics.CodeAnalysis;

namespace Halvane;

/// <summary>Looks texts up by id in the player's language. An id without a text stands for itself.</summary>
public sealed class Locale : Component
{
    private static readonly LiveInstance<Locale> Service = new();

    /// <summary>Raised once, with whether a table was loaded.</summary>
    public event Action<bool>? OnInitDone;

    public event Action? OnLanguageChangedEvent;

    /// <summary>None until the initialisation has ended, a frame or two after <see cref="Init"/>.</summary>
    public static Locale? I => Service.Value;

    public Dictionary<string, string>? CurrentLocaleDictionary { get; private set; }

    public Constants.Lang CurrentLanguage { get; private set; }

    public static Locale? Get() => I;

    [return: NotNullIfNotNull(nameof(SID))]
    public static string? GetText(string? SID) => I is { } service ? service.Get(SID) : SID;

    /// <param name="language">The device's two-letter code.</param>
    public static Constants.Lang SystemLanguageToStr(string language) => language == "ru" ? Constants.Lang.ru : Constants.Lang.en;

    /// <summary>The language of exactly that name; English for any other text.</summary>
    public static Constants.Lang StrToLang(string text) =>
        Enum.IsDefined(typeof(Constants.Lang), text) ? Enum.Parse<Constants.Lang>(text) : Constants.Lang.en;

    public void Init() => StartRoutine(Initialise());

    public void ChangeLanguage(Constants.Lang NewLanguage) => StartRoutine(SwitchTo(NewLanguage));

    [return: NotNullIfNotNull(nameof(SID))]
    public string? Get(string? SID)
    {
        if (string.IsNullOrEmpty(SID))
            return SID;

        string id = SID.Trim();
        return CurrentLocaleDictionary?.GetValueOrDefault(id) ?? id;
    }

    public void UpdateTexts(IEnumerable<LocaleText> TextArray)
    {
        foreach (var text in TextArray)
            text.UpdateText(this);
    }

    public void SetTimePostfixes() => TimerFormat.SetTimePostfixes(Get("SID_TIME_FORMAT").Split(','));

    /// <summary>Fills <paramref name="LocaleDReturn"/>, whose language code stays empty when the load fails.</summary>
    public IEnumerator<Wait> LoadLanguageData(string Lang, LocaleData LocaleDReturn)
    {
        yield return Wait.NextFrame;

        if (SaveLoadData.LoadObjectFromJSONRes<LocaleData>(LocaleData.ResourcePrefix + Lang) is not { } loaded)
        {
            Log.Error("[ERROR] Can't load Language Data with Lang = " + Lang);
            yield break;
        }

        LocaleDReturn.Data = loaded.Data;
        LocaleDReturn.LanguageCode = loaded.LanguageCode;
    }

    /// <summary>Replaces the table, unless there are no entries. Of two entries with one id the first wins.</summary>
    public void InitLocaleDictionary(LocaleData? LData)
    {
        if (LData?.Data is not { Count: > 0 } entries)
            return;

        CurrentLocaleDictionary = [];
        foreach (var entry in entries)
        {
            if (entry is { SID.Length: > 0 })
                CurrentLocaleDictionary.TryAdd(entry.SID, entry.LString ?? "");
        }
    }

    private IEnumerator<Wait> Initialise()
    {
        if (!Persistence.IsHasSavedLang())
            Persistence.Lang = SystemLanguageToStr(Device.Language);

        CurrentLanguage = Persistence.Lang;
        var data = new LocaleData();
        yield return Wait.For(LoadLanguageData(CurrentLanguage.ToString(), data));

        // The stored choice is left as it is, so that the next start tries that language again.
        if (!data.LanguageCode.NotNulAndEmpty() && CurrentLanguage != Constants.Lang.en)
        {
            Log.Error("Can't load locale " + CurrentLanguage + ". Try to load English");
            yield return Wait.For(LoadLanguageData(nameof(Constants.Lang.en), data));
        }

        bool loaded = TryAdopt(data);
        Service.Value = this;
        SetTimePostfixes();
        OnInitDone?.Invoke(loaded);
    }

    private IEnumerator<Wait> SwitchTo(Constants.Lang language)
    {
        var data = new LocaleData();
        yield return Wait.For(LoadLanguageData(language.ToString(), data));
        if (!TryAdopt(data))
            yield break;

        Persistence.Lang = CurrentLanguage;
        UpdateTexts(UIManager.I.MainCanvas?.Node.FindAll<LocaleText>(includeInactive: true) ?? []);
        SetTimePostfixes();
        OnLanguageChangedEvent?.Invoke();
    }

    private bool TryAdopt(LocaleData data)
    {
        if (!data.LanguageCode.NotNulAndEmpty())
            return false;

        InitLocaleDictionary(data);
        CurrentLanguage = StrToLang(data.LanguageCode);
        return true;
    }
}
