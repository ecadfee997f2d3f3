/*
 * Carries purchases from the game to the store and their results back. BuyProduct checks the
 * product and starts the purchase; the store later calls ProcessPurchase or OnPurchaseFailed, and
 * both report through OnPurchaseResult. Restored purchases also arrive in ProcessPurchase, while
 * OnTransactionsRestored only logs how the request ended. Before the store is up, lookups give
 * null, buying returns false and restoring only logs.
 */
using LumoraAnalytics;

namespace Lumora.InApps;

// Buying and restoring.
public sealed partial class MobileInAppPurchaser
{
    /// <summary>True when the purchase has started, and so a result will follow.</summary>
    public static bool BuyProduct(string? SKU) => Registered?.BuyProductInner(SKU) ?? false;

    /// <summary>None until the store is up, which may be never.</summary>
    public Product? GetProduct(string? SKU) =>
        !string.IsNullOrEmpty(SKU) && IsInitialized() ? StoreController.FindProduct(SKU) : null;

    /// <summary>
    /// Needs both a receipt and the store's own word that the subscription holds. Unknown and empty
    /// ids give false.
    /// </summary>
    public bool IsSubscribedTo(string? SKU) =>
        IsInitialized() && GetProduct(SKU) is { HasReceipt: true } product && StoreController.IsSubscribed(product);

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Warning("[MobileInAppPurchaser] RestorePurchases FAIL. Not initialized.");
        }
        else if (StoreExstensionProvider.Restorer is { } restorer)
        {
            DebugWarning("[MobileInAppPurchaser] RestorePurchases started ...");
            restorer.RestoreTransactions(OnTransactionsRestored);
        }
    }

    /// <summary>
    /// Purchases delivered again at a start or by a restore come through here as well, so handlers
    /// of OnPurchaseResult must cope with a product they have already granted.
    /// </summary>
    public PurchaseHandling ProcessPurchase(Product product)
    {
        DebugWarning($"[MobileInAppPurchaser] ProcessPurchase: PASS. Product: '{product.Id}'");

        // Confirming what was never granted would lose a purchase that has been paid for.
        if (!IsInitialized())
            return PurchaseHandling.Pending;

        // Runs before Complete is returned, so that the store hears of success only after the
        // handler has granted the product. If the handler throws, Complete is never returned.
        OnPurchaseResult?.Invoke(product);
        AnalyticsManager.PaymentSucceed(product);
        return PurchaseHandling.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure description) =>
        Fail(product, $" Purchase failure reason: {description.Reason}, Purchase failure details: {description.Message}");

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) =>
        Fail(product, $" PurchaseFailureReason: {reason}");

    private bool BuyProductInner(string? SKU)
    {
        if (!IsInitialized())
        {
            Log.Error("[MobileInAppPurchaser] BuyProductID FAIL. Not initialized.");
            return false;
        }

        // Also catches a null or empty SKU, for which GetProduct gives null. Returning false tells
        // the caller to expect no OnPurchaseResult for this attempt.
        if (GetProduct(SKU) is not { AvailableToPurchase: true } product)
        {
            Log.Error("[MobileInAppPurchaser] BuyProductID: FAIL. Not purchasing product, "
                + "either is not found or is not available for purchase");
            return false;
        }

        DebugWarning("[MobileInAppPurchaser] Purchasing product asynchronously: " + product.Id);
        StoreController.StartPurchase(product);
        return true;
    }

    private void Fail(Product product, string why)
    {
        DebugWarning($"[MobileInAppPurchaser] OnPurchaseFailed: FAIL. Product: '{product.Id}',{why}");
        // Null stands for every failure, a cancelled purchase included; the product and the reason
        // reach only the debug log.
        OnPurchaseResult?.Invoke(null);
    }

    private void OnTransactionsRestored(bool result)
    {
        if (!result)
        {
            Log.Error("[MobileInAppPurchaser] RestorePurchases Restoration failed.");
            return;
        }

        DebugWarning($"[MobileInAppPurchaser] RestorePurchases continuing: {result}. "
            + "If no further messages, no purchases available to restore.");
    }
}
