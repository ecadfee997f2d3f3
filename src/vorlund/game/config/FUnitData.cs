namespace Vorlund;

/// <summary>A hero with its upgrade levels. It is part of the saved profile, by these field names.</summary>
public class FUnitData
{
    public string? HeroUID;

    /// <summary>Also the power that the hero starts a match with.</summary>
    public int PowerLvl;
    public int SpeedLvl;
    public int IncomeLvl;

    public FUnitData() { }

    public FUnitData(FUnitData other) =>
        (HeroUID, PowerLvl, SpeedLvl, IncomeLvl) = (other.HeroUID, other.PowerLvl, other.SpeedLvl, other.IncomeLvl);
}
