/*
 * Passes custom events, payments, ad revenue and load latency to the analytics SDK. Init opens the
 * optional ad subscriptions according to the flags, so those must be set beforehand, and OnDestroy
 * ends them. Custom events, including payments and latency, go through SendCustomEvent, which
 * writes the parameters as JSON. Ad and purchase revenue use SDK calls of their own.
 */
using Adrelix;
using Lumora.InApps;

namespace LumoraAnalytics;

/// <summary>The adapter of the analytics SDK.</summary>
public sealed class MetricsComp : Component
{
    /// <summary>
    /// Must stay ascending, because GetLatencyRange takes the first bound above the latency.
    /// </summary>
    private static readonly int[] LatencyBoundsInSeconds = [1, 5, 10, 15, 20, 25, 30, 40, 50, 60, 90, 120, 180];

    public bool bSendAdRevenue;
    public bool bSendLatencyEvents;
    public bool bLogEventsOnDevice;

    private AdRevenueFeed? revenue;
    /// <summary>
    /// Collects one clean-up step per ad kind, so a single Invoke detaches them all.
    /// </summary>
    private Action? stopReportingLatency;

    private static IMetricsSdk? Sdk => Device.Service<IMetricsSdk>();

    /// <summary>A start-up hook: the SDK has to be running before the first scene.</summary>
    public static void ActivateSdk() => Sdk?.Activate(new MetricsConfiguration(
        AdsCustomSettings.Load().analyticsKey,
        CrashReporting: true,
        SessionTimeout: TimeSpan.FromSeconds(300),
        LocationTracking: false,
        Logs: false,
        FirstActivationAsUpdate: false,
        DataSending: true));

    /// <summary>The range of seconds that a latency falls in, such as "5-10". A bound belongs to the range above it.</summary>
    public static string GetLatencyRange(long milliseconds)
    {
        int[] bounds = LatencyBoundsInSeconds;
        // For 7500 ms the first larger bound is 10 at index 2, giving "5-10"; exactly 5000 ms
        // gives the same. 500 ms finds index 0 and gives "<1". 180000 ms finds none, so -1 gives
        // ">180". Those two cases come first because they have no pair of bounds to read.
        return Array.FindIndex(bounds, bound => milliseconds < bound * 1000) switch
        {
            0 => $"<{bounds[0]}",
            -1 => $">{bounds[^1]}",
            var above => $"{bounds[above - 1]}-{bounds[above]}",
        };
    }

    /// <summary>
    /// Meant to run once: a second run would replace revenue, and the first feed could no longer be
    /// closed.
    /// </summary>
    public void Init()
    {
        if (bSendAdRevenue)
            revenue = new AdRevenueFeed(ReportAdRevenue, withMediumRectangles: false);

        if (bSendLatencyEvents && Device.Service<IAdMediation>() is { } ads)
        {
            ReportLatencyOf(ads.Interstitial, AdsManager.EAdType.INTER);
            ReportLatencyOf(ads.Rewarded, AdsManager.EAdType.REWARDED);
            ReportLatencyOf(ads.Banner, AdsManager.EAdType.BANNER);
        }
    }

    public void SendCustomEvent(string eventName, Dictionary<string, object>? parameters, bool bSendEventsBuffer)
    {
        // Null becomes an empty dictionary, so the JSON is "{}" and the device log below has
        // something to enumerate.
        parameters ??= [];
        Sdk?.ReportEvent(eventName, EventJson.Of(parameters));
        // Comes after ReportEvent, so that the flush includes this event.
        if (bSendEventsBuffer)
            Sdk?.SendEventsBuffer();

        if (bLogEventsOnDevice)
        {
            var lines = parameters.Select(pair => FormattableString.Invariant($"\n{pair.Key}: {pair.Value}"));
            Log.Info("Event: " + eventName + " and params: " + string.Concat(lines));
        }
    }

    public void SetABTestGroup(string value) => Sdk?.ReportProfileAttribute("ab_test_group", value);

    internal void ReportPayment(Product product)
    {
        SendCustomEvent("payment_succeed", new()
        {
            ["inapp_id"] = product.StoreSpecificId,
            ["currency"] = product.CurrencyCode,
            ["price"] = (float)product.Price,
        }, false);
        // Reported besides the event above, as revenue and with the price as a double; the event
        // carries it as a float of about seven digits.
        Sdk?.ReportPurchaseRevenue((double)product.Price, product.CurrencyCode, quantity: 1, product.StoreSpecificId);
    }

    protected override void OnDestroy()
    {
        revenue?.Close();
        stopReportingLatency?.Invoke();
    }

    private static void ReportAdRevenue(string unit, AdRecord ad) => Sdk?.ReportAdRevenue(ad.Revenue, AdRevenueFeed.Currency);

    private void ReportLatencyOf(AdCallbacks kind, AdsManager.EAdType type)
    {
        kind.Loaded += OnLoaded;
        kind.LoadFailed += OnLoadFailed;
        // Captures the same kind and handlers as the subscription, so the removal matches what was
        // added.
        stopReportingLatency += () =>
        {
            kind.Loaded -= OnLoaded;
            kind.LoadFailed -= OnLoadFailed;
        };

        void OnLoaded(string unit, AdRecord ad) => Report("on_ad_loaded", ad.Waterfall);

        void OnLoadFailed(string unit, AdError error) => Report("on_ad_load_fail", error.Waterfall);

        // Both outcomes send the same parameters, and only the event name tells a load from a
        // failure.
        void Report(string eventName, Waterfall waterfall) => SendCustomEvent(eventName, new()
        {
            ["latency"] = GetLatencyRange(waterfall.LatencyMilliseconds),
            ["waterfall_name"] = waterfall.TestName,
            ["ad_type"] = AnalyticsManager.AdTypeName(type),
        }, false);
    }
}
