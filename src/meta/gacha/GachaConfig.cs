namespace Halvane;

/// <summary>Gacha boxes as a plain record, without the lookups of <see cref="GachaConfigSO"/>.</summary>
public sealed class GachaConfig
{
    public List<Item> MultiBoxes = [];
    public List<BoxData> Data = [];
}
