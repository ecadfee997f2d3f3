/*
 * Pauses the match when time is up and offers more of it for an ad. A watched ad adds the seconds
 * and closes the panel; a refused or failed one brings the decline button back, and declining ends
 * the match. Both ways out go through Close, which lifts the pause.
 */
namespace Vorlund;

/// <summary>The offer of more time when the clock has run out. Declining it ends the match.</summary>
public class UiTimesUpPanel : PopupPanel
{
    private const float ExtraSeconds = 30;

    public Button NoThanksButton = null!;
    public Button AddTimeButton = null!;

    private Node Decline => NoThanksButton.Node;

    public void Init()
    {
        Offers.Withdraw(Decline);
        GameMode.PauseGame(true);
        Show();
        Offers.Reveal(Decline);
    }

    public override void Close()
    {
        GameMode.PauseGame(false);
        base.Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddTimeButton.Clicked += OnAdClick;
        NoThanksButton.Clicked += OnNoClick;
    }

    private void OnAdClick()
    {
        Offers.Withdraw(Decline);
        // An early click can catch the button half grown, and OnFinishAds only reactivates it
        // after a failed ad, so its full size is restored here.
        Decline.LocalScale = Vector3.One;
        InnerCGroup?.Interactable = false;
        if (!Offers.TryShowRewarded(this, OnFinishAds, "add_time"))
            OnAdNotReady();
    }

    private void OnAdNotReady()
    {
        InnerCGroup?.Interactable = true;
        Decline.Active = true;
        Decline.ScaleTo(1, 0.3f).Unscaled();
    }

    private void OnFinishAds(bool Success)
    {
        InnerCGroup?.Interactable = true;
        if (!Success)
        {
            Decline.Active = true;
            return;
        }

        GameMode.I.AddExtraTime(ExtraSeconds, bRestartCoroutine: true);
        Close();
    }

    private void OnNoClick()
    {
        // Closing first lifts the pause before the game mode ends the match.
        Close();
        GameMode.I.GameOverOnTimeOut();
    }
}
