/*
 * Answers a request for a full-screen ad with a result code at once, while the outcome of a
 * granted one comes later through its callback. The entry points check their own conditions and
 * end in ShowIfLoaded, which stores the instigator and callback before ShowAdInner sets
 * CurrentAdInfo, raises the events and starts the display. The handlers of the mediation's events
 * read that state when the ad ends, clear it and restart the cooldown.
 */
namespace Adrelix;

// Asking for full-screen ads. A request that is granted gets exactly one callback, unless its instigator is destroyed first.
public sealed partial class AdsManager
{
    /// <summary>Negative once the cooldown has run out, and -1 without a manager.</summary>
    public static float CooldownLeft => Registered is { } ads ? ads.LastInterShown + ads.CooldownBetweenInterstitials - Now : -1;

    private static float Now => (float)Clock.Now;

    /// <summary>
    /// The comparison is strict: with a cooldown of 30 and an ad that ended at 100, a request at
    /// 130 is still refused, though CooldownLeft is already 0.
    /// </summary>
    private bool HasCooledDown => Now - LastInterShown > CooldownBetweenInterstitials;

    public static int GetCooldownBetweenInters() => Registered?.CooldownBetweenInterstitials ?? 0;

    public static void RestartInterstitialCooldown() => Registered?.RestartCooldown();

    /// <summary>Whether a request of that kind would start an ad now.</summary>
    public static bool HasLoadedAd(EAdType AdType)
    {
        if (Registered is not { } ads)
            return false;

        if (AdType == EAdType.BANNER)
        {
            Log.Error("[Lumora] Can't use this for banners!");
            return false;
        }

        // False for an interstitial does not rule out ShowInterForced, which needs only a loaded
        // ad.
        return ads.IsLoaded(AdType) && (AdType == EAdType.REWARDED || (ads.bIntersOn && ads.HasCooledDown));
    }

    public static EResultCode ShowRewarded(SceneObject? ObjectRef, Action<bool>? OnFinishAds, string Placement)
    {
        if (RegisteredOrComplain() is not { } ads)
            return EResultCode.ERROR;

        var result = ads.ShowIfLoaded(EAdType.REWARDED, ObjectRef, OnFinishAds, Placement);
        // The result is returned without waiting for the probe, so the caller can't learn from it
        // whether the device is offline.
        if (result == EResultCode.NOT_LOADED)
            ads.StartRoutine(ads.Ping());

        return result;
    }

    public static EResultCode ShowInter(string Placement) => ShowInter(null, null, Placement);

    /// <summary>
    /// The order of the arms decides which code is reported: ADS_FREE hides a running cooldown, and
    /// both hide a missing ad.
    /// </summary>
    public static EResultCode ShowInter(SceneObject? ObjectRef, Action<bool>? OnAdDismissed, string Placement) =>
        RegisteredOrComplain() switch
        {
            null => EResultCode.ERROR,
            { bIntersOn: false } => EResultCode.ADS_FREE,
            { HasCooledDown: false } => EResultCode.ON_COOLDOWN,
            var ads => ads.ShowIfLoaded(EAdType.INTER, ObjectRef, OnAdDismissed, Placement),
        };

    /// <summary>Heeds neither the ads-free switch nor the cooldown.</summary>
    public static EResultCode ShowInterForced(SceneObject? ObjectRef, Action<bool>? OnAdDismissed, string Placement) =>
        Registered?.ShowIfLoaded(EAdType.INTER, ObjectRef, OnAdDismissed, Placement) ?? EResultCode.ERROR;

    /// <summary>An interstitial stands in for a missing rewarded ad, and counts as watched when it is dismissed.</summary>
    public static bool ShowRewardedWithSubstitution(SceneObject? GO, Action<bool>? Callback, string Placement) =>
        GO.IsAlive() && ShowRewarded(GO, Callback, Placement) switch
        {
            EResultCode.NOT_LOADED => ShowInterForced(GO, Callback, Placement + "_i") == EResultCode.OK,
            var result => result == EResultCode.OK,
        };

    /// <summary>
    /// Only NOT_LOADED leads to a rewarded ad. An interstitial refused as ADS_FREE or ON_COOLDOWN
    /// gives false with no substitute.
    /// </summary>
    public static bool ShowInterWithSubstitution(SceneObject? GO, Action<bool>? Callback, string Placement) =>
        GO.IsAlive() && ShowInter(GO, Callback, Placement) switch
        {
            EResultCode.NOT_LOADED => ShowRewarded(GO, Callback, Placement + "_r") == EResultCode.OK,
            var result => result == EResultCode.OK,
        };

    public void SetCallback(Action<bool>? Callback, SceneObject? objectRef)
    {
        AdsInstigatorObj = objectRef;
        CallbackPending = Callback;
    }

    /// <summary>
    /// Anything but REWARDED is looked up as an interstitial, so a banner must be turned away
    /// before this.
    /// </summary>
    private bool IsLoaded(EAdType AdType) => Mediation.IsAlive() && Mediation.IsReady(AdType == EAdType.REWARDED);

    private EResultCode ShowIfLoaded(EAdType AdType, SceneObject? instigator, Action<bool>? callback, string Placement)
    {
        if (!IsLoaded(AdType))
            return EResultCode.NOT_LOADED;

        // Stored only after the check, so a request refused as NOT_LOADED leaves the callback of
        // an ad in progress in place.
        SetCallback(callback, instigator);
        ShowAdInner(AdType, Placement);
        return EResultCode.OK;
    }

    private void ShowAdInner(EAdType AdType, string Placement)
    {
        // Must be set before Display, since TryShowAnother gives up without it and the end
        // handlers would report no ad.
        var info = CurrentAdInfo = new AdInfo(Placement, AdType, true, AdInfo.Available);
        OnAdAvailable?.Invoke(info);
        OnAdStarted?.Invoke(info);
        Display(AdType);
    }

    private void Display(EAdType AdType)
    {
        if (AdType == EAdType.REWARDED)
            Mediation?.ShowRewarded();
        else
            Mediation?.ShowInterstitial();
    }

    private void RestartCooldown()
    {
        // With a cooldown below 1 the time is left as it was, so ads that end hold nothing back.
        if (CooldownBetweenInterstitials >= 1)
            LastInterShown = Now;
    }
}
