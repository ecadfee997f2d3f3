namespace Halvane;

/// <summary>What one gacha box can give.</summary>
public sealed class BoxData
{
    public string BoxUID = "";
    public List<GachaItem> RewardsList = [];
}
