/*
 * Connects the services to the game's catalog and scene. Register enters the ad settings, a
 * startup hook and the templates for the cards and dialogs built by AdCards and ServiceDialogs.
 * Nodes builds the three manager nodes for the first scene, and its longer form also hands out the
 * ads manager and the purchaser. Settings reads the ad unit ids and the analytics key from the
 * device settings.
 */
using Adrelix;
using Lumora.InApps;
using Lumora.Local;
using LumoraAnalytics;

namespace Brakka.Content;

/// <summary>The publisher layer's settings and nodes, and the looks of the local services.</summary>
public static class ServiceContent
{
    /// <summary>The template for <see cref="TermsAndATT.TermsPanelPrefab"/>.</summary>
    public const string TermsPanelKey = "Services/BP_TermsPanel.prefab";

    public static void Register(Catalog catalog)
    {
        // The key is the type's own name, so renaming the class renames the resource. Settings is
        // passed as a method, which leaves it to the catalog when to run it.
        catalog.AddResource(nameof(AdsCustomSettings), Settings);
        catalog.StartupHooks.Add(MetricsComp.ActivateSdk);
        // These are methods too, not finished nodes, so a template can give a fresh tree with its
        // own component on every call. A shared node would carry its state from one showing to the
        // next.
        catalog.AddTemplate(CardKeys.RewardedAd, AdCards.Rewarded);
        catalog.AddTemplate(CardKeys.InterstitialAd, AdCards.Interstitial);
        catalog.AddTemplate(CardKeys.Banner, AdCards.Banner);
        catalog.AddTemplate(CardKeys.Checkout, ServiceDialogs.Checkout);
        catalog.AddTemplate(CardKeys.ConsentForm, ServiceDialogs.ConsentForm);
        catalog.AddTemplate(TermsPanelKey, ServiceDialogs.TermsPanel);
    }

    /// <summary>Loose nodes for the first scene. Each keeps itself through later scene loads.</summary>
    public static Node[] Nodes() => Nodes(out _, out _);

    /// <inheritdoc cref="Nodes()"/>
    public static Node[] Nodes(out AdsManager ads, out MobileInAppPurchaser purchaser) =>
    [
        new Node("AdsManager") { Components = [new AdsManager().As(out ads), new MediationComp()] },
        new Node("AnalyticsManager")
        {
            Components =
            [
                new AnalyticsManager(),
                new MetricsComp { bSendAdRevenue = true, bSendLatencyEvents = true },
                new AttributionComp(),
                new AdImpressionComp(),
            ],
        },
        new Node("MobileInAppPurchaser") { Components = [new MobileInAppPurchaser().As(out purchaser), new GamingServices()] },
    ];

    /// <summary>
    /// The three switches are fixed here, while the ids and the key come from Device.Settings by
    /// name. Those names have to match the entries in the settings, since the compiler can't check
    /// them.
    /// </summary>
    private static AdsCustomSettings Settings() => new()
    {
        bUseRewardeds = true,
        bUseInters = true,
        bUseBanners = true,
        BannerID = Device.Settings.Text("ads.bannerUnit"),
        InterstitialID = Device.Settings.Text("ads.interstitialUnit"),
        RewardedID = Device.Settings.Text("ads.rewardedUnit"),
        BannerBackground = Calm.Night.WithAlpha(0.85f),
        analyticsKey = Device.Settings.Text("analytics.key"),
    };
}
