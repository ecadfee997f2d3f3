using System.Diagnostics.CodeAnalysis;

namespace Halvane;

/// <summary>Items by type and UID. It stores copies, but hands out the stored items themselves.</summary>
public sealed class ItemStore
{
    public Dictionary<string, Dictionary<string, Item>>? Data;

    public delegate void OnItemChanged(Item Current, int Delta, bool bInstant);

    public event OnItemChanged? EventOnItemChanged;

    /// <summary>The item needs a type and a UID. Its amount may be negative, and nothing bounds the sum.</summary>
    public void Add(Item? ItemToAdd, bool bInstant)
    {
        if (ItemToAdd is null)
            return;

        var added = new Item(ItemToAdd);
        Data ??= [];

        // A damaged save can hold null in place of a map or of an item, so presence of the key is not enough.
        if (Data.GetValueOrDefault(added.Type!) is not { } ofType)
            Data[added.Type!] = ofType = [];
        if (ofType.GetValueOrDefault(added.UID!) is { } stored)
            stored.Amount += added.Amount;
        else
            ofType[added.UID!] = stored = added;

        EventOnItemChanged?.Invoke(stored, added.Amount, bInstant);
    }

    public void Add(List<Item>? Items, bool bInstant)
    {
        foreach (var item in Items ?? [])
            Add(item, bInstant);
    }

    /// <summary>Removes all of the amount or nothing.</summary>
    /// <param name="Remained">After a success, what is left in the store; after a failure, what is lacking.</param>
    public bool Remove(string? Type, string? UID, int Amount, out Item Remained, bool bInstant, bool bRemoveIfZero)
    {
        Remained = new Item(Type, UID, Amount);
        if (Get(Type, UID) is not { } stored)
            return false;
        if (stored.Amount < Amount)
        {
            Remained.Amount = Amount - stored.Amount;
            return false;
        }

        stored.Amount -= Amount;
        Remained.Amount = stored.Amount;
        EventOnItemChanged?.Invoke(stored, -Amount, bInstant);

        // Looked up afresh, because a listener may have topped the item up or cleared the store.
        if (bRemoveIfZero && Get(Type, UID) is { Amount: 0 })
            Drop(Type!, UID!);
        return true;
    }

    /// <inheritdoc cref="Remove(string, string, int, out Item, bool, bool)"/>
    public bool Remove(Item? I, [NotNullIfNotNull(nameof(I))] out Item? Remained, bool bInstant, bool bRemoveIfZero)
    {
        Remained = null;
        return I is not null && Remove(I.Type, I.UID, I.Amount, out Remained, bInstant, bRemoveIfZero);
    }

    /// <summary>Removes each item by itself: those before one that fails stay removed.</summary>
    public void Remove(List<Item>? ItemsToRemove, out List<Item> RemainedItems, bool bRemoveIfZero)
    {
        RemainedItems = [];
        foreach (var item in ItemsToRemove ?? [])
        {
            Remove(item, out var remained, bInstant: true, bRemoveIfZero);
            RemainedItems.Add(remained);
        }
    }

    public Dictionary<string, Item>? Get(string? Type) => Type.NotNulAndEmpty() ? Data?.GetValueOrDefault(Type) : null;

    public Item? Get(string? Type, string? UID) => UID.NotNulAndEmpty() ? Get(Type)?.GetValueOrDefault(UID) : null;

    public Item? Get(Item? I) => Get(I?.Type, I?.UID);

    public bool Has(string? Type, string? UID, int Amount) => Get(Type, UID)?.Amount >= Amount;

    public bool Has(Item? I) => I is not null && Has(I.Type, I.UID, I.Amount);

    /// <summary>Raises no event.</summary>
    public void Clear() => Data?.Clear();

    private void Drop(string type, string uid)
    {
        var ofType = Data![type];
        ofType.Remove(uid);
        if (ofType.Count == 0)
            Data.Remove(type);
    }
}
