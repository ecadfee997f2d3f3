namespace Halvane;

public sealed class LootBoxConfigSO
{
    public const string SupplyBoxPrefix = "SUPPLY";

    /// <summary>The shape of every player's row. Its boxes only name their templates.</summary>
    public FLootBoxStore StoreSettings = new();

    /// <summary>The templates.</summary>
    public List<FLootBox> LootBoxes = [];

    public GachaConfigSO GACHAData = null!;

    /// <summary>The first template of that UID, in any case of letters.</summary>
    public FLootBox? GetBox(string? UID) =>
        UID.NotNulAndEmpty() ? LootBoxes.Find(box => UID.Equals(box.UID, StringComparison.OrdinalIgnoreCase)) : null;
}
