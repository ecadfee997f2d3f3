namespace Vorlund;

/// <summary>What a finished match has earned.</summary>
public class FReward
{
    /// <summary>The standings, best first. Only Arcade has them.</summary>
    public List<FWinStat>? WinStatsList;
    public int GoldAmount;

    /// <summary>Percent points of progress towards the next skin.</summary>
    public int PlayerHeroPercentage;
    public int PlayerStars;
}

/// <summary>One row of the standings.</summary>
public class FWinStat
{
    /// <summary>The name shown in the row, despite what the field is called.</summary>
    public string? HeroUID;
    public int HeroPowerLvl;
    public int HeroID;
}
