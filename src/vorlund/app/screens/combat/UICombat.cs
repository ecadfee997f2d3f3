namespace Vorlund;

/// <summary>The HUD of a match. The game mode drives it from the countdown to the results.</summary>
public partial class UICombat : Component
{
    private const float GameOverDelay = 1.5f;

    public Label TimerText = null!;
    public Label PlayerGrowLevelText = null!;
    public Slider PlayerPowerSlider = null!;
    public Label DestroyedPercentageText = null!;
    public Slider DestroyedPercentageSlider = null!;
    public Node DestroyedContainer = null!;
    public UIGameOverPanel GameOverPanel = null!;
    public UiTimesUpPanel TimesUpPanel = null!;
    public PopupPanel PausePanel = null!;
    public HalftimePanel HalfTimePanel = null!;
    public HalftimeWarning HalftimeWarning = null!;
    public UIScores UIScores = null!;
    public UIPreCombatHelper UIPreCombatHelper = null!;

    /// <summary>The first rival's pointer, and the template of the others.</summary>
    public UIEnemyPoiner UIEnemyPoiner = null!;
    public Node UIEnemyPoinerParent = null!;

    /// <summary>Whatever only a match with rivals shows.</summary>
    public Node ArcadeRelatedGO = null!;
    public Label KillsCountText = null!;
    public Button PauseButton = null!;

    private Hero? PlayerHeroRef;

    public void BeginPlay(Hero PlayerHero)
    {
        PlayerHeroRef = PlayerHero;
        PlayerHero.Hero_OnAddPowerEvent += Hero_OnAddPowerEvent;
        PlayerHero.Hero_OnGrowLevelUpEvent += Hero_OnGrowLevelUpEvent;
        DestroyedContainer.Active = GameInstance.SelectedGameMode == EGameMode.DESTROY;
    }

    public void UpdateTimer(float TimeLeft) => TimerText.Text = TimerFormat.TimeWithoutLocale(TimeLeft);

    public void UpdateKillsCount(int NewCount) => KillsCountText.Text = Locale.GetText("SID_KILLS") + NewCount.ToText();

    /// <param name="Percent">The destroyed share, from 0 to 1.</param>
    public void UpdatePercentage(double Percent)
    {
        DestroyedPercentageSlider.Value = (float)Percent;
        DestroyedPercentageText.Text = ((int)MathF.Ceiling((float)Percent * 100)).ToText() + "%";
    }

    public void InitPointers(List<AIController> EnemiesList)
    {
        ArcadeRelatedGO.Active = true;
        for (int i = 0; i < EnemiesList.Count; i++)
        {
            var pointer = i == 0 ? UIEnemyPoiner : UIEnemyPoiner.Node.Clone(UIEnemyPoinerParent).Get<UIEnemyPoiner>()!;

            // A clone is built from the pointer's own recipe, which knows nothing of the HUD around it.
            pointer.Parent = UIEnemyPoiner.Parent;
            pointer.BeginPlay(EnemiesList[i].Hero, PlayerHeroRef!.Node);
        }
    }

    public void InitScoresboard() => UIScores.Init();

    public void ShowHalftimeWarning() => HalftimeWarning.Show();

    public void UpdateHalftimeWarning(int TimeLeft) => HalftimeWarning.UpdateTimeLeft(TimeLeft);

    public void DisableHalftimePauseTimers() => HalftimeWarning.Node.Active = false;

    public void ShowTimeOut() => TimesUpPanel.Init();

    public IEnumerator<Wait> ShowGameOver(bool bIsTimeOut, FReward CombatReward)
    {
        ArcadeRelatedGO.Active = false;
        UIScores.Node.Active = false;
        yield return Wait.Seconds(GameOverDelay);
        GameOverPanel.OpenPanel(bIsTimeOut, CombatReward);
    }

    public void OnRevive()
    {
        if (GameInstance.SelectedGameMode == EGameMode.DESTROY)
            return;

        ArcadeRelatedGO.Active = true;
        UIScores.OnRevive();
    }

    public void OnRestartClick()
    {
        // The loader fades in scaled time: a halftime or time-out offer falling into that fade would freeze it for good.
        GameMode.I.StopGameProcess();
        GameMode.PauseGame(false);
        GameInstance.I.LoadAnotherGameMode();
    }

    public void OnContinuePlaying()
    {
        GameMode.PauseGame(false);
        PausePanel.Close();
    }

    public void OnPauseButtonClick()
    {
        GameMode.PauseGame(true);
        PausePanel.Show();
    }

    protected override void OnCreate() => PauseButton.Clicked += OnPauseButtonClick;

    protected override void OnDestroy()
    {
        if (PlayerHeroRef is null)
            return;

        PlayerHeroRef.Hero_OnAddPowerEvent -= Hero_OnAddPowerEvent;
        PlayerHeroRef.Hero_OnGrowLevelUpEvent -= Hero_OnGrowLevelUpEvent;
    }

    private void Hero_OnGrowLevelUpEvent(Hero hero)
    {
        PlayerGrowLevelText.Text = (hero.GrowLevel + 1).ToText();
        UpdateSlider(hero.GrowLevels!);
    }

    // The progress hears of the new power only after this event, so the bar would trail by one bite.
    private void Hero_OnAddPowerEvent(int Power)
    {
        UpdateSlider(PlayerHeroRef!.GrowLevels!);
        PlayerPowerSlider.Value = Power;
    }

    private void UpdateSlider(AProgress GrowLevels)
    {
        PlayerPowerSlider.MaxValue = GrowLevels.CurrentInterval!.MaxAmount;
        PlayerPowerSlider.MinValue = GrowLevels.CurrentInterval.Amount;
        PlayerPowerSlider.Value = GrowLevels.CurrentAmount;
    }
}
