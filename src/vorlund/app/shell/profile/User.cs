namespace Vorlund;

/// <summary>Owns all that the game remembers about the player between launches.</summary>
public class User : Component
{
    private const string SaveKey = "UserData";

    public FUser Data { get; private set; } = null!;

    public FInventory Inv { get; private set; } = null!;

    /// <summary>The league. It follows the rating item; there is none without a league configuration.</summary>
    public AProgress? RatingProgress { get; private set; }

    public bool IsNewSkinUnlocked => Data.OpenedSkinPercent >= 1;

    public static FUser? LoadFUser() => Persistence.GetEncrypted<FUser?>(SaveKey, null);

    public void BeginPlay()
    {
        Load();
        SubsToItemsFlow(true);
    }

    public void Load()
    {
        Inv = FInventory.Load() ?? FInventory.New();
        Inv.BeginPlay();

        if (LoadFUser() is { Name.Length: > 0 } stored)
        {
            stored.Repair(Configs.GetHeroes());
            Data = stored;
        }
        else
        {
            Data = FUser.New();
            Inv.AddGold(Configs.I.StartGoldAmount);
        }

        SetLeagueConfig();
        RatingProgress?.Load();
    }

    public void SetLeagueConfig()
    {
        if (Configs.GetLeagueConfig() is not { } league)
            return;

        RatingProgress = new AProgress { Config = league };
        RatingProgress.Init(Inv.GetRating()?.Amount ?? 0);
    }

    public void Save()
    {
        if (Data is not null)
            Persistence.SaveEncrypted(SaveKey, Data);
        Inv?.Save();
        RatingProgress?.Save();
    }

    public void Increase(ELobbyBoostType Type)
    {
        Data.Increase(Type);
        Save();
    }

    /// <param name="SkinsAmount">How many skins are unlocked now; 0 when none was.</param>
    public bool GotNewSkin(out int SkinsAmount)
    {
        bool unlocked = ValidateNewSkin();
        SkinsAmount = unlocked ? Data.OpenedSkinIdx + 1 : 0;
        return unlocked;
    }

    /// <summary>Unlocks the next skin if its progress is complete. Progress beyond that is dropped. The caller saves.</summary>
    public bool ValidateNewSkin()
    {
        if (!IsNewSkinUnlocked)
            return false;

        Data.OpenedSkinPercent = 0;
        Data.OpenedSkinIdx++;
        return true;
    }

    public void SubsToItemsFlow(bool bSubs)
    {
        if (Inv is null)
            return;

        if (bSubs)
            Inv.AllItems.EventOnItemChanged += AllItems_EventOnItemChanged;
        else
            Inv.AllItems.EventOnItemChanged -= AllItems_EventOnItemChanged;
    }

    public void AllItems_EventOnItemChanged(Item? Current, int Delta, bool bInstant)
    {
        if (Current is { Type: Constants.Inv.ResType, UID: Constants.Inv.Rating })
            RatingProgress?.ReportProgress(Delta);
    }

    protected override void OnDestroy() => SubsToItemsFlow(false);
}
