/*
 * Runs interstitials and rewarded ads through one path, with an AdSupply for each format to hold
 * its ad and callbacks. Show takes the ad out of its supply, sets isBusy and brings a card, which
 * Play starts. The card's closing or FailToDisplay clears isBusy. Both formats share that flag, so
 * while one is showing neither is ready. An ad serves one showing, so another load must come
 * before the next.
 */
using Adrelix;

namespace Lumora.Local;

// Interstitials and rewarded ads.
internal sealed partial class LocalAds
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 1;

    private readonly AdSupply interstitials = new("INTER", "ads.interstitialUnit");
    private readonly AdSupply rewarded = new("REWARDED", "ads.rewardedUnit", "localAds.noRewardedFill");

    // From the request to its outcome. The game runs for a frame on either side of the card, and an ad that started
    // then would take the first one's callback.
    private bool isBusy;

    public AdCallbacks Interstitial => interstitials.Callbacks;

    public AdCallbacks Rewarded => rewarded.Callbacks;

    public void LoadInterstitial(string unit) => Load(interstitials, unit);

    public bool IsInterstitialReady(string unit) => !isBusy && interstitials.Holds(unit);

    public void ShowInterstitial(string unit) => Show(interstitials, unit);

    public void LoadRewarded(string unit) => Load(rewarded, unit);

    public bool IsRewardedReady(string unit) => !isBusy && rewarded.Holds(unit);

    public void ShowRewarded(string unit) => Show(rewarded, unit);

    private void Show(AdSupply supply, string unit)
    {
        if (isBusy || supply.Loaded is not { } ad || ad.AdUnitId != unit)
        {
            // Busy wins over not loaded. The error is built now, since isBusy may have changed by
            // the time the callback runs.
            var error = AdSupply.Error(isBusy ? AdErrorCode.ScreenBusy : AdErrorCode.NotLoaded, "No ad is ready.");
            Backstage.Later(() => supply.Callbacks.DisplayFailed?.Invoke(unit, null, error));
            return;
        }

        supply.UseUp();
        isBusy = true;
        string key = supply == rewarded ? CardKeys.RewardedAd : CardKeys.InterstitialAd;
        if (Device.Settings.Flag("localAds.displayError"))
            Backstage.Later(() => FailToDisplay(supply, ad));
        else
            Backstage.Bring<AdCard>(key, card => Play(card, supply, ad));
    }

    private void Play(AdCard? card, AdSupply supply, AdRecord ad)
    {
        if (card is null)
        {
            FailToDisplay(supply, ad);
            return;
        }

        bool hasReward = supply == rewarded;
        card.Play(hasReward ? RewardedSeconds : InterstitialSeconds, canCloseEarly: hasReward, closed: watched =>
        {
            // Cleared before the callbacks, so that a handler can show another loaded ad at once.
            // A rewarded ad closed after 3 of its 5 seconds arrives with watched false and raises
            // Hidden alone.
            isBusy = false;
            if (hasReward && watched)
                supply.Callbacks.RewardReceived?.Invoke(ad.AdUnitId, ad);

            supply.Callbacks.Hidden?.Invoke(ad.AdUnitId, ad);
        });
        // The card defers its closing answer by a frame, so these two come before the reward and
        // Hidden.
        supply.Callbacks.Displayed?.Invoke(ad.AdUnitId, ad);
        supply.Callbacks.RevenuePaid?.Invoke(ad.AdUnitId, ad);
    }

    private void FailToDisplay(AdSupply supply, AdRecord ad)
    {
        isBusy = false;
        var error = AdSupply.Error(AdErrorCode.DisplayFailed, "The ad could not be shown.");
        supply.Callbacks.DisplayFailed?.Invoke(ad.AdUnitId, ad, error);
    }
}
