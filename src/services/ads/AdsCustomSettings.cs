/*
 * Holds what the mediation is set up with: switches for the kinds of ad, their IDs with separate
 * ones for iOS, and the banner's background. InitMediationInternal loads it and hands it to
 * MediationComp.Init. As Load throws when the resource is missing, that method then stops before
 * it sets bReady. The two SDK keys are read from the device settings at each access instead.
 */
namespace Adrelix;

/// <summary>The publisher layer's settings: a built-in resource under this class's name.</summary>
public sealed class AdsCustomSettings
{
    public bool bUseRewardeds;
    public bool bUseInters;
    public bool bUseBanners;
    public bool bShowMediationDebugger;
    public string BannerID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public string BannerID_IOS = "";
    public string InterstitialID_IOS = "";
    public string RewardedID_IOS = "";
    public Color BannerBackground;
    public string analyticsKey = "";
    public string attributionAppID_ios = "";

    public static string MEDIATION_SDK_KEY => Device.Settings.Text("ads.sdkKey");

    public static string ATTRIBUTION_SDK_KEY => Device.Settings.Text("analytics.attributionKey");

    /// <exception cref="InvalidOperationException">The build does not hold the resource.</exception>
    public static AdsCustomSettings Load() =>
        BuiltIn.Load<AdsCustomSettings>(nameof(AdsCustomSettings))
        ?? throw new InvalidOperationException($"[Lumora] The resource {nameof(AdsCustomSettings)} is missing.");

    /// <summary>Copies everything but <see cref="attributionAppID_ios"/>.</summary>
    public void Set(AdsCustomSettings other)
    {
        // Each field is assigned by hand, so one added to the class is not copied until it gets a
        // line here.
        bUseRewardeds = other.bUseRewardeds;
        bUseInters = other.bUseInters;
        bUseBanners = other.bUseBanners;
        bShowMediationDebugger = other.bShowMediationDebugger;
        BannerID = other.BannerID;
        InterstitialID = other.InterstitialID;
        RewardedID = other.RewardedID;
        BannerID_IOS = other.BannerID_IOS;
        InterstitialID_IOS = other.InterstitialID_IOS;
        RewardedID_IOS = other.RewardedID_IOS;
        BannerBackground = other.BannerBackground;
        analyticsKey = other.analyticsKey;
    }
}
