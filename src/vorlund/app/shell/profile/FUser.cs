namespace Vorlund;

/// <summary>The player's profile. It is saved by these field names, in this order.</summary>
public class FUser
{
    private const string FirstHero = "Brakka";

    // Far beyond anything play can reach, and low enough that no price or income overflows.
    private const int HighestLevel = 1_000_000;

    public string? Name;
    public FUnitData UnitData = null!;
    public int BestScore_Arcade;

    /// <summary>In percent.</summary>
    public float BestScore_Destroy;
    public float BestScore_Arena;

    /// <summary>The last unlocked skin in the configured list of heroes.</summary>
    public int OpenedSkinIdx;

    /// <summary>Progress towards the next skin, which unlocks at 1.</summary>
    public float OpenedSkinPercent;
    public int GamesPlayed;

    public static FUser New() => new() { Name = Hero.PlayerName, UnitData = NewUnit() };

    public void Increase(ELobbyBoostType Type)
    {
        switch (Type)
        {
            case ELobbyBoostType.SPEED:
                UnitData.SpeedLvl++;
                break;
            case ELobbyBoostType.POWER:
                UnitData.PowerLvl++;
                break;
            case ELobbyBoostType.INCOME:
                UnitData.IncomeLvl++;
                break;
        }
    }

    /// <summary>Replaces the stored values that the game could not play with, and keeps all others.</summary>
    internal void Repair(List<FHero>? heroes)
    {
        UnitData ??= NewUnit();
        UnitData.PowerLvl = Math.Clamp(UnitData.PowerLvl, 1, HighestLevel);
        UnitData.SpeedLvl = Math.Clamp(UnitData.SpeedLvl, 1, HighestLevel);
        UnitData.IncomeLvl = Math.Clamp(UnitData.IncomeLvl, 1, HighestLevel);
        BestScore_Destroy = UsableOrZero(BestScore_Destroy);
        BestScore_Arena = UsableOrZero(BestScore_Arena);
        OpenedSkinPercent = UsableOrZero(OpenedSkinPercent);
        if (heroes is not { Count: > 0 })
            return;

        OpenedSkinIdx = Math.Clamp(OpenedSkinIdx, 0, heroes.Count - 1);
        if (!heroes.Exists(hero => hero.UID == UnitData.HeroUID))
            UnitData.HeroUID = FirstHero;
    }

    private static FUnitData NewUnit() => new() { HeroUID = FirstHero, PowerLvl = 1, SpeedLvl = 1, IncomeLvl = 1 };

    private static float UsableOrZero(float value) => value is >= 0 and <= int.MaxValue ? value : 0;
}
