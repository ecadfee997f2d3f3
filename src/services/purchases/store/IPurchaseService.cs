namespace Lumora.InApps;

/// <summary>The platform's in-app purchase service. It calls its listener on the main thread.</summary>
public interface IPurchaseService
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> configuration);
}

/// <summary>The store, once it is up.</summary>
public interface IStoreController
{
    Product? FindProduct(string id);

    /// <summary>Ends in exactly one completed or failed purchase.</summary>
    void StartPurchase(Product product);

    bool IsSubscribed(Product product);
}

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    /// <summary>None on a platform that cannot restore.</summary>
    IPurchaseRestorer? Restorer { get; }
}

public interface IPurchaseRestorer
{
    /// <summary>The products arrive as completed purchases; the completion only tells whether the store could be asked.</summary>
    void RestoreTransactions(Action<bool> completed);
}
