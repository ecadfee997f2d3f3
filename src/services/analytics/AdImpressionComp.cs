/*
 * Sends paid ad impressions to a second analytics service once its dependency check has passed.
 * OnStart launches Connect, which waits for the check, enables collection, sets the shared flag
 * and only then opens an AdRevenueFeed. Each paid ad then reaches LogAdPurchase.
 */
using Adrelix;

namespace LumoraAnalytics;

/// <summary>Reports every ad that paid to the second analytics service.</summary>
public sealed class AdImpressionComp : Component
{
    private static readonly WorldLocal<bool> Initialized = new(false);

    private IImpressionAnalytics? service;
    private AdRevenueFeed? revenue;

    public static bool bInitialized => Initialized.Value;

    protected override void OnStart()
    {
        service = Device.Service<IImpressionAnalytics>();
        StartRoutine(Connect());
    }

    /// <summary>
    /// The feed is null if the check failed or never finished.
    /// </summary>
    protected override void OnDestroy() => revenue?.Close();

    // The check may end on another thread. Polling it keeps the flag and the subscriptions on the main one.
    private IEnumerator<Wait> Connect()
    {
        if (service is null)
            yield break;

        var check = service.CheckAndFixDependenciesAsync();
        yield return Wait.For(check);

        // Reading Result of a failed or cancelled task would throw, so both count as Unavailable.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"[Lumora] Could not resolve the dependencies of the impression analytics: {status}");
            yield break;
        }

        Log.Info("Analytics exist");
        service.SetCollectionEnabled(true);
        // Set before the feed opens, because LogAdPurchase drops ads while the flag is false.
        Initialized.Value = true;
        revenue = new AdRevenueFeed(LogAdPurchase, withMediumRectangles: true);
    }

    private void LogAdPurchase(string unit, AdRecord ad)
    {
        // Written as a negated "greater than", so zero, negative and NaN revenues are all dropped.
        if (!(ad.Revenue > 0 && bInitialized))
            return;

        service?.LogEvent("ad_impression", new Dictionary<string, object>
        {
            ["ad_platform"] = Device.Settings.Text("analytics.adPlatform"),
            ["ad_source"] = ad.NetworkName,
            ["ad_unit_name"] = ad.AdUnitId,
            ["ad_format"] = ad.Format,
            ["value"] = ad.Revenue,
            ["currency"] = AdRevenueFeed.Currency,
        });
        Log.Info($"Revenue logged {ad}");
    }
}
