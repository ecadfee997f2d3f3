/*
 * Keeps one interstitial loading and reports how each showing ends. PrepareInterstitials hooks the
 * callbacks and starts the first load; a dismissal, a failed display or a failed load then leads
 * to the next one. ShowInterstitial only starts the display, and its end arrives later through
 * onInterDismissedEvent or onErrorEvent.
 */
namespace Adrelix;

public sealed partial class MediationComp
{
    private bool isFirstLoad_inter = true;

    /// <summary>Whether there was an ad to show.</summary>
    public bool ShowInterstitial()
    {
        if (!IsReady(bIsRewarded: false))
            return false;

        Sdk.ShowInterstitial(InterstitialID);
        return true;
    }

    /// <summary>
    /// Raises the same event as a real dismissal, but requests no new load.
    /// </summary>
    public void CancelInterAd() => onInterDismissedEvent?.Invoke();

    private void PrepareInterstitials()
    {
        Sdk.Interstitial.Loaded += OnInterstitialLoadedEvent;
        Sdk.Interstitial.LoadFailed += OnInterstitialFailedEvent;
        Sdk.Interstitial.Hidden += OnInterstitialDismissedEvent;
        Sdk.Interstitial.DisplayFailed += OnInterstitialFailedToDisplayEvent;
        LoadInterstitial();
    }

    private void ReleaseInterstitials()
    {
        Sdk.Interstitial.Loaded -= OnInterstitialLoadedEvent;
        Sdk.Interstitial.LoadFailed -= OnInterstitialFailedEvent;
        Sdk.Interstitial.Hidden -= OnInterstitialDismissedEvent;
        Sdk.Interstitial.DisplayFailed -= OnInterstitialFailedToDisplayEvent;
    }

    private void LoadInterstitial()
    {
        // The unit is settled on the first load only, so retries neither read Settings again nor
        // repeat the error about an empty ID.
        if (isFirstLoad_inter)
            InterstitialID = UnitFrom(Settings?.InterstitialID, InterstitialID, "[Lumora] Interstitial ID in Settings is Empty!");

        isFirstLoad_inter = false;
        Sdk.LoadInterstitial(InterstitialID);
    }

    /// <summary>
    /// False stands for an interstitial; the rewarded handler passes true.
    /// </summary>
    private void OnInterstitialLoadedEvent(string unit, AdRecord ad) => onAdLoadedEvent?.Invoke(false);

    private void OnInterstitialFailedEvent(string unit, AdError error)
    {
        // Waits before retrying, so that a lasting failure does not become a tight loop of
        // requests.
        CallLater(ReloadDelay, LoadInterstitial);
        Log.Warning("OnInterstitialFailedEvent");
    }

    private void OnInterstitialFailedToDisplayEvent(string unit, AdRecord? ad, AdError error)
    {
        DebugLine("OnInterstitialFailedToDisplayEvent invoked");
        LoadInterstitial();
        onErrorEvent?.Invoke(ad, error, AdsManager.EAdType.INTER);
        Log.Warning("InterstitialFailedToDisplayEvent");
    }

    private void OnInterstitialDismissedEvent(string unit, AdRecord ad)
    {
        DebugLine("OnInterstitialDismissedEvent invoked");
        // Requested before listeners run, so an exception in one of them cannot stop the next
        // load.
        LoadInterstitial();
        onInterDismissedEvent?.Invoke();
    }
}
