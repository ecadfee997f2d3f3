using System.Globalization;

namespace Halvane;

/// <summary>A typed amount: a currency, a purchase, a reward or an interval.</summary>
public sealed class Item
{
    public string? Type;
    public string? UID;
    public int Amount;

    /// <summary>Means what its user wants it to, such as the upper end of a range. It never limits the amount.</summary>
    public int MaxAmount;

    public Item() { }

    public Item(string? Type, string? UID, int Amount, int MaxAmount = 0)
    {
        this.Type = Type;
        this.UID = UID;
        this.Amount = Amount;
        this.MaxAmount = MaxAmount;
    }

    /// <summary>A copy; of nothing, an empty item.</summary>
    public Item(Item? other) : this(other?.Type, other?.UID, other?.Amount ?? 0, other?.MaxAmount ?? 0) { }

    public static Item operator +(Item left, Item right) =>
        new(left.Type, left.UID, left.Amount + right.Amount, left.MaxAmount + right.MaxAmount);

    public static Item operator -(Item left, Item right) =>
        new(left.Type, left.UID, left.Amount - right.Amount, left.MaxAmount - right.MaxAmount);

    public override string ToString() => Describe(this);

    internal static string Describe(Item? item) => string.Format(
        CultureInfo.InvariantCulture, "Item: {0}/{1} [{2}/{3}]", item?.Type, item?.UID, item?.Amount, item?.MaxAmount);
}
