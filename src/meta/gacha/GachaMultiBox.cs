namespace Halvane;

/// <summary>Several gacha boxes that are opened together.</summary>
public sealed class GachaMultiBox
{
    public string UID = "";

    /// <summary>Each names a box by UID. It is drawn from at least its amount of times, and fewer than its maximum.</summary>
    public List<Item> GachaBoxes = [];
}
