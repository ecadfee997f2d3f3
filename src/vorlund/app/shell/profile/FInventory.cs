/*
 * Wraps one ItemStore and, once BeginPlay has subscribed, passes its changes to resource items on
 * as EventOnResChange. Additions end in Add(Item, bool), which saves the whole game through
 * GameInstance, while payments go through AllItems.Remove and leave saving to the caller. Load
 * gives null when nothing is stored, and User then starts with New.
 */
namespace Vorlund;

/// <summary>What the player owns: gold, the league rating and the ads-free purchase. Adding saves; paying does not.</summary>
public class FInventory : IDisposable
{
    private const string SaveKey = "Inventory";

    public ItemStore AllItems = new();

    /// <summary>Raised for every change of gold or rating.</summary>
    public event ItemStore.OnItemChanged? EventOnResChange;

    /// <summary>A stored inventory may lack the gold item.</summary>
    public int Gold => GetSoft()?.Amount ?? 0;

    public static FInventory? Load() =>
        Persistence.GetEncrypted<ItemStore?>(SaveKey, null) is { } store ? new FInventory { AllItems = Usable(store) } : null;

    public static FInventory New() => new();

    /// <summary>
    /// Call it once for each inventory: a second call would raise EventOnResChange twice per
    /// change, and Dispose takes off only one subscription.
    /// </summary>
    public void BeginPlay() => AllItems.EventOnItemChanged += AllItems_EventOnItemChanged;

    public virtual void Dispose()
    {
        AllItems.EventOnItemChanged -= AllItems_EventOnItemChanged;
        GC.SuppressFinalize(this);
    }

    public void Save() => Persistence.SaveEncrypted(SaveKey, AllItems);

    public void Add(Item item, bool bInstant)
    {
        // A loot box is not put into the store, but the game is saved all the same.
        if (!item.IsLootBox())
            AllItems.Add(item, bInstant);
        GameInstance.Save();
    }

    public void Add(List<Item> items, bool bInstant) => items.ForEach(item => Add(item, bInstant));

    /// <summary>
    /// Dropping the loot boxes first spares the save that Add would make for each of them.
    /// </summary>
    public void AddSalesContent(List<Item> items) => Add(items.FindAll(item => !item.IsLootBox()), bInstant: true);

    public void AddGold(int Amount) => AddResource(Constants.Inv.Soft, Amount);

    public void AddRating(int Amount) => AddResource(Constants.Inv.Rating, Amount);

    /// <summary>All or nothing.</summary>
    public bool PayItem(int Soft) => PayItem(new Item(Constants.Inv.ResType, Constants.Inv.Soft, Soft, 0), out _);

    public bool PayItem(Item? price, out Item? Remained) => AllItems.Remove(price, out Remained, true, false);

    public bool BuyItem(ItemWithPrice offer, out Item? Remained, bool bInstant)
    {
        // Goods are added only after the price is taken. A paid offer without goods still returns
        // true, but nothing here saves it.
        bool paid = PayItem(offer.Cost, out Remained);
        if (paid && offer.Data is { } goods)
            Add(goods, bInstant);
        return paid;
    }

    public bool HasItem(Item? item) => AllItems.Has(item);

    public bool HasItem(string uid, int Amount, string Type) => AllItems.Has(Type, uid, Amount);

    public Item? GetUserItem(Item? item) => AllItems.Get(item);

    public Item? GetUserItem(string Type, string uid) => AllItems.Get(Type, uid);

    public Item? GetSoft() => GetUserItem(Constants.Inv.ResType, Constants.Inv.Soft);

    public Item? GetRating() => GetUserItem(Constants.Inv.ResType, Constants.Inv.Rating);

    public void AllItems_EventOnItemChanged(Item? Current, int Delta, bool bInstant)
    {
        if (Current.IsResource())
            EventOnResChange?.Invoke(Current!, Delta, bInstant);
    }

    /// <summary>Rebuilds a stored inventory without its holes, with each item named as it is filed and none in debt.</summary>
    private static ItemStore Usable(ItemStore stored)
    {
        var store = new ItemStore();
        foreach (var (type, items) in stored.Data ?? [])
        {
            foreach (var (uid, item) in items ?? [])
            {
                // The dictionary keys override the type and id inside the item, and an amount of
                // -5 becomes 0.
                if (item is not null)
                    store.Add(new Item(type, uid, Math.Max(item.Amount, 0), item.MaxAmount), true);
            }
        }
        return store;
    }

    // Stops at the largest amount rather than wrapping round into debt.
    private void AddResource(string uid, int amount)
    {
        // Holding 2,147,483,600 leaves room for 47, so adding 100 adds 47. Counting a negative
        // holding as 0 keeps this subtraction from overflowing.
        int room = int.MaxValue - Math.Max(GetUserItem(Constants.Inv.ResType, uid)?.Amount ?? 0, 0);
        Add(new Item(Constants.Inv.ResType, uid, Math.Min(amount, room), 0), bInstant: true);
    }
}
