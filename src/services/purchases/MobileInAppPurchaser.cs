/*
 * Sets up the purchaser and holds the store's two interfaces for the rest of the class. OnCreate
 * registers the instance and starts GamingServices; OnStart or an outside call of Init then
 * defines the products. InitializeStore waits until GamingServices has finished and passes this
 * object to the purchase service as its listener. OnInitialized stores the controller and
 * extensions, and until then IsInitialized is false and nothing can be bought.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumora.InApps;

/// <summary>Sells and restores the game's products. Both end in <see cref="OnPurchaseResult"/>.</summary>
public sealed partial class MobileInAppPurchaser : ServiceSingleton<MobileInAppPurchaser>, IStoreListener
{
    public const string VERSION = "1.0.5";

    /// <summary>
    /// Null until OnInitialized, and still null after a failed start.
    /// </summary>
    public IStoreController? StoreController;
    public IStoreExtensions? StoreExstensionProvider;

    /// <summary>Initialises from the lists below, without waiting for a call of <c>Init</c>.</summary>
    public bool bInitOnStart;
    public bool bDebugLogging;
    public string? adsFreeSKU;
    public List<string>? otherNonConsumablesSKUs;
    public List<string>? consumablesSKUs;
    public List<string>? subscriptionsSKUs;
    public GamingServices? GamingServices;

    /// <summary>Carries the product that was bought or restored, or none after a failed purchase.</summary>
    public Action<Product?>? OnPurchaseResult;

    public static MobileInAppPurchaser Instance => RegisteredOrNew("MobileInAppPurchaser wasn't created yet!");

    /// <summary>
    /// Like the lists below, read from the registered purchaser, and null while there is none.
    /// </summary>
    public static string? AdsFreeSKU => Registered?.adsFreeSKU;

    public static List<string>? ConsumablesList => Registered?.consumablesSKUs;

    public static List<string>? NonConsumablesList => Registered?.otherNonConsumablesSKUs;

    public static List<string>? SubscriptionsList => Registered?.subscriptionsSKUs;

    public void Init(
        string? AdsFreeSKU, List<string>? ConsumableSKUs, List<string>? NonConsumableSKUs, List<string>? SubscriptionSKUs)
    {
        // The ads-free product is sold as a non-consumable. It is added to the caller's own list,
        // or to a new one if that is null; the Contains check keeps a second Init from adding it
        // twice.
        if (!string.IsNullOrEmpty(AdsFreeSKU) && !(NonConsumableSKUs ??= []).Contains(AdsFreeSKU))
            NonConsumableSKUs.Add(AdsFreeSKU);

        Init(NonConsumableSKUs, ConsumableSKUs, SubscriptionSKUs);
    }

    /// <summary>
    /// Takes the non-consumables first, whereas the overload with the ads-free SKU takes the
    /// consumables first. The lists share one type, so the compiler does not notice a swap, which
    /// would give products the wrong kind. The definitions are built at once, so later changes to
    /// the lists have no effect.
    /// </summary>
    public void Init(List<string>? NonConsumableSKUs, List<string>? ConsumableSKUs, List<string>? SubscriptionSKUs) =>
        StartRoutine(InitializeStore(
        [
            .. Define(NonConsumableSKUs, ProductKind.NonConsumable),
            .. Define(ConsumableSKUs, ProductKind.Consumable),
            .. Define(SubscriptionSKUs, ProductKind.Subscription),
        ]));

    /// <summary>
    /// The attribute lets callers use both fields without null checks once this has returned true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(StoreController), nameof(StoreExstensionProvider))]
    public bool IsInitialized() => StoreController is not null && StoreExstensionProvider is not null;

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        StoreController = controller;
        StoreExstensionProvider = extensions;
    }

    public void OnInitializeFailed(StoreFailureReason reason) =>
        Log.Warning($"[MobileInAppPurchaser] INIT FAILED! Reason: {reason}");

    public void OnInitializeFailed(StoreFailureReason reason, string message) => OnInitializeFailed(reason);

    protected override void OnCreate()
    {
        // A second purchaser stops here, so it does not start the services core again.
        if (!TryRegister("Already have MobileInAppPurchaser on scene!"))
            return;

        GamingServices ??= Node.Get<GamingServices>();
        GamingServices?.Initialize();
    }

    protected override void OnStart()
    {
        // A latecomer still starts in the frame at whose end it is destroyed.
        if (!bInitOnStart || Registered != this)
            return;

        // One id is enough, whether the ads-free SKU or an entry in a list. The static properties
        // read this object's own fields, since the check above has shown it to be the registered
        // one.
        bool hasLists = ConsumablesList?.Count > 0 || NonConsumablesList?.Count > 0 || SubscriptionsList?.Count > 0;
        if (!string.IsNullOrEmpty(AdsFreeSKU) || hasLists)
            Init(AdsFreeSKU, ConsumablesList, NonConsumablesList, SubscriptionsList);
        else
            Log.Warning("Cant init InApps with null Data!");
    }

    private static List<ProductDefinition> Define(List<string>? ids, ProductKind kind) =>
        ids?.ConvertAll(id => new ProductDefinition(id, kind)) ?? [];

    private IEnumerator<Wait> InitializeStore(List<ProductDefinition> configuration)
    {
        if (bDebugLogging)
            configuration.ForEach(product => Log.Info($"Added product: {product.Id}, type; {product.Kind}"));

        // IsLoading also turns false when the core fails, so a failed start does not hold up the
        // store. Without a GamingServices component there is no wait.
        while (GamingServices is { IsLoading: true })
            yield return Wait.NextFrame;

        // A device without a purchase service ends in the same failure callback that a store would
        // use.
        if (Device.Service<IPurchaseService>() is { } service)
            service.Initialize(this, configuration);
        else
            OnInitializeFailed(StoreFailureReason.PurchasingUnavailable);
    }

    private void DebugWarning(string line)
    {
        if (bDebugLogging)
            Log.Warning(line);
    }
}
