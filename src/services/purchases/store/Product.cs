namespace Lumora.InApps;

public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>Something the game wants to sell.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind);

/// <summary>A product as the store offers it.</summary>
public sealed class Product(ProductDefinition definition)
{
    public string Id => definition.Id;

    public ProductKind Kind => definition.Kind;

    /// <summary>The store's own name for it, which is usually the game's.</summary>
    public string StoreSpecificId { get; init; } = definition.Id;

    public bool AvailableToPurchase { get; init; }

    /// <summary>The price as the player should read it, with its currency.</summary>
    public string PriceText { get; init; } = "";

    public decimal Price { get; init; }

    public string CurrencyCode { get; init; } = "";

    public bool HasReceipt { get; set; }
}
