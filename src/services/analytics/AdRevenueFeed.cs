/*
 * Attaches one listener to the RevenuePaid callback of several ad kinds and detaches it on Close.
 * Owners keep the feed and close it when destroyed.
 */
using Adrelix;

namespace LumoraAnalytics;

/// <summary>One listener's subscription to the revenue of several kinds of ad.</summary>
internal sealed class AdRevenueFeed
{
    public const string Currency = "USD";

    private readonly Action<string, AdRecord> listener;
    /// <summary>
    /// Stays empty when there is no ad SDK, which makes Close do nothing.
    /// </summary>
    private readonly List<AdCallbacks> kinds = [];

    public AdRevenueFeed(Action<string, AdRecord> listener, bool withMediumRectangles)
    {
        this.listener = listener;
        if (Device.Service<IAdMediation>() is not { } ads)
            return;

        kinds = [ads.Interstitial, ads.Rewarded, ads.Banner];
        if (withMediumRectangles)
            kinds.Add(ads.MediumRectangle);

        kinds.ForEach(kind => kind.RevenuePaid += listener);
    }

    public void Close() => kinds.ForEach(kind => kind.RevenuePaid -= listener);
}
