/*
 * Runs the halftime offer from its countdown until play resumes. Init shows the panel and starts
 * DOScale, which calls itself through a tween until Sec is 0 and the decline button is revealed.
 * Taking the offer leads through a rewarded ad to the continue button, and declining leads through
 * an interstitial; both end in Close, which lifts the pause. The tweens started here are unscaled,
 * since they must run while the game is paused.
 */
namespace Vorlund;

/// <summary>The halftime offer: twice the power for an ad. It opens on a paused game and unpauses it as it closes.</summary>
public class HalftimePanel : PopupPanel
{
    public Label TimerText = null!;

    /// <summary>Revealed when the countdown has run out.</summary>
    public Node NoThanks = null!;

    /// <summary>Faded in once the offer has been taken, with whatever outcome.</summary>
    public CanvasGroup ContinueButtonCG = null!;
    public Button GetBiggerButton = null!;
    public Button ContinueButton = null!;
    public Button NoThanksButton = null!;
    public int Sec = 3;

    public bool bShownAlready { get; private set; }

    /// <summary>
    /// Sec is used up by the countdown and not set back, so an instance counts down for one
    /// showing.
    /// </summary>
    public void Init()
    {
        Show();
        bShownAlready = true;
        DOScale();
    }

    public override void Close()
    {
        GameMode.PauseGame(false);
        base.Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GetBiggerButton.Clicked += OnGetBiggerClick;
        ContinueButton.Clicked += Close;
        NoThanksButton.Clicked += OnNoThanksClick;
    }

    private void DOScale()
    {
        // With Sec at 3 the label shows 3, 2 and 1 for a second each, and the fourth call ends
        // here.
        if (Sec == 0)
        {
            ShowNoThanks();
            return;
        }

        TimerText.Text = Sec.ToText();
        Sec--;
        TimerText.Node.LocalScale = Vector3.One;
        TimerText.Node.ScaleTo(1.3f, 1).Unscaled().OnComplete(DOScale);
    }

    private void ShowNoThanks()
    {
        Offers.Withdraw(TimerText.Node);
        Offers.Reveal(NoThanks, delay: 0);
    }

    private void OnGetBiggerClick()
    {
        GetBiggerButton.Node.Active = false;
        Offers.Withdraw(TimerText.Node);
        InnerCGroup?.Interactable = false;
        // A refused request goes straight to OnAdDismissed; otherwise the input would stay blocked
        // with no way to continue.
        if (!Offers.TryShowRewarded(this, OnFinishAds, "rewarded_halftime"))
            OnAdDismissed();
    }

    private void OnFinishAds(bool bSuccess)
    {
        if (bSuccess)
            GameMode.I.DoubleSize();
        OnAdDismissed();
    }

    private void OnAdDismissed()
    {
        InnerCGroup?.Interactable = true;
        ContinueButtonCG.Node.Active = true;
        ContinueButtonCG.KillTweens();
        ContinueButtonCG.FadeTo(1, 0.5f).Unscaled();
    }

    private void OnNoThanksClick()
    {
        InnerCGroup?.Interactable = false;
        Offers.LeaveThroughInterstitial(this, OnInterDismissed, "inter_halftime");
    }

    /// <summary>
    /// Closes whether or not an interstitial was shown, so a missing ad cannot hold up the match.
    /// </summary>
    private void OnInterDismissed(bool shown) => Close();
}
