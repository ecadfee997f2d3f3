/*
 * Checks buying, restoring and redelivering products through MobileInAppPurchaser over the local
 * store. OpenStore subscribes to results and starts the store, Buy requests a product and answers
 * its card, and the tests compare the results with the reports and receipts. Worlds that share one
 * MemoryFiles act as successive runs of the game on one device, so the earlier one is disposed
 * before the next starts.
 */
using Lumora.InApps;
using Lumora.Local;

namespace Lumora.Tests;

public class PurchaseTests
{
    internal const string AdsFree = "com.orvik.tandel.brakka.adsfree";

    [Fact]
    public void ACancelledPurchaseGivesNothingAndAConfirmedOneItsProduct()
    {
        using var test = new ServicesWorld();
        var results = OpenStore(test);

        Buy(test, AdsFree, confirm: false);
        // A cancelled purchase leaves no receipt behind, though listeners still get a result,
        // which is null.
        Assert.Null(test.Files.Read("receipts.json"));
        Buy(test, AdsFree, confirm: true);

        Assert.Equal([null, AdsFree], results);
        // These are the last three reports, in the order they were sent.
        Assert.Equal(
            [
                $$"""analytics payment_succeed {"inapp_id":"{{AdsFree}}","currency":"USD","price":2.99}""",
                $$"""analytics purchase_revenue {"price":2.99,"currency":"USD","quantity":1,"product_id":"{{AdsFree}}"}""",
                "attribution Unique_PU {}",
            ],
            test.Reports("")[^3..]);

        Buy(test, "coins", confirm: true);
        // The second purchase adds a payment report but no further "Unique_PU", which went out
        // with the first one.
        Assert.Equal((2, 1), (test.Reports("payment_succeed").Count, test.Reports("Unique_PU").Count));
    }

    [Fact]
    public void AfterARestartOnlyARestoreDeliversWhatIsOwned()
    {
        var files = new MemoryFiles();
        using (var first = new ServicesWorld(files))
        {
            OpenStore(first);
            Assert.False(first.Purchaser.IsSubscribedTo("club"));
            // The non-consumable is bought twice on purpose, to show below that a restore delivers
            // it once.
            foreach (string id in new[] { AdsFree, AdsFree, "coins", "club" })
                Buy(first, id, confirm: true);
        }

        using var test = new ServicesWorld(files);
        var results = OpenStore(test);
        // Purchases confirmed in the first run are not delivered again at start, although the
        // subscription is known straight away.
        Assert.Empty(results);
        Assert.True(test.Purchaser.IsSubscribedTo("club"));

        test.Purchaser.RestorePurchases();
        test.Step();

        // "coins" is missing because a consumable is not restored.
        Assert.Equal([AdsFree, "club"], results);
        // The report log lives in the shared files, so the four purchases of the first run still
        // count. The two restored products each add a payment report.
        Assert.Equal(4 + 2, test.Reports("payment_succeed").Count);
    }

    [Fact]
    public void APurchaseThatCouldNotBeGrantedIsDeliveredAgainAtTheNextStart()
    {
        var files = new MemoryFiles();
        using (var first = new ServicesWorld(files))
        {
            var early = OpenStore(first);
            MobileInAppPurchaser.BuyProduct(AdsFree);
            // Taking the controller away between request and answer makes the grant fail after the
            // player has paid, so the purchase stays unconfirmed and no result is heard.
            first.Purchaser.StoreController = null;
            first.Answer(accept: true);
            Assert.Empty(early);
        }

        // The second start delivers the pending purchase and confirms it, which is why the third
        // start delivers nothing.
        using (var second = new ServicesWorld(files))
            Assert.Equal([AdsFree], OpenStore(second));

        using var third = new ServicesWorld(files);
        Assert.Empty(OpenStore(third));
    }

    [Fact]
    public void APurchaseIsConfirmedOnlyAfterTheGameHasSavedWhatItGranted()
    {
        // The same preferences object is the platform's store and the one ReceiptWatch looks into,
        // so each receipt write can be compared with what the game had saved at that moment.
        var saves = new MemoryPreferences();
        var files = new ReceiptWatch(saves);
        using var test = new ServicesWorld(files, platform => platform.Preferences = saves);
        OpenStore(test);
        test.Purchaser.OnPurchaseResult += _ => Prefs.SetInt("granted", 1);

        Buy(test, AdsFree, confirm: true);
        // Confirmation comes after the result handler has run and its preference is saved, so a
        // few more frames are given for the second write.
        test.Step(2);

        // A crash between the two writes must leave a purchase that the store will deliver again.
        Assert.Equal([(false, false), (true, true)], files.Writes);
    }

    [Fact]
    public void WhatCannotStartGivesNoResult()
    {
        using (var closed = ServicesWorld.With("localStore.unavailable", true))
        {
            var none = OpenStore(closed);
            Assert.Null(closed.Purchaser.GetProduct(AdsFree));
            Assert.False(MobileInAppPurchaser.BuyProduct(AdsFree));
            // Restoring on a closed store gives no result and logs no error: the single error
            // expected below comes from BuyProduct.
            closed.Purchaser.RestorePurchases();
            closed.Step(3);

            Assert.Empty(none);
            Assert.Equal(["[MobileInAppPurchaser] BuyProductID FAIL. Not initialized."], closed.Log.TakeErrors());
            Assert.Contains(
                "[MobileInAppPurchaser] INIT FAILED! Reason: PurchasingUnavailable", closed.Log.Take(LogLevel.Warning));
        }

        using var test = new ServicesWorld();
        OpenStore(test);
        // Here the store is open, so the refusal comes from the unknown id and has a different
        // message.
        Assert.False(MobileInAppPurchaser.BuyProduct("unknown"));
        Assert.Contains("is not found", Assert.Single(test.Log.TakeErrors()));
    }

    [Fact]
    public void TheStoreWaitsForTheCoreEvenIfThatFailsAndRegistersEachProductOnce()
    {
        var core = new SlowCore();
        using var test = new ServicesWorld(setUp: platform => platform.Provide<IServicesCore>(core));
        test.Purchaser.bDebugLogging = true;
        test.Log.Take(LogLevel.Info);

        // AdsFree is passed both as the first argument and in the third list, yet it must be added
        // once, as a non-consumable.
        test.Purchaser.Init(AdsFree, ["coins"], [AdsFree], null);
        test.Run(1);
        Assert.False(test.Purchaser.IsInitialized());
        // Even a failed core start ends the wait, so the store comes up and is not blocked for
        // good.
        core.SetException(new IOException());
        test.Step(3);

        Assert.True(test.Purchaser.IsInitialized());
        Assert.Equal(
            [$"Added product: {AdsFree}, type; NonConsumable", "Added product: coins, type; Consumable"],
            test.Log.Take(LogLevel.Info));
    }

    /// <summary>Returns the list that the ids of all results will go to.</summary>
    internal static List<string?> OpenStore(ServicesWorld test)
    {
        List<string?> results = [];
        // Subscribed before Init, because purchases left unconfirmed by an earlier run are
        // delivered while the store starts. A cancelled purchase adds null.
        test.Purchaser.OnPurchaseResult += product => results.Add(product?.Id);
        test.Purchaser.Init(AdsFree, ["coins"], null, ["club"]);
        test.Step(3);
        return results;
    }

    /// <summary>
    /// Requires the request to be accepted, so tests of refused purchases call BuyProduct
    /// themselves.
    /// </summary>
    internal static void Buy(ServicesWorld test, string id, bool confirm)
    {
        Assert.True(MobileInAppPurchaser.BuyProduct(id));
        test.Answer(confirm);
    }

    /// <summary>Notes, at every write of the receipts, whether one is confirmed and whether the game's saves hold its grant.</summary>
    private sealed class ReceiptWatch(MemoryPreferences saves) : IServiceFiles
    {
        private readonly MemoryFiles files = new();

        public List<(bool Confirmed, bool Granted)> Writes { get; } = [];

        public string? Read(string name) => files.Read(name);

        public void Write(string name, string text)
        {
            // Noted before the write is passed on. The search text includes the space after the
            // colon, so it depends on how the receipts are formatted, and it matches if any
            // receipt in the file is confirmed.
            if (name == "receipts.json")
                Writes.Add((text.Contains("\"confirmed\": true", StringComparison.Ordinal), saves.Saved.ContainsKey("granted")));
            files.Write(name, text);
        }

        public long Append(string name, string text) => files.Append(name, text);
    }

    /// <summary>
    /// It is its own task source: initialisation stays pending until the test completes or fails
    /// it.
    /// </summary>
    private sealed class SlowCore : TaskCompletionSource, IServicesCore
    {
        public Task InitializeAsync(string environmentName) => Task;
    }
}
