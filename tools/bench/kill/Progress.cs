using System.Globalization;
using Brakka.Desktop;
using Halvane;

namespace Brakka.Bench;

/// <summary>What the trial follows of a saved profile: every value that an action of the player or the game may change.</summary>
internal sealed record Progress(
    string? Name,
    string Hero,
    int Speed,
    int Power,
    int Income,
    int BestArcade,
    float BestDestroy,
    float BestArena,
    int SkinIdx,
    float SkinPercent,
    int GamesPlayed,
    int Gold,
    int Rating,
    bool AdsFree,
    int Mode)
{
    public int Level(ELobbyBoostType type) => type switch
    {
        ELobbyBoostType.SPEED => Speed,
        ELobbyBoostType.POWER => Power,
        _ => Income,
    };

    public Progress Raised(ELobbyBoostType type) => type switch
    {
        ELobbyBoostType.SPEED => this with { Speed = Speed + 1 },
        ELobbyBoostType.POWER => this with { Power = Power + 1 },
        _ => this with { Income = Income + 1 },
    };

    /// <summary>The fields in which two profiles differ, for a report.</summary>
    public string Difference(Progress other)
    {
        var mine = Fields();
        var theirs = other.Fields();
        return string.Join(", ", mine.Zip(theirs).Where(pair => pair.First != pair.Second)
            .Select(pair => $"{pair.First.Split('=')[0]} {pair.First.Split('=')[1]} -> {pair.Second.Split('=')[1]}"));
    }

    public override string ToString() => string.Join(", ", Fields());

    private string[] Fields() =>
    [
        .. new (string, object?)[]
        {
            ("name", Name), ("hero", Hero), ("speed", Speed), ("power", Power), ("income", Income),
            ("best_arcade", BestArcade), ("best_destroy", BestDestroy), ("best_arena", BestArena), ("skin", SkinIdx),
            ("skin_percent", SkinPercent), ("games", GamesPlayed), ("gold", Gold), ("rating", Rating),
            ("ads_free", AdsFree), ("mode", Mode),
        }.Select(field => string.Create(CultureInfo.InvariantCulture, $"{field.Item1}={field.Item2}")),
    ];
}

/// <summary>A data folder's preferences as the game would load them at its next start.</summary>
/// <param name="Profile">None when the profile or the inventory cannot be read.</param>
/// <param name="IncomeStamp">The moment from which the next start counts income; none when not stored.</param>
/// <param name="OfferShown">The ads-free offer has been made once.</param>
internal sealed record SavedState(Progress? Profile, DateTime? IncomeStamp, bool OfferShown)
{
    /// <summary>Reads the folder through the game's own loading code, on copies, so that nothing in the folder moves.</summary>
    public static SavedState Read(string folder)
    {
        var scratch = Directory.CreateTempSubdirectory("brakka-read");
        try
        {
            foreach (string name in (string[])["prefs.json", "prefs.json.bak"])
            {
                try
                {
                    File.Copy(Path.Combine(folder, name), Path.Combine(scratch.FullName, name));
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    // Missing, or being replaced; the game would do without it too.
                }
            }

            Dictionary<string, object> values;
            using (var loader = new TestWorld())
            {
                values = new PreferenceFile(Path.Combine(scratch.FullName, "prefs.json")).Load();
                loader.Log.TakeErrors();
            }
            return Decode(values);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Decodes the values of a preference store with the game's own readers. It needs a world of its own.</summary>
    public static SavedState Decode(Dictionary<string, object> values)
    {
        var stored = new MemoryPreferences();
        stored.Save(values);
        using var decoder = new TestWorld(setUp: platform => platform.Preferences = stored);
        var user = User.LoadFUser();
        var inventory = FInventory.Load();
        var stamp = Persistence.GetTimeFromPersistByKey(Vorlund.Constants.Keys.INCOME, bSaveSeconds: true);
        bool offerShown = Prefs.Has(Vorlund.Constants.Keys.SHOW_NO_ADS);
        decoder.Log.TakeErrors();
        if (user is not { UnitData.HeroUID: not null } || inventory is null)
            return new SavedState(null, stamp == default ? null : stamp, offerShown);

        var profile = new Progress(
            user.Name,
            user.UnitData.HeroUID,
            user.UnitData.SpeedLvl,
            user.UnitData.PowerLvl,
            user.UnitData.IncomeLvl,
            user.BestScore_Arcade,
            user.BestScore_Destroy,
            user.BestScore_Arena,
            user.OpenedSkinIdx,
            user.OpenedSkinPercent,
            user.GamesPlayed,
            inventory.Gold,
            inventory.GetRating()?.Amount ?? 0,
            inventory.HasItem(Vorlund.Constants.Ads.AdsUID, 1, Vorlund.Constants.Ads.AdsUID),
            Prefs.GetInt(Vorlund.Constants.Keys.GAME_MODE, (int)EGameMode.ARCADE));
        return new SavedState(profile, stamp == default ? null : stamp, offerShown);
    }
}
