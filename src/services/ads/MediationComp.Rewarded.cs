/*
 * Keeps a rewarded ad loading and decides whether each showing earned its reward. ShowedInfo is
 * the shared state: loading or displaying an ad sets it, and Finish or a failed display clears it.
 * The reward and the dismissal arrive as separate callbacks, and ShowedInfo keeps the second from
 * ending the same ad again. Dismissals and failures lead to another load.
 */
namespace Adrelix;

public sealed partial class MediationComp
{
    private bool isFirstLoad_rew = true;

    public void ShowRewarded()
    {
        // Nothing is returned or raised when no ad is ready, so callers should check IsReady
        // first.
        if (IsReady(bIsRewarded: true))
            Sdk.ShowRewarded(RewardedID);
    }

    /// <summary>Ends the current rewarded ad without its reward.</summary>
    public void CancelRewardedAd() => Finish(false);

    private void PrepareRewardedAds()
    {
        Sdk.Rewarded.Loaded += OnRewardedAdLoadedEvent;
        Sdk.Rewarded.LoadFailed += OnRewardedAdLoadFailedEvent;
        Sdk.Rewarded.Displayed += OnRewardedAdDisplayedEvent;
        Sdk.Rewarded.Hidden += OnRewardedAdDismissedEvent;
        Sdk.Rewarded.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        Sdk.Rewarded.RewardReceived += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    }

    private void ReleaseRewardedAds()
    {
        Sdk.Rewarded.Loaded -= OnRewardedAdLoadedEvent;
        Sdk.Rewarded.LoadFailed -= OnRewardedAdLoadFailedEvent;
        Sdk.Rewarded.Displayed -= OnRewardedAdDisplayedEvent;
        Sdk.Rewarded.Hidden -= OnRewardedAdDismissedEvent;
        Sdk.Rewarded.DisplayFailed -= OnRewardedAdFailedToDisplayEvent;
        Sdk.Rewarded.RewardReceived -= OnRewardedAdReceivedRewardEvent;
    }

    private void LoadRewardedAd()
    {
        if (isFirstLoad_rew)
            RewardedID = UnitFrom(Settings?.RewardedID, RewardedID, "[Lumora] Rewarded ID in Settings is Empty!");

        isFirstLoad_rew = false;
        Sdk.LoadRewarded(RewardedID);
    }

    private void Finish(bool withReward)
    {
        // Listeners run before the record is cleared, so they can still read ShowedInfo for the ad
        // that ended.
        onFinishAdsEvent?.Invoke(withReward);
        ShowedInfo = null;
    }

    private void OnRewardedAdLoadedEvent(string unit, AdRecord ad)
    {
        onAdLoadedEvent?.Invoke(true);
        ShowedInfo = ad;
        DebugLine("OnRewardedAdLoadedEvent invoked");
    }

    private void OnRewardedAdLoadFailedEvent(string unit, AdError error)
    {
        // A failed load is retried after a delay, while a failed display loads again at once.
        CallLater(ReloadDelay, LoadRewardedAd);
        DebugLine("OnRewardedAdLoadFailedEvent invoked");
    }

    private void OnRewardedAdDisplayedEvent(string unit, AdRecord ad)
    {
        DebugLine("OnRewardedAdDisplayedEvent invoked");
        ShowedInfo = ad;
    }

    private void OnRewardedAdFailedToDisplayEvent(string unit, AdRecord? ad, AdError error)
    {
        DebugLine("OnRewardedAdFailedToDisplayEvent invoked");
        onErrorEvent?.Invoke(ad, error, AdsManager.EAdType.REWARDED);
        // Cleared without Finish: the failure goes out through onErrorEvent, and onFinishAdsEvent
        // stays silent.
        ShowedInfo = null;
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(string unit, AdRecord ad)
    {
        DebugLine("OnRewardedAdReceivedRewardEvent invoked");
        // With ShowedInfo already cleared, for instance by CancelRewardedAd, this reports false
        // and grants nothing.
        Finish(ShowedInfo is not null);
    }

    private void OnRewardedAdDismissedEvent(string unit, AdRecord ad)
    {
        DebugLine("OnRewardedAdDismissedEvent invoked");
        // After a reward, Finish(true) has already cleared ShowedInfo, so the dismissal only
        // reloads. If the ad is closed early, ShowedInfo is still set and Finish(false) runs.
        if (ShowedInfo is not null)
            Finish(false);

        LoadRewardedAd();
    }
}
