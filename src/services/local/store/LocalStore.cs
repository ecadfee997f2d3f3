/*
 * Plays the platform's store against a receipt book on this machine. Initialize turns the
 * definitions into products, reports the store as up and then delivers the purchases that were
 * never confirmed. StartPurchase shows a checkout card, whose answer leads through Conclude to
 * Deliver or to Fail. New, unconfirmed and restored purchases all go through Deliver, which
 * confirms a receipt only after the listener has answered Complete. Initialize,
 * RestoreTransactions and the confirmation do their work through Backstage.Later, not within the
 * call.
 */
using Halvane;
using Lumora.InApps;

namespace Lumora.Local;

/// <summary>A store that asks for confirmation, takes no money and keeps its receipts on this machine.</summary>
internal sealed class LocalStore(IServiceFiles files)
    : IServicesCore, IPurchaseService, IStoreController, IStoreExtensions, IPurchaseRestorer
{
    private const double HighestPrice = 1_000_000;

    private readonly ReceiptBook receipts = new(files);
    private List<Product> products = [];
    private IStoreListener? listener;
    /// <summary>
    /// True from the opening of the checkout until Conclude or Fail, so that only one purchase runs
    /// at a time.
    /// </summary>
    private bool isSelling;

    public IPurchaseRestorer Restorer => this;

    private static bool IsUnavailable => Device.Settings.Flag("localStore.unavailable");

    public Task InitializeAsync(string environmentName) => Backstage.Later(environmentName);

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> configuration) => Backstage.Later(() =>
    {
        if (IsUnavailable || configuration.Count == 0)
        {
            listener.OnInitializeFailed(
                IsUnavailable ? StoreFailureReason.PurchasingUnavailable : StoreFailureReason.NoProductsAvailable);
            return;
        }

        // The first definition of a repeated id wins, which keeps FindProduct unambiguous and
        // stops DeliverAgain from delivering one receipt twice.
        products = [.. configuration.DistinctBy(definition => definition.Id).Select(Offer)];
        this.listener = listener;
        // Must come before the redelivery: the purchaser answers Pending to a purchase that
        // arrives before it holds the controller, and the receipt would stay unconfirmed.
        listener.OnInitialized(this, this);
        DeliverAgain(receipt => !receipt.Confirmed);
    });

    public Product? FindProduct(string id) => products.Find(product => product.Id == id);

    public bool IsSubscribed(Product product) => product is { Kind: ProductKind.Subscription, HasReceipt: true };

    public void StartPurchase(Product product)
    {
        if (isSelling || IsUnavailable)
        {
            // Reported straight to the listener, since Fail would clear isSelling while the other
            // checkout is still open. The reason is fixed now because isSelling may have changed
            // by the time the callback runs.
            var reason = isSelling ? PurchaseFailureReason.AnotherPurchaseRunning : PurchaseFailureReason.PurchasingUnavailable;
            Backstage.Later(() => listener?.OnPurchaseFailed(product, reason));
            return;
        }

        isSelling = true;
        Backstage.Bring<ChoiceCard>(CardKeys.Checkout, checkout =>
        {
            if (checkout is null)
                Fail(product, PurchaseFailureReason.PurchasingUnavailable, "The checkout could not be shown.");
            else
                checkout.Ask(TitleOf(product), product.PriceText, confirmed => Conclude(product, confirmed));
        });
    }

    public void RestoreTransactions(Action<bool> completed) => Backstage.Later(() =>
    {
        // Confirmed receipts are included here, unlike at the start. Used-up consumables have none
        // left, so they do not come back.
        if (!IsUnavailable)
            DeliverAgain(_ => true);

        completed(!IsUnavailable);
    });

    // The product "com.example.adsfree" is called by the text "SID_PRODUCT_ADSFREE".
    private static string TitleOf(Product product)
    {
        string sid = "SID_PRODUCT_" + product.Id.Split('.')[^1].ToUpperInvariant();
        // A missing text may come back as null or as the id itself; the title is then the plain
        // product id.
        return Locale.GetText(sid) is { } title && title != sid ? title : product.Id;
    }

    private Product Offer(ProductDefinition definition)
    {
        // Clamped while still a double, because casting one beyond decimal's range throws. A
        // setting of -3 becomes 0, and 2.5 is shown as "2.50" before the currency, whatever the
        // machine's culture.
        decimal price = (decimal)Math.Clamp(Device.Settings.Number("localStore.price"), 0, HighestPrice);
        string currency = Device.Settings.Text("localStore.currency");
        return new Product(definition)
        {
            AvailableToPurchase = true,
            Price = price,
            CurrencyCode = currency,
            PriceText = FormattableString.Invariant($"{price:0.00} {currency}"),
            HasReceipt = receipts.Of(definition.Id).Count > 0,
        };
    }

    private void Conclude(Product product, bool confirmed)
    {
        if (!confirmed)
        {
            Fail(product, PurchaseFailureReason.UserCancelled, "The player cancelled the purchase.");
            return;
        }

        // What is owned for good is not sold twice; a player who lost their save simply gets it again.
        isSelling = false;
        // A consumable gets a new receipt for each purchase. Anything else reuses its first
        // receipt, and Confirm leaves that one alone if it is already confirmed.
        var owned = product.Kind == ProductKind.Consumable ? null : receipts.Of(product.Id).FirstOrDefault();
        Deliver(product, owned ?? receipts.Add(product.Id));
    }

    private void Fail(Product product, PurchaseFailureReason reason, string message)
    {
        isSelling = false;
        listener?.OnPurchaseFailed(product, new PurchaseFailure(reason, message));
    }

    private void DeliverAgain(Predicate<Receipt> wanted)
    {
        foreach (var product in products)
            receipts.Of(product.Id).FindAll(wanted).ForEach(receipt => Deliver(product, receipt));
    }

    private void Deliver(Product product, Receipt receipt)
    {
        product.HasReceipt = true;
        // With no listener, or an answer of Pending, the receipt stays unconfirmed and the next
        // Initialize delivers it again.
        if (listener?.ProcessPurchase(product) != PurchaseHandling.Complete)
            return;

        // The game's preferences, which hold what it granted, are written at the end of this frame. Confirming before
        // that would let a crash in between lose a paid purchase: the store would not deliver it again.
        Backstage.Later(() =>
        {
            receipts.Confirm(receipt, consumed: product.Kind == ProductKind.Consumable);
            // Counted afresh: a consumable with two open receipts keeps HasReceipt after the first
            // is confirmed and loses it after the second.
            product.HasReceipt = receipts.Of(product.Id).Count > 0;
        });
    }
}
