/*
 * Brings up the ad SDK and holds the state that the banner, interstitial and rewarded code share.
 * Init stores the settings and starts the SDK; OnMediationInitialized later prepares the kinds of
 * ad that are switched on, starts analytics if wanted, and sets bInitialized last. From then on
 * IsReady can answer true. OnDestroy unhooks the callbacks again.
 */
using LumoraAnalytics;

namespace Adrelix;

/// <summary>Starts the ad-mediation SDK, keeps an ad of each kind loading, and boils its callbacks down for the facade.</summary>
public sealed partial class MediationComp : Component
{
    private const float ReloadDelay = 3;
    private const string NoUnit = "empty";

    /// <summary>The rewarded ad that is loaded or on screen. Only while it is set can an ad end with its reward.</summary>
    public AdRecord? ShowedInfo;
    public AdsCustomSettings? Settings;
    public string RewardedID = NoUnit;
    public string BannerID = NoUnit;
    public string InterstitialID = NoUnit;
    public bool bInitialized;
    public bool bShowDebug;
    public Action<bool>? onFinishAdsEvent;
    public Action<AdRecord?, AdError?, AdsManager.EAdType>? onErrorEvent;
    public Action? onInterDismissedEvent;
    public Action? OnBannerInitialized;
    public Action<bool>? onAdLoadedEvent;
    public Action<string, AdRecord?, AdError?>? onBannerLoadedEvent;
    public Action<string, AdRecord>? onBannerRevenueEvent;

    private IAdMediation? sdk;

    internal bool IsInGdprRegion => Sdk.Configuration.Geography == ConsentGeography.Gdpr;

    /// <summary>
    /// Throws until Init has found an SDK, so code that may run earlier tests bInitialized or the
    /// sdk field first.
    /// </summary>
    private IAdMediation Sdk => sdk ?? throw new InvalidOperationException("The ad SDK has not been started.");

    public void Init(AdsCustomSettings settings)
    {
        Settings = settings;
        if (AdsCustomSettings.MEDIATION_SDK_KEY.Length == 0)
        {
            Log.Error("[Lumora] Cant init SDK with a null SDK key!");
            return;
        }

        // A machine without the SDK is like one whose SDK never reports back.
        sdk = Device.Service<IAdMediation>();
        if (sdk is null)
            return;

        // Hooked before Initialize, so the completion cannot be missed.
        sdk.Initialized += OnMediationInitialized;
        sdk.SetSdkKey(AdsCustomSettings.MEDIATION_SDK_KEY);
        sdk.Initialize();
        sdk.SetVerboseLogging(bShowDebug);
    }

    /// <summary>
    /// bInitialized is tested first, which makes this return false, not throw, when there is no
    /// SDK.
    /// </summary>
    public bool IsReady(bool bIsRewarded) =>
        bInitialized && (bIsRewarded ? Sdk.IsRewardedReady(RewardedID) : Sdk.IsInterstitialReady(InterstitialID));

    internal void ShowConsentForm() => Sdk.ShowConsentForm(static error =>
    {
        if (error is not null)
            Log.Error(error);
    });

    protected override void OnDestroy()
    {
        // Without an SDK nothing was hooked, and the Release methods would throw through Sdk.
        // Kinds that were never prepared are no problem, as removing an absent handler does
        // nothing.
        if (sdk is null)
            return;

        sdk.Initialized -= OnMediationInitialized;
        ReleaseBanners();
        ReleaseInterstitials();
        ReleaseRewardedAds();
    }

    /// <summary>
    /// Picks the configured unit, or logs the error and keeps the current one. With null or empty
    /// settings and an untouched field, the result is "empty".
    /// </summary>
    private static string UnitFrom(string? configured, string current, string emptyError)
    {
        if (!string.IsNullOrEmpty(configured))
            return configured;

        Log.Error(emptyError);
        return current;
    }

    private void OnMediationInitialized(MediationConfiguration configuration)
    {
        // Settings cannot be null through Init, which stores it before hooking this handler.
        if (Settings!.bShowMediationDebugger)
            Sdk.ShowMediationDebugger();

        if (Settings.bUseBanners)
            PrepareBanners(Settings);

        if (Settings.bUseRewardeds)
            PrepareRewardedAds();

        if (Settings.bUseInters)
            PrepareInterstitials();

        Log.Info("[Lumora] The ad SDK is initialized");
        // Adapters that subscribe during this Init still hear the first loads requested above,
        // because the SDK never answers from inside the call that asked.
        if (!AnalyticsManager.Exist)
            Log.Error("[Lumora] Error in initializing Analytics! It doesn't exist on Scene!");
        else if (AnalyticsManager.Instance.bUseAutoInit)
            AnalyticsManager.Instance.Init();

        bInitialized = true;
    }

    private void DebugLine(string line)
    {
        if (bShowDebug)
            Log.Info(line);
    }
}
