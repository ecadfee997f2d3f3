namespace Halvane;

/// <summary>An item and what it costs. Sums and differences keep the left operand's cost.</summary>
public sealed class ItemWithPrice
{
    public Item? Data;
    public Item? Cost;

    public ItemWithPrice() { }

    public ItemWithPrice(string? Type, string? UID, int Amount) => Data = new Item(Type, UID, Amount);

    public ItemWithPrice(ItemWithPrice? other)
    {
        if (other is null)
            return;

        Data = new Item(other.Data);
        Cost = other.Cost is null ? null : new Item(other.Cost);
    }

    public static ItemWithPrice operator +(ItemWithPrice left, ItemWithPrice right) =>
        new(left) { Data = new Item(left.Data) + new Item(right.Data) };

    public static ItemWithPrice operator -(ItemWithPrice left, ItemWithPrice right) =>
        new(left) { Data = new Item(left.Data) - new Item(right.Data) };

    public override string ToString() => Item.Describe(Data);
}
