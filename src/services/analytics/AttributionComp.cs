/*
 * Passes game events, ad revenue and the first purchase to the attribution SDK. Init configures
 * and starts the SDK, then opens a revenue feed that OnDestroy closes. Game events share Send, and
 * the conversion callbacks only write to the SDK's log. Without an SDK, Init returns early and the
 * sending methods do nothing.
 */
using System.Globalization;
using Adrelix;

namespace LumoraAnalytics;

/// <summary>The adapter of the attribution SDK.</summary>
public sealed class AttributionComp : Component, IConversionListener
{
    private const string FirstPurchaseKey = "FirstPurchaseWas";

    public bool bIsDebug;

    private AdRevenueFeed? revenue;

    private static IAttributionSdk? Sdk => Device.Service<IAttributionSdk>();

    public void Init()
    {
        if (Sdk is not { } sdk)
            return;

        // Debug logging and the listener are set up before Start, so they cover the SDK's start as
        // well.
        if (bIsDebug)
            sdk.SetDebugLogging(true);

        sdk.Initialize(AdsCustomSettings.ATTRIBUTION_SDK_KEY, appId: null, this);
        sdk.EnableConsentDataCollection(true);
        sdk.Start();
        revenue = new AdRevenueFeed(ReportAdRevenue, withMediumRectangles: true);
    }

    public void OnRewardedShown(string Placement) => Send("RV_finish", new() { ["Placement"] = Placement });

    public void OnInterShown() => Send("IT_finish");

    public void GameStart() => Send("CombatStart");

    /// <summary>
    /// Numbers travel as text, and the invariant culture keeps their form the same on every device.
    /// </summary>
    public void GameEnd(int Place, int Kills) => Send("CombatEnd", new()
    {
        ["Place"] = Place.ToString(CultureInfo.InvariantCulture),
        ["Kills"] = Kills.ToString(CultureInfo.InvariantCulture),
    });

    public void OnConversionDataSuccess(string data) => Sdk?.WriteLog("onConversionDataSuccess", data);

    public void OnConversionDataFail(string error) => Sdk?.WriteLog("onConversionDataFail", error);

    public void OnAppOpenAttribution(string data) => Sdk?.WriteLog("onAppOpenAttribution", data);

    public void OnAppOpenAttributionFailure(string error) => Sdk?.WriteLog("onAppOpenAttributionFailure", error);

    /// <summary>Only the first payment of an install is of interest here.</summary>
    internal void ReportPayment()
    {
        // A nonzero value means that an earlier payment was already reported; it lives in Prefs,
        // not in this component.
        if (Prefs.GetInt(FirstPurchaseKey) != 0)
            return;

        Send("Unique_PU");
        // Stored after sending, so if Send throws, the next payment tries again.
        Prefs.SetInt(FirstPurchaseKey, 1);
    }

    protected override void OnDestroy() => revenue?.Close();

    private static void Send(string eventName, Dictionary<string, string>? values = null) => Sdk?.SendEvent(eventName, values);

    /// <summary>
    /// Static, since it needs only the SDK and the ad. The unit comes from the ad record, not from
    /// the first argument.
    /// </summary>
    private static void ReportAdRevenue(string unit, AdRecord ad) => Sdk?.LogAdRevenue(
        new AttributedAdRevenue(
            ad.NetworkName, Device.Settings.Text("analytics.mediationNetwork"), AdRevenueFeed.Currency, ad.Revenue),
        new Dictionary<string, string> { ["custom_AdUnitIdentifier"] = ad.AdUnitId, ["ad_type"] = ad.Format });
}
