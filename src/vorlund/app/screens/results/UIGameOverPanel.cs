/*
 * Leads the player from the end of a match to the restart. OpenPanel picks the first stage: the
 * revive offer after a death, or skin progress at once in destroy mode; a time-out skips the
 * revive offer. Declining a revive leads to the standings in arcade mode and to skin progress in
 * the others. Ads are requested through TryShowAd, which notes the placement, and OnFinishAds uses
 * that note to choose the reward, so only one ad may be pending at a time.
 */
using LumoraAnalytics;

namespace Vorlund;

/// <summary>The end of a match, in up to three stages: the revive offer, the standings, and progress to the next skin.</summary>
public partial class UIGameOverPanel : PopupPanel
{
    public Node WasKilledPart = null!;
    public Node LoseAndRebornBigger_NoThanks = null!;
    public Button RebornBiggerButton = null!;
    public Button DontRebornBiggerButton = null!;

    public Node WinStatesPart = null!;

    /// <summary>The first row of the standings, and the template of the others.</summary>
    public UIWinStatView WinStateView = null!;
    public Node WinStateViewsParent = null!;
    public Label GoldAmountText = null!;
    public Node TripleReward_NoThanks = null!;
    public Button ContinueWithYourMoneyButton = null!;
    public Button TripleYourMoneyButton = null!;
    public Button TripleYourMoneyButton_Continue = null!;

    /// <summary>
    /// Set by OpenPanel and read by the later stages for the standings, the gold and the skin gain.
    /// </summary>
    private FReward CombatReward = new();
    /// <summary>
    /// OnFinishAds hears only success or failure; this field tells it what the ad was for.
    /// </summary>
    private EAdPlacement ShownAdPlacement;

    /// <summary>The names are the placements that the ads facade is told.</summary>
    public enum EAdPlacement
    {
        none = 0,
        revive_bigger = 1,
        add_time = 2,
        add_hero_percent = 3,
        triple_money = 4,
    }

    public void OpenPanel(bool bIsTimeOut, FReward CombatReward)
    {
        // A second call while the panel is open is dropped, so the stage and the reward of the
        // first one stand.
        if (Node.Active)
            return;

        Show();
        this.CombatReward = CombatReward;
        // Tested before the mode, so running out of time in destroy mode takes the declined path
        // and shows no congratulations.
        if (bIsTimeOut)
            OnKilled_NoThanks();
        else if (GameInstance.SelectedGameMode == EGameMode.DESTROY)
            ShowHeroPart(bShowCongrats: true);
        else
            ShowWasKilled();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RebornBiggerButton.Clicked += OnReviveClick;
        DontRebornBiggerButton.Clicked += OnKilled_NoThanks;
        TripleYourMoneyButton.Clicked += OnTripleYourMoneyClick;
        ContinueWithYourMoneyButton.Clicked += OnGetYourMoneyClick;
        TripleYourMoneyButton_Continue.Clicked += OnGetYourMoneyClick;
        AddPercentageButton.Clicked += OnGetMoreHeroPercentClick;
        DontAddPercentageButton.Clicked += OnRestartClick;
        SelectUnlockedHeroButton.Clicked += OnSelectClick;
    }

    private void ShowWasKilled()
    {
        WasKilledPart.Active = true;
        // A revived player can be killed again, and the button may still have the size it reached
        // the last time.
        LoseAndRebornBigger_NoThanks.LocalScale = Vector3.Zero;
        Offers.Reveal(LoseAndRebornBigger_NoThanks);
    }

    private void OnReviveClick() => TryShowAd(EAdPlacement.revive_bigger);

    /// <summary>
    /// Serves both the decline button and a time-out. In the second case the revive part was not
    /// opened by this call, and hiding it does no more than keep it hidden.
    /// </summary>
    private void OnKilled_NoThanks()
    {
        WasKilledPart.Active = false;
        if (GameInstance.SelectedGameMode == EGameMode.ARCADE)
        {
            GameMode.I.StopGameProcess();
            ShowWinStatePart();
        }
        else
        {
            ShowHeroPart(bShowCongrats: false);
        }

        // A time-out comes through here too, and is reported the same way.
        AnalyticsManager.CustomEvent("level_end", new() { ["result"] = "killed" }, false);
    }

    private void ShowWinStatePart()
    {
        WinStatesPart.Active = true;
        var standings = CombatReward.WinStatsList ?? [];
        for (int i = 0; i < standings.Count; i++)
        {
            // The template serves as the first row and the rest are clones: three standings make
            // two clones, with places 1 to 3. An empty list leaves the template as the scene has
            // it.
            var row = i == 0 ? WinStateView : WinStateView.Node.Clone(WinStateViewsParent).Get<UIWinStatView>()!;
            row.Init(standings[i], i + 1);
        }

        GoldAmountText.Text = CombatReward.GoldAmount.ToText();
        Offers.Reveal(TripleReward_NoThanks);
    }

    private void OnTripleYourMoneyClick() => TryShowAd(EAdPlacement.triple_money);

    /// <summary>
    /// Brings the total to three times the reward: of 40 gold, 40 are paid already and 80 follow
    /// here. The triple button goes away with it, so the reward can be claimed once, and its place
    /// is taken by a button that only continues.
    /// </summary>
    private void TripleTheGold()
    {
        TripleYourMoneyButton_Continue.Node.Active = true;
        TripleYourMoneyButton.Node.Active = false;
        Offers.Withdraw(TripleReward_NoThanks);

        // The game mode has paid the first third.
        GameInstance.I.User.Inv.AddGold(2 * CombatReward.GoldAmount);
    }

    /// <summary>
    /// Adds no gold; both continue buttons come here just to move on to the skin stage.
    /// </summary>
    private void OnGetYourMoneyClick()
    {
        WinStatesPart.Active = false;
        ShowHeroPart(bShowCongrats: false);
    }

    private void TryShowAd(EAdPlacement Placement)
    {
        // Noted before the request, so that it is in place however soon the result comes.
        ShownAdPlacement = Placement;
        InnerCGroup?.Interactable = false;
        if (Offers.TryShowRewarded(this, OnFinishAds, Placement.ToString()))
            return;

        // No ad opened, so the block and the note are undone and the player can choose again.
        InnerCGroup?.Interactable = true;
        ShownAdPlacement = EAdPlacement.none;
    }

    private void OnFinishAds(bool Success)
    {
        // Before the reward, so that a revive's closing animation can block the input again.
        InnerCGroup?.Interactable = true;
        // A failed ad counts as none, which has no case: the stage stays as it was, with its
        // buttons usable again.
        switch (Success ? ShownAdPlacement : EAdPlacement.none)
        {
            case EAdPlacement.triple_money:
                TripleTheGold();
                break;
            case EAdPlacement.add_hero_percent:
                AddSkinProgressForAd();
                break;
            case EAdPlacement.revive_bigger:
                GameMode.I.RevivePlayerBigger();
                Close();
                break;
        }
    }

    private void OnRestartClick()
    {
        // A reveal still running could otherwise bring a decline button up while the panel is
        // being left.
        StopReveals();
        Offers.LeaveThroughInterstitial(this, OnInterDismissed, "inter_restart");
    }

    /// <summary>
    /// The restart follows whether or not an interstitial was shown.
    /// </summary>
    private void OnInterDismissed(bool shown) => GameMode.I.CombatUI.OnRestartClick();

    private void StopReveals()
    {
        Hero_NoThanks.KillTweens();
        TripleReward_NoThanks.KillTweens();
        LoseAndRebornBigger_NoThanks.KillTweens();
    }
}
