/*
 * Carries the steps shared by all modes, which override them as needed. OnLoaded comes first: it
 * finds the Environment, shows the lobby hero and places the player. StartGame sets clock, cameras
 * and HUD, creates the players and launches the countdown, whose end calls OnHelperOff and so
 * starts the timer. HandleGameOver pays CombatReward, stops the timer and shows the result;
 * RevivePlayerBigger can then set the same match going again.
 */
using LumoraAnalytics;

namespace Vorlund;

/// <summary>One match, from the lobby through the countdown to game over. It lives and dies with its scene.</summary>
public partial class GameMode : AManager<GameMode>
{
    private static readonly WorldLocal<bool> Running = new(false);

    public PlayerController PlayerController = null!;
    public CamFOV CamFOV = null!;
    public CamShake CamShake = null!;
    public EGameMode GMType;
    public Node BreakablesParent = null!;
    public Node HeroesParent = null!;
    public Node AIParent = null!;
    public BoostsFactory? BoostsFactory;
    public CamTransparentRay CamTransparentRay = null!;
    public UICombat CombatUI = null!;
    public FReward? CombatReward;

    /// <summary>
    /// True from the end of StartGame, countdown included, until HandleGameOver, and again after a
    /// revive.
    /// </summary>
    public static bool bRunning
    {
        get => Running.Value;
        set => Running.Value = value;
    }

    /// <summary>
    /// Set by OnLoaded; nothing may use it earlier.
    /// </summary>
    public Environment Environment { get; private set; } = null!;

    /// <summary>
    /// Set by CreatePlayers, so an override that reads it must call the base method first.
    /// </summary>
    public GMConfigSO Config { get; private set; } = null!;

    public override bool DontDOnLoad => false;

    public virtual List<AIController>? Enemies => null;

    protected Hero PlayerHero => PlayerController.Hero;

    /// <summary>
    /// Sets the scale outright, so pauses do not nest: a single false lifts however many came
    /// before.
    /// </summary>
    public static void PauseGame(bool bPause) => Clock.Scale = bPause ? 0 : 1;

    /// <summary>
    /// For callers that may outlive the controller; PlayerHero reads it without a check.
    /// </summary>
    public Hero? GetPlayerHero() => PlayerController.IsAlive() ? PlayerController.Hero : null;

    public Node GetBreakablesParent() => BreakablesParent;

    public void OnLoaded()
    {
        Environment = Scenes.Find<Environment>(includeInactive: true)!;

        // The lobby's settings read the view from here, before any match has started.
        TakeStoredView();
        ChangeLobbyVisual(GameInstance.I.User.Data.UnitData.HeroUID);
        OnEnvironmentLoaded();
    }

    /// <summary>
    /// Null and empty alike end in the hero's own model.
    /// </summary>
    public void ChangeLobbyVisual(string? HeroUID) => StartRoutine(PlayerHero.HeroVisuals.LoadVisualForHero(HeroUID ?? ""));

    public virtual void SubscribeToHeroDead(bool bSub) { }

    public virtual void CreatePlayers()
    {
        // A mode without a config gets a default one, because rewards and rival counts are read
        // from it without a null check.
        Config = Configs.GetGMConfig(GMType) ?? new GMConfigSO();
        PlayerController.BeginPlay(PlayerHero);
        PlayerHero.BeginPlay(GameInstance.I.GetHeroData(), PlayerController, 0);
        PlayerController.Revive();
    }

    public virtual void StartGame()
    {
        GameTime = Configs.GetGameTime(GMType);
        // A match of 120 seconds has its halftime at 60 and, with the lead of 11, its warning at
        // 71.
        Halftime = 0.5f * GameTime;

        // Read again, as the stored setting may have changed in the lobby since OnLoaded.
        TakeStoredView();
        CamFOV.Enabled = true;
        CamFOV.SwitchCams(bToCombat: true);

        CombatUI.BeginPlay(PlayerHero);
        CombatUI.Node.Active = true;
        CreatePlayers();
        BoostsFactory?.BeginPlay();
        // The match clock stands still until this countdown calls back.
        StartRoutine(CombatUI.UIPreCombatHelper.TimerCoroutine(OnHelperOff));
        CamTransparentRay.BeginPlay(PlayerController.Node, Helpers.Camera?.Node);
        Environment.OnStartGame();

        bRunning = true;
        AnalyticsManager.CustomEvent("level_start", null, false);
    }

    /// <summary>The countdown has ended.</summary>
    public virtual void OnHelperOff()
    {
        PlayerHero.OnHelperOff();
        RestartTimer();
    }

    public virtual void GameOverOnTimeOut()
    {
        // Running out of time brings the win pose too; the modes tell the two endings apart by
        // bIsTimeOut.
        StrikeWinPose();
        HandleGameOver(true);
    }

    /// <summary>Pays <see cref="CombatReward"/>, which the mode has filled. After a revive it happens, and pays, again.</summary>
    public virtual void HandleGameOver(bool bIsTimeOut)
    {
        // An empty reward stands in for a missing one, since the lines below and the game-over
        // panel need an object.
        if (CombatReward is null)
        {
            CombatReward = new FReward();
            Log.Error("NULL REWARDS MUST NOT BE!");
        }

        if (CombatReward.GoldAmount >= 1)
            GameInstance.I.User.Inv.AddGold(CombatReward.GoldAmount);

        StopGameProcess();
        StartRoutine(CombatUI.ShowGameOver(bIsTimeOut, CombatReward));
        bRunning = false;
    }

    public virtual float GetAttackDesirePercent() => 0;

    public virtual void OnEnvironmentLoaded()
    {
        // Otherwise the parent already assigned to the mode stays in use.
        if (Environment.IsAlive() && Environment.BreakablesParent.IsAlive())
            BreakablesParent = Environment.BreakablesParent;

        PlayerController.SetPosition(Environment.GetPlayerPosition());
        PlayerHero.Node.LocalEuler = new Vector3(0, 0, 180);
        GameInstance.I.HideLoaderAtStart();
    }

    public void DoubleSize() => PlayerHero.DoubleSize();

    /// <summary>
    /// Gives 1.6 times the power, kept between 65 and 1000: 30 gives 48 and so 65, 100 gives 160,
    /// 700 gives 1120 and so 1000. The long factor keeps a very high power from overflowing before
    /// the clamp.
    /// </summary>
    public int GetReviveAdditionalPower(int HeroPowerLvl) => (int)Math.Clamp(HeroPowerLvl * 16L / 10, 65, 1000);

    public void RevivePlayerBigger()
    {
        PlayerController.Revive();
        bRunning = true;
        CombatUI.OnRevive();
        PlayerHero.AddPower(GetReviveAdditionalPower(PlayerHero.PowerLvl), bAddRaw: false);
        // HandleGameOver dropped the old routine, so a new one goes on from whatever GameTime
        // still holds.
        RestartTimer();
    }

    /// <summary>What a rival comes back with: below the player's power once that is past 10, and never faster.</summary>
    public void GenerateDataByPlayerData(out int Power, out float Speed)
    {
        Power = Rng.Range(10, PlayerHero.PowerLvl);
        Speed = Rng.Range(Configs.GetSpeedValues().x, PlayerController.MovementComp.Speed);
    }

    /// <summary>
    /// Top-down and bUseFOV are opposites, which is why both this and its getter negate.
    /// </summary>
    public void SetCamFOVMode(bool bTopdown) => CamFOV.bUseFOV = !bTopdown;

    public bool GetCamFOVMode() => !CamFOV.bUseFOV;

    public void SetCamFOV(int HeroLvl) => CamFOV.SetCamFOV(HeroLvl);

    public void ShakeCam(float Intensity, float Time) => CamShake.Shake(Intensity, Time);

    protected void StrikeWinPose()
    {
        PlayerController.MovementComp.Enabled = false;
        PlayerHero.HandleWin();
    }

    protected override void OnDestroy()
    {
        // Does nothing in the base class; a mode with rivals takes its death handlers off here.
        SubscribeToHeroDead(false);
        base.OnDestroy();
    }

    /// <summary>
    /// With nothing stored, the default of 1 makes the view top-down.
    /// </summary>
    private void TakeStoredView() => SetCamFOVMode(Prefs.GetInt(Constants.Keys.TOP_DOWN, 1) == 1);
}
