namespace Halvane;

/// <summary>A box in a slot, or the template of one.</summary>
public sealed class FLootBox
{
    public string? UID;

    /// <summary>Its amount is the seconds since the opening began, its maximum the seconds needed.</summary>
    public Item? OpenConditions;

    /// <summary>The gacha box that gives the rewards.</summary>
    public string? GACHAuid;

    public EState State;

    /// <summary>When the opening began, in UTC; the default while there is none.</summary>
    public DateTime TimeLabel;

    /// <summary>How many draws one opening gives.</summary>
    public int RewardAmount;

    public FLootBox() { }

    /// <summary>A copy; of nothing, a box that counts as a free slot.</summary>
    public FLootBox(FLootBox? other)
    {
        if (other is null)
            return;

        UID = other.UID;
        OpenConditions = new Item(other.OpenConditions);
        GACHAuid = other.GACHAuid;
        State = other.State;
        TimeLabel = other.TimeLabel;
        RewardAmount = other.RewardAmount;
    }

    public enum EState
    {
        NONE,
        NEW,
        IDLE,
        OPENING,
        READY_TO_OPEN,
    }

    /// <summary>A supply box belongs to its slot: once opened, it starts opening again.</summary>
    public bool IsSupply() => UID.NotNulAndEmpty() && UID.StartsWith(LootBoxConfigSO.SupplyBoxPrefix, StringComparison.Ordinal);
}
