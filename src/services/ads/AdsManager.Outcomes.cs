namespace Adrelix;

// How a full-screen ad ends. A callback may ask for the next ad, so whatever is cleared here must still be the old ad's.
public sealed partial class AdsManager
{
    private void Mediation_OnAdLoaded(bool isRewarded)
    {
        if (isRewarded)
            OnNewRewardedLoaded?.Invoke();
    }

    private void Mediation_OnFinishAds(bool finished)
    {
        var ended = CurrentAdInfo;
        if (!AnswerInstigator(finished))
            Log.Error("[Lumora] Ads Instigator was destroyed or nulled");

        if (ended is null)
            return;

        ended.Availability = finished ? AdInfo.Watched : AdInfo.Canceled;
        OnAdShown?.Invoke(ended);
        RestartCooldown();
        Forget(ended);
    }

    private void Mediation_OnInterDismissed() => EndInterstitial(shown: true);

    /// <param name="shown">False for one that could not be shown, which must not pay as the rewarded ad it stands in for.</param>
    private void EndInterstitial(bool shown)
    {
        var ended = CurrentAdInfo;
        AnswerInstigator(shown);
        RestartCooldown();
        if (ended is null)
            return;

        OnAdShown?.Invoke(ended);
        Forget(ended);
    }

    private void Mediation_OnError(AdRecord? ad, AdError? error, EAdType AdType)
    {
        OnAdDisplayError?.Invoke(ad, error, CurrentAdInfo ?? new AdInfo("unknown", AdType, true, AdInfo.Available));

        // These two are not the ad's fault: another would fail the same way.
        bool mayRetry = error?.Code is not (AdErrorCode.ScreenBusy or AdErrorCode.NoWindow);
        if (AdType == EAdType.REWARDED)
            ProccessRewardError(mayRetry);
        else
            ProccessInterError(mayRetry);
    }

    private void ProccessRewardError(bool mayRetry)
    {
        if (!(mayRetry && CallbackPending is not null && TryShowAnother(EAdType.REWARDED)))
            Mediation?.CancelRewardedAd();
    }

    private void ProccessInterError(bool mayRetry)
    {
        if (!(mayRetry && TryShowAnother(EAdType.INTER)))
            EndInterstitial(shown: false);
    }

    private bool TryShowAnother(EAdType AdType)
    {
        if (!IsLoaded(AdType) || CurrentAdInfo is not { } info)
            return false;

        info.Availability = AdInfo.Waited;
        OnAdAvailable?.Invoke(info);
        Display(AdType);
        return true;
    }

    /// <summary>False when the instigator is gone.</summary>
    private bool AnswerInstigator(bool result)
    {
        var (instigator, callback) = (AdsInstigatorObj, CallbackPending);
        SetCallback(null, null);
        if (!instigator.IsAlive())
            return false;

        try
        {
            callback?.Invoke(result);
        }
        catch (Exception failure)
        {
            // Let through, it would stop the adapter from loading the next ad for the rest of the run.
            Log.Exception(failure, instigator);
        }

        return true;
    }

    private void Forget(AdInfo ended)
    {
        if (CurrentAdInfo == ended)
            CurrentAdInfo = null;
    }
}
