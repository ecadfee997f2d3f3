namespace Adrelix;

/// <summary>A ready-made button that asks for a rewarded ad and logs the outcome.</summary>
public sealed class AdButton : AdRequestButton
{
    public string Placement = "revive_hero";

    /// <summary>A slot for the screen that carries the button. The button itself never calls it.</summary>
    public Action<bool>? Callback;

    protected override void RequestAd()
    {
        if (AdsManager.ShowRewarded(Node, OnFinishAds, Placement) != AdsManager.EResultCode.OK)
            Conclude(NotLoaded);
    }

    private void OnFinishAds(bool success) =>
        Conclude(success ? "[Lumora] Give reward to user!" : "[Lumora] User closed rewarded ad before it was finished");
}
