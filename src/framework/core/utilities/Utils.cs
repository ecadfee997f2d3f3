using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Halvane;

public static class Utils
{
    private const string ConfigsKey = "Assets/_Halvane/Prefabs/General/Configs.prefab";

    public static bool InRange(int InValue, int MinInclusive, int MaxInclusive) =>
        InValue >= MinInclusive && InValue <= MaxInclusive;

    public static float Remap(float Value, float AOld, float BOld, float ANew, float BNew) =>
        ANew + (Value - AOld) / (BOld - AOld) * (BNew - ANew);

    /// <summary>Each vector holds the two ends of a range. Clamping expects <paramref name="To"/> to ascend.</summary>
    public static float Remap(float Value, Vector2 From, Vector2 To, bool bClamped)
    {
        float result = Remap(Value, From.X, From.Y, To.X, To.Y);
        if (!bClamped)
            return result;
        return result < To.X ? To.X : Math.Min(result, To.Y);
    }

    [return: NotNullIfNotNull(nameof(InString))]
    public static string? RemoveAllWhitespacesAndNewLines(string? InString) => InString?.RemoveNewLinesAndSpaces();

    /// <summary>Undoes itself when applied again with the same key. An empty text gives none.</summary>
    public static string? XorEncryption(string? EncryptMe, int Key) =>
        EncryptMe.NotNulAndEmpty() ? new string([.. EncryptMe.Select(unit => (char)(unit ^ Key))]) : null;

    /// <summary>Keeps the display awake, and the log on in development builds only.</summary>
    public static void SleepAndLogDisable()
    {
        Screen.KeepAwake = true;
#if DEBUG
        Log.Enabled = true;
#else
        Log.Enabled = false;
#endif
    }

    public static void OpenURL(string url, string? pageTitle = null) => Device.OpenLink(url);

    public static void OpenTermsAndPrivacyUrl() => OpenURL(Device.Settings.Text("links.studioTerms"));

    public static void OpenGameStoreUrl() => OpenURL("market://details?id=" + Device.AppId);

    public static void OpenInstagramUrl() => OpenURL(Device.Settings.Text("links.social"));

    public static IEnumerator<Wait> LoadConfigPrefab(Node? Parent)
    {
        var load = Assets.Instantiate(ConfigsKey);
        yield return load;

        if (!load.Result.IsAlive())
            Log.Error("Unable to load Confgis!");
        else if (Parent.IsAlive())
            load.Result.SetParent(Parent, keepWorldPlacement: true);
    }

    public static T? GetRandomFromList<T>(IReadOnlyList<T>? Entries) => Entries.Random();

    /// <summary>The elements that are not null, each followed by a tab, in brackets.</summary>
    public static string ListToString<T>(IReadOnlyList<T>? ListToProceed)
    {
        if (ListToProceed.IsNullOrEmpty())
            return "";

        var texts = ListToProceed.Where(element => element is not null)
            .Select(element => Convert.ToString(element, CultureInfo.InvariantCulture) + "\t");
        return "( " + string.Concat(texts) + " )";
    }

    /// <summary>Appends the first <typeparamref name="T"/> of each node of a tree, active or not, parents first.</summary>
    public static void FindAllComponents<T>(Node? TComp, List<T>? FoundList) where T : class
    {
        if (FoundList is null || !TComp.IsAlive())
            return;

        if (TComp.Get<T>() is { } own)
            FoundList.Add(own);
        for (int i = 0; i < TComp.Children.Count; i++)
            FindAllComponents(TComp.Children[i], FoundList);
    }
}
