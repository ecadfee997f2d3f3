namespace Adrelix;

// The banner, and the switches that the ads-free purchase throws.
public sealed partial class AdsManager
{
    public static void ToggleBanner(bool bShow, BannerPosition NewPosition)
    {
        if (RegisteredOrComplain() is not { } ads || !ads.Mediation.IsAlive())
            return;

        bool shown = bShow && ads.bCanShowBanner;
        ads.Mediation.ShowBanner(shown, shown ? NewPosition : BannerPosition.BottomCenter);
    }

    /// <summary>For the rest of the run. Rewarded ads, and the interstitials that stand in for them, stay available.</summary>
    public static void CancelAllAds(bool bDisableInters, bool bDisableBanners)
    {
        if (RegisteredOrComplain() is not { } ads)
            return;

        if (bDisableInters)
            ads.bIntersOn = false;

        if (bDisableBanners)
        {
            ads.bCanShowBanner = false;
            ToggleBanner(false, BannerPosition.BottomCenter);
        }
    }

    private void Mediation_OnBannerLoaded(string unit, AdRecord? ad, AdError? error)
    {
        var info = BannerInfo(error is null ? AdInfo.Available : AdInfo.NotAvailable);
        OnAdAvailable?.Invoke(info);
        if (error is null && bCanShowBanner)
            OnAdStarted?.Invoke(info);
    }

    private void Mediation_OnBannerRevenue(string unit, AdRecord ad) => OnAdShown?.Invoke(BannerInfo(AdInfo.Available));

    private AdInfo BannerInfo(string availability) => new("banner", EAdType.BANNER, bHasInternet, availability);
}
