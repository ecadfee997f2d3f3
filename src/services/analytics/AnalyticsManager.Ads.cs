/*
 * Listens to the ads facade and turns its events into custom analytics events.
 * SubscribeToAdsManager remembers the manager it found, so that UnsubscribeFromAdsManager detaches
 * from that same one. The handlers go through CustomEvent, which finds the registered analytics
 * manager itself.
 */
using Adrelix;

namespace LumoraAnalytics;

// Turning the ads facade's events into reports.
public sealed partial class AnalyticsManager
{
    // The handlers are static, so a latecomer that removed them as it goes would take the first manager's.
    private AdsManager? heardAds;

    /// <summary>
    /// Call once per manager: a second call would add the handlers again and double each report.
    /// </summary>
    public void SubscribeToAdsManager()
    {
        heardAds = Scenes.Find<AdsManager>();
        if (heardAds is null)
            return;

        heardAds.OnAdAvailable += OnAdAvailable;
        heardAds.OnAdShown += OnAdShown;
        heardAds.OnAdDisplayError += OnAdDisplayError;
        heardAds.OnAdStarted += OnAdStarted;
    }

    internal static string AdTypeName(AdsManager.EAdType type) => type switch
    {
        AdsManager.EAdType.REWARDED => "rewarded",
        AdsManager.EAdType.BANNER => "banner",
        _ => "interstitial",
    };

    private static void OnAdAvailable(AdInfo info) => ReportAd("video_ads_available", info);

    private static void OnAdStarted(AdInfo info) => ReportAd("video_ads_started", info);

    private static void OnAdShown(AdInfo info) => ReportAd("video_ads_watch", info);

    /// <summary>
    /// Either record may be null, and empty texts count as missing. The code is sent by name, so
    /// AdErrorCode.NoFill becomes "NoFill" and not "1".
    /// </summary>
    private static void OnAdDisplayError(AdRecord? ad, AdError? error, AdInfo info) => CustomEvent("ad_display_error", new()
    {
        ["network"] = TextOr(ad?.NetworkName, "unknown"),
        ["error_message"] = TextOr(error?.Message, "NULL"),
        ["error_code"] = TextOr(error?.Code.ToString(), "NULL"),
        ["ad_load_failure_info"] = TextOr(error?.LoadFailureInfo, "NULL"),
        ["placement"] = info.Placement,
    }, false);

    /// <summary>
    /// The final false leaves the event in the SDK's buffer instead of forcing it out.
    /// </summary>
    private static void ReportAd(string eventName, AdInfo info) => CustomEvent(eventName, new()
    {
        ["ad_type"] = AdTypeName(info.AdType),
        ["placement"] = info.Placement,
        ["connection"] = info.HasInternet ? 1 : 0,
        ["result"] = info.Availability,
    }, false);

    private static string TextOr(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private void UnsubscribeFromAdsManager()
    {
        // A manager that never subscribed has no heardAds and stops here, leaving the handlers of
        // another one in place.
        if (!heardAds.IsAlive())
            return;

        heardAds.OnAdAvailable -= OnAdAvailable;
        heardAds.OnAdShown -= OnAdShown;
        heardAds.OnAdDisplayError -= OnAdDisplayError;
        heardAds.OnAdStarted -= OnAdStarted;
    }
}
