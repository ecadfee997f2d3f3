namespace Adrelix;

/// <summary>The ad-mediation SDK. It answers on the main thread, and never from inside the call that asked.</summary>
public interface IAdMediation
{
    event Action<MediationConfiguration>? Initialized;

    MediationConfiguration Configuration { get; }

    AdCallbacks Banner { get; }

    AdCallbacks Interstitial { get; }

    AdCallbacks Rewarded { get; }

    AdCallbacks MediumRectangle { get; }

    void SetSdkKey(string key);

    void Initialize();

    void SetVerboseLogging(bool verbose);

    void ShowMediationDebugger();

    void CreateBanner(string unit, BannerPosition position);

    void SetBannerBackground(string unit, Color color);

    void MoveBanner(string unit, BannerPosition position);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void LoadInterstitial(string unit);

    bool IsInterstitialReady(string unit);

    void ShowInterstitial(string unit);

    void LoadRewarded(string unit);

    bool IsRewardedReady(string unit);

    void ShowRewarded(string unit);

    /// <summary>Lets a user who has been here before choose again. The completion gets the text of an error, if any.</summary>
    void ShowConsentForm(Action<string?> completed);

    void SetHasUserConsent(bool consent);
}
