namespace Halvane;

/// <summary>A catalogue of priced items, looked up by UID.</summary>
public sealed class ItemsSO
{
    public readonly List<ItemWithPrice>? WithCost;

    /// <summary>When set, the type that every entry is given.</summary>
    public readonly string? OverrideItemsType;

    /// <summary>None for an empty catalogue.</summary>
    public readonly Dictionary<string, ItemWithPrice>? Table;

    /// <param name="withCost">Each entry needs an item with a UID of its own.</param>
    public ItemsSO(List<ItemWithPrice>? withCost, string? overrideItemsType = null)
    {
        WithCost = withCost;
        OverrideItemsType = overrideItemsType;
        if (WithCost.IsNullOrEmpty())
        {
            Log.Error("Empty item list!");
            return;
        }

        Table = [];
        foreach (var entry in WithCost)
        {
            var item = entry.Data!;
            if (OverrideItemsType.NotNulAndEmpty())
                item.Type = OverrideItemsType;
            Table.Add(item.UID!, entry);
        }
    }

    public ItemWithPrice? Get(string? UID) => UID.NotNulAndEmpty() ? Table?.GetValueOrDefault(UID) : null;
}
