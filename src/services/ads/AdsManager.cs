using Lumora;

namespace Adrelix;

/// <summary>The game's one door to ads of every kind. Its <see cref="MediationComp"/> sits beside it.</summary>
public sealed partial class AdsManager : ServiceSingleton<AdsManager>
{
    private const string version = "1.2.9";

    public bool bInitializeOnStart = true;

    /// <summary>The scaled seconds that must pass between the end of any full-screen ad and the next interstitial.</summary>
    public int CooldownBetweenInterstitials = 30;
    public bool bUseTermsAndATT;
    public bool bCanShowBanner = true;
    public bool bIntersOn = true;
    public bool bHasInternet = true;
    public AdsCustomSettings? lumoraSettings;
    public MediationComp? Mediation;

    /// <summary>The full-screen ad in progress.</summary>
    public AdInfo? CurrentAdInfo;
    public float LastInterShown;

    /// <summary>Who asked for the ad in progress. Its callback is dropped if it has been destroyed by the end.</summary>
    public SceneObject? AdsInstigatorObj;
    public Action<bool>? CallbackPending;
    public Action? OnAdsManagerInitialized;
    public bool bReady;
    public Action? OnNewRewardedLoaded;
    public Action<AdRecord?, AdError?, AdInfo>? OnAdDisplayError;

    /// <summary>A full-screen ad has ended, in whatever way, or a banner has paid.</summary>
    public Action<AdInfo>? OnAdShown;
    public Action<AdInfo>? OnAdAvailable;
    public Action<AdInfo>? OnAdStarted;

    public enum EResultCode
    {
        OK,
        NOT_LOADED,
        ADS_FREE,
        ON_COOLDOWN,
        ERROR,
    }

    public enum EAdType
    {
        REWARDED,
        INTER,
        BANNER,
    }

    public static string Version => version;

    public static AdsManager Instance => RegisteredOrNew("[Lumora] AdsManager wasn't created yet!");

    /// <summary>May never come true, so whoever waits for it needs a time limit.</summary>
    public static bool Ready() => Registered is { bReady: true } ads && ads.Mediation.IsAlive() && ads.Mediation.bInitialized;

    public static bool IsGDPR() => Ready() && Instance.Mediation!.IsInGdprRegion;

    public static void ShowCMPFlow()
    {
        if (Ready())
            Instance.Mediation!.ShowConsentForm();
    }

    public void InitMediation() => InitMediationInternal();

    public void TermsOnEventOnTermsAccepted() => InitMediationInternal();

    protected override void OnCreate()
    {
        if (!TryRegister("[Lumora] Two AdsManagers at the same time!"))
            return;

        Mediation = Node.Get<MediationComp>();
        if (bInitializeOnStart)
            InitMediationInternal();
    }

    protected override void OnDestroy()
    {
        if (Mediation is null)
            return;

        Mediation.onFinishAdsEvent -= Mediation_OnFinishAds;
        Mediation.onAdLoadedEvent -= Mediation_OnAdLoaded;
        Mediation.onInterDismissedEvent -= Mediation_OnInterDismissed;
        Mediation.onErrorEvent -= Mediation_OnError;
        Mediation.onBannerRevenueEvent -= Mediation_OnBannerRevenue;
        Mediation.onBannerLoadedEvent -= Mediation_OnBannerLoaded;
    }

    private static AdsManager? RegisteredOrComplain()
    {
        if (!Exist)
            Log.Error("[Lumora] Ads Manager doesn't exist!");

        return Registered;
    }

    private void InitMediationInternal()
    {
        // As if the last ad had ended a whole cooldown ago, so that the first one is not held back.
        LastInterShown = -CooldownBetweenInterstitials;
        if (Mediation.IsAlive())
        {
            lumoraSettings = AdsCustomSettings.Load();
            Mediation.Init(lumoraSettings);
            Mediation.onFinishAdsEvent += Mediation_OnFinishAds;
            Mediation.onAdLoadedEvent += Mediation_OnAdLoaded;
            Mediation.onInterDismissedEvent += Mediation_OnInterDismissed;
            Mediation.onErrorEvent += Mediation_OnError;
            Mediation.onBannerRevenueEvent += Mediation_OnBannerRevenue;
            Mediation.onBannerLoadedEvent += Mediation_OnBannerLoaded;
        }

        bReady = true;
        OnAdsManagerInitialized?.Invoke();
    }
}
