/*
 * Asks AdsManager for an interstitial and concludes the request with a log text. A refusal
 * concludes inside RequestAd, while a shown ad concludes later, through OnInterDismissed.
 */
namespace Adrelix;

/// <summary>A ready-made button that asks for an interstitial and logs the outcome.</summary>
public sealed class InterstitialButton : AdRequestButton
{
    protected override void RequestAd()
    {
        switch (AdsManager.ShowInter(Node, OnInterDismissed, "inter_placement"))
        {
            case AdsManager.EResultCode.OK:
                // No Conclude here: the ad is still open, and OnInterDismissed ends the request.
                Log.Info("[Lumora] Inter was shown");
                break;
            case AdsManager.EResultCode.NOT_LOADED:
                Conclude(NotLoaded);
                break;
            case AdsManager.EResultCode.ADS_FREE:
                Conclude("[Lumora] User bought adsfree and has no inters");
                break;
            case AdsManager.EResultCode.ON_COOLDOWN:
                Conclude(FormattableString.Invariant(
                    $"[Lumora] Cooldown for ad has not finished! Can show inter in {AdsManager.CooldownLeft} seconds"));
                break;
        }
    }

    /// <summary>
    /// The text is the same whatever success says.
    /// </summary>
    private void OnInterDismissed(bool success) => Conclude("[Lumora] User dismissed the interstitial ad");
}
