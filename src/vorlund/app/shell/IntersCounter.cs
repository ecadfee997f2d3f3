/*
 * Shows an interstitial in the lobby once a full period has passed without a full-screen ad. Init
 * starts the count and OnUpdate polls it; a shown ad, a dismissal and a refused request all lead
 * to RestartCountdown. The component is disabled until Init and again after TurnOff.
 */
using Adrelix;

namespace Vorlund;

/// <summary>Shows an interstitial in the lobby, a full period after the last full-screen ad of any kind.</summary>
public class IntersCounter : Component, IUpdatable
{
    public int SecondsBetween = 60;
    private int TimeForInter;
    private bool bShowingAd;
    private double LastInterShown;

    public IntersCounter() => Enabled = false;

    public void Init(int SecondsBetweenInters)
    {
        LastInterShown = Clock.Now;
        SecondsBetween = SecondsBetweenInters;
        // Both limits must pass. With Init at 20 seconds and a period of 60, this one passes at
        // 60, but LastInterShown holds the ad back until after 80.
        TimeForInter = SecondsBetweenInters;
        AdsManager.Instance.OnAdShown += OnSomeAdShown;
        Enabled = true;
    }

    public void TurnOff()
    {
        Enabled = false;
        if (AdsManager.Exist)
            AdsManager.Instance.OnAdShown -= OnSomeAdShown;
    }

    public void OnSomeAdShown(AdInfo adinfo)
    {
        if (Enabled && adinfo.AdType != AdsManager.EAdType.BANNER)
            RestartCountdown();
    }

    public void OnUpdate()
    {
        if (Clock.Now <= TimeForInter || bShowingAd)
            return;

        // When a condition fails, the countdown is not restarted: the ad stays due and comes as
        // soon as the lobby is ready and an ad is loaded.
        if (IntersAllowedToShow() && GameInstance.bLobbyState && AdsManager.HasLoadedAd(AdsManager.EAdType.INTER))
        {
            bShowingAd = true;
            ShowInterstitial();
        }
    }

    private bool IntersAllowedToShow() => Clock.Now - LastInterShown > SecondsBetween;

    private void ShowInterstitial()
    {
        // Clears bShowingAd, which would otherwise block OnUpdate for good, and puts the next try
        // off by a full period.
        if (AdsManager.ShowInter(Node, OnAdDismissed, "inter") != AdsManager.EResultCode.OK)
            RestartCountdown();
    }

    private void OnAdDismissed(bool success) => RestartCountdown();

    private void RestartCountdown()
    {
        bShowingAd = false;
        // Whole seconds: at 130.7 with a period of 60 this gives 190, and IntersAllowedToShow then
        // waits until after 190.7.
        TimeForInter = SecondsBetween + (int)Clock.Now;
        LastInterShown = Clock.Now;
    }
}
