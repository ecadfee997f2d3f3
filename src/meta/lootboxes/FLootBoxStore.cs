namespace Halvane;

/// <summary>A row of slots.</summary>
public sealed class FLootBoxStore
{
    public List<FLootBox?> Slots = [];

    /// <summary>How many boxes may be opening at once. Supply boxes do not count.</summary>
    public int SimultaneousOpeningBoxesCount;
}
