/*
 * Runs the banner side of the mediation component. PrepareBanners hooks the SDK callbacks, settles
 * the unit and creates the banner, after which ShowBanner can move, show or hide it. Load results
 * leave through one event, onBannerLoadedEvent, and paid impressions through onBannerRevenueEvent.
 */
namespace Adrelix;

public sealed partial class MediationComp
{
    public void ShowBanner(bool bShow, BannerPosition position)
    {
        // An early request is dropped, not remembered, so the caller has to ask again after
        // initialization.
        if (!bInitialized)
            return;

        if (bShow)
        {
            // Moved before it is shown, so that it appears at the requested place. Hiding ignores
            // the position.
            Sdk.MoveBanner(BannerID, position);
            Sdk.ShowBanner(BannerID);
        }
        else
        {
            Sdk.HideBanner(BannerID);
        }
    }

    private void PrepareBanners(AdsCustomSettings settings)
    {
        Sdk.Banner.Loaded += OnBannerAdLoadedEvent;
        Sdk.Banner.LoadFailed += OnBannerAdLoadFailedEvent;
        Sdk.Banner.RevenuePaid += OnBannerAdRevenuePaidEvent;
        BannerID = UnitFrom(settings.BannerID, BannerID, "[Lumora] Banner ID in Settings is Empty!");
        Sdk.CreateBanner(BannerID, BannerPosition.BottomCenter);
        Sdk.SetBannerBackground(BannerID, settings.BannerBackground);
        OnBannerInitialized?.Invoke();
    }

    private void ReleaseBanners()
    {
        Sdk.Banner.Loaded -= OnBannerAdLoadedEvent;
        Sdk.Banner.LoadFailed -= OnBannerAdLoadFailedEvent;
        Sdk.Banner.RevenuePaid -= OnBannerAdRevenuePaidEvent;
    }

    private void OnBannerAdLoadedEvent(string unit, AdRecord ad)
    {
        DebugLine($"OnBannerAdLoadedEvent invoked. {unit}, {ad}");
        // A null error marks success; the failure handler passes a null ad instead.
        onBannerLoadedEvent?.Invoke(unit, ad, null);
    }

    private void OnBannerAdLoadFailedEvent(string unit, AdError error)
    {
        DebugLine($"OnBannerAdLoadFailedEvent invoked. {unit}, {error}");
        onBannerLoadedEvent?.Invoke(unit, null, error);
    }

    private void OnBannerAdRevenuePaidEvent(string unit, AdRecord ad)
    {
        DebugLine($"OnBannerAdRevenuePaidEvent invoked. {unit}, {ad}");
        onBannerRevenueEvent?.Invoke(unit, ad);
    }
}
