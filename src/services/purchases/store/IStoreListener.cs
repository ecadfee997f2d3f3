namespace Lumora.InApps;

public enum StoreFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    AnotherPurchaseRunning,
    UserCancelled,
}

public enum PurchaseHandling
{
    Complete,

    /// <summary>Nothing was granted, so the store must deliver the purchase again.</summary>
    Pending,
}

public sealed record PurchaseFailure(PurchaseFailureReason Reason, string Message);

/// <summary>Hears the purchase service.</summary>
public interface IStoreListener
{
    void OnPurchaseFailed(Product product, PurchaseFailure description);

    void OnInitializeFailed(StoreFailureReason reason);

    void OnInitializeFailed(StoreFailureReason reason, string message);

    /// <summary>For a product that was bought, and for each one that is restored.</summary>
    PurchaseHandling ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}
