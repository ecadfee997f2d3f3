using Adrelix;

namespace Vorlund;

/// <summary>What every screen with an ad offer does the same way.</summary>
internal static class Offers
{
    /// <summary>
    /// Starts a rewarded ad, or an interstitial in its place. When neither can start the player is told so, no callback
    /// follows, and the result is false.
    /// </summary>
    public static bool TryShowRewarded(Component screen, Action<bool> onFinish, string placement)
    {
        if (AdsManager.ShowRewardedWithSubstitution(screen.Node, onFinish, placement))
            return true;

        GameInstance.ShowInfoPanel(Constants.SIDS.NO_ADS);
        return false;
    }

    /// <summary>Goes on when the interstitial is dismissed, or at once when there is none to show.</summary>
    public static void LeaveThroughInterstitial(Component screen, Action<bool> goOn, string placement)
    {
        if (AdsManager.ShowInter(screen.Node, goOn, placement) != AdsManager.EResultCode.OK)
            goOn(false);
    }

    /// <summary>Brings in a decline control once the offer has had time to be read. It works while the game is paused.</summary>
    public static void Reveal(Node decline, float delay = 2) =>
        decline.ScaleTo(1, 0.5f).After(delay).Unscaled().OnStart(() => decline.Active = true);

    /// <summary>Hides a control and calls off its reveal, or its countdown.</summary>
    public static void Withdraw(Node control)
    {
        control.KillTweens();
        control.Active = false;
    }
}
