/*
 * Shows the gold, best score, mode and league before a match, and passes clicks on to GameInstance
 * or to a panel. OnCreate wires the buttons; Init, which GameInstance runs once it has found the
 * lobby in a loaded scene, fills the screen and listens to the inventory. Play and the
 * start-bigger ad both end in StartMatch, which starts the game and switches the node off, so an
 * inactive node turns later starts away. OnDestroy stops listening, because the inventory belongs
 * to a user who outlives the scene.
 */
namespace Vorlund;

/// <summary>The screen before every match. It is switched off when the match starts; the next lobby is a new scene's.</summary>
public class UILobby : Component
{
    public UIBoostView[] BoostViews = [];
    public Label UserMoneyText = null!;
    public Label BestText = null!;
    public Label GameModeText = null!;
    public Label LeagueNumText = null!;
    public Button PlayButton = null!;
    public Button GetBiggerButton = null!;
    public Button SettingsButton = null!;
    public Button ModeButton = null!;

    /// <summary>Two for each <see cref="EGameMode"/>: the inner colour, then the outer.</summary>
    public Color[] GameModeColors = [];
    public Image GameMode_InnerImage = null!;
    public Image GameMode_OuterImage = null!;
    public Image GameMode_Icon = null!;
    public Sprite[] GameMode_Sprites = [];
    public PopupPanel ChangeGMPanel = null!;

    /// <summary>It opens in a match too, so it must sit outside the lobby's node.</summary>
    public UIIncomePanel IncomePanel = null!;
    public SettingsPanel SettingsPanel = null!;
    public UIAdsFreePanel AdsFreePanel = null!;
    public UIHeroesChooser UIHeroesChooser = null!;
    public UIShowHideElement AdsFreeButton = null!;
    public Slider LeagueSlider = null!;
    public DragRotateTag DragRotateTag = null!;
    public Node PanelsTransform = null!;

    /// <summary>It shows the match's messages too, so it must sit outside the lobby's node.</summary>
    public UIPopUps UIPopUps = null!;

    /// <summary>
    /// GameInstance awaits this routine, so the frame waited at the end also holds back the offers
    /// and the lobby flag that follow it.
    /// </summary>
    public IEnumerator<Wait> Init()
    {
        var user = GameInstance.I.User;
        foreach (var view in BoostViews)
            view.UpdateButton();

        user.Inv.EventOnResChange += OnResChange;
        UserMoneyText.Text = user.Inv.Gold.ToText();
        BestText.Text = Locale.GetText("SID_BEST") + "\n" + GameInstance.I.GetBestScore();
        UIHeroesChooser.BeginPlay();
        ShowMode(GameInstance.SelectedGameMode);
        // Without rating progress the league label and slider keep what the scene gave them.
        if (user.RatingProgress is { } league)
            ShowLeague(league);

        DragRotateTag.SetHeroVisual(GameMode.I.GetPlayerHero()?.Node);
        DragRotateTag.Enabled = true;
        SetAdsFreeButton(!GameInstance.HasAdsFree());
        yield return Wait.NextFrame;
    }

    public void ShowIncomePanel(int OfflineIncome)
    {
        // The caller has already added the gold, so a call while the panel is open loses only the
        // message: the earlier amount stays on show.
        if (IncomePanel.Node.Active)
            return;

        IncomePanel.Init(OfflineIncome);
        IncomePanel.Show();
    }

    public void SetAdsFreeButton(bool bEnabled) => AdsFreeButton.Node.Active = bEnabled;

    public void ShowAdsFreePanel() => AdsFreePanel.Init();

    public void ShowInfoPanel(string InSID) => UIPopUps.ShowInfoPanel(InSID);

    public void ChangeGameMode(EGameMode NewGM)
    {
        // Picking the mode that is already selected changes nothing in GameInstance, so then only
        // the panel closes.
        GameInstance.I.ChangeGameMode(NewGM);
        ChangeGMPanel.Close();
    }

    public void OnResChange(Item Current, int Delta, bool bInstant)
    {
        // Takes the new total and not the delta, so the label cannot drift from the inventory.
        if (Current is { Type: Constants.Inv.ResType, UID: Constants.Inv.Soft })
            UserMoneyText.Text = Current.Amount.ToText();
    }

    protected override void OnCreate()
    {
        PlayButton.Clicked += OnPlayButtonClick;
        GetBiggerButton.Clicked += OnGetBiggerButtonClick;
        SettingsButton.Clicked += OnSettingsClick;
        ModeButton.Clicked += OnGameModeButtonClick;
    }

    protected override void OnDestroy()
    {
        // GameInstance may already be gone when the whole app shuts down, and then there is
        // nothing to leave.
        if (GameInstance.Exist && GameInstance.I.User?.Inv is { } inventory)
            inventory.EventOnResChange -= OnResChange;
    }

    private void ShowMode(EGameMode mode)
    {
        GameModeText.Text = Locale.GetText("SID_" + mode);
        GameMode_Icon.Sprite = GameMode_Sprites[(int)mode];
        // A mode with the value 1 takes colours 2 and 3, so the array must reach twice the highest
        // mode value plus one.
        GameMode_InnerImage.Color = GameModeColors[2 * (int)mode];
        GameMode_OuterImage.Color = GameModeColors[2 * (int)mode + 1];
    }

    private void ShowLeague(AProgress league)
    {
        // The slider counts from the start of the interval: with an interval from 100 to 250 and
        // 130 held, it shows 30 of 150. Levels count from 0, so level 0 reads as 1.
        var interval = league.CurrentInterval!;
        LeagueNumText.Text = (league.CurrentLevel + 1).ToText();
        LeagueSlider.MaxValue = interval.MaxAmount - interval.Amount;
        LeagueSlider.Value = league.CurrentAmount - interval.Amount;
    }

    private void OnPlayButtonClick() => StartMatch(bigger: false);

    private void OnGetBiggerButtonClick()
    {
        // Blocks a second request while the ad is pending. A refused request frees the button just
        // below, a finished ad in OnFinishAds.
        GetBiggerButton.Interactable = false;
        if (!Offers.TryShowRewarded(this, OnFinishAds, "get_bigger_at_start"))
            GetBiggerButton.Interactable = true;
    }

    private void OnFinishAds(bool Success)
    {
        if (Success)
            StartMatch(bigger: true);
        GetBiggerButton.Interactable = true;
    }

    private void StartMatch(bool bigger)
    {
        // Play can be clicked in the frames before the ad's card is up; its reward must not start the match a second time.
        if (!Node.Active)
            return;

        GameInstance.I.StartGame(bigger);
        Node.Active = false;
    }

    private void OnSettingsClick() => SettingsPanel.Show();

    private void OnGameModeButtonClick() => ChangeGMPanel.Show();
}
