/*
 * Boots the game, loads the scene of the selected mode and prepares the lobby found there. OnStart
 * runs Boot, which starts the services, waits for ads and texts, and loads the mode scene. After
 * that, a loaded scene other than the boot scene leads to SetUpLobby, which pays offline income,
 * fills the lobby, makes offers and raises bLobbyState last. StartGame and LoadAnotherGameMode
 * lower that flag, and IntersCounter shows an interstitial only while it is up.
 */
using Adrelix;
using Lumora.InApps;
using Notifications;

namespace Vorlund;

/// <summary>The app root. It boots the game in the first scene, outlives every scene, and sets up each lobby.</summary>
public partial class GameInstance : AManager<GameInstance>
{
    public const string FirstScene = "Loading";

    private const float LongestWaitForAds = 3;

    private static readonly WorldLocal<EGameMode> Mode = new(EGameMode.ARCADE);
    private static readonly WorldLocal<bool> InLobby = new(false);

    public GameModeSelector? GameModeSelector;
    public MobileInAppPurchaser? MobileInAppPurchaser;
    public Audio Audio = null!;
    public GameNotificationsManager Notifications = null!;
    public RateUsCTR_VL RateUsController = null!;
    public User User = null!;
    public Locale Locale = null!;

    // These two belong to the mode scene and are found again after every load.
    public UILobby? UILobby;
    public UILoaderBetween? Loader;

    /// <summary>The hero of the next match: the profile's own, or a stronger copy after the start-bigger ad.</summary>
    public FUnitData? ActiveUnitData;

    public static EGameMode SelectedGameMode
    {
        get => Mode.Value;
        set => Mode.Value = value;
    }

    /// <summary>The lobby is shown and ready.</summary>
    public static bool bLobbyState
    {
        get => InLobby.Value;
        set => InLobby.Value = value;
    }

    public override bool DontDOnLoad => true;

    public static void ShowInfoPanel(string sid)
    {
        if (Exist && I.UILobby.IsAlive())
            I.UILobby.ShowInfoPanel(sid);
    }

    public FUnitData GetHeroData() => ActiveUnitData!;

    public void StartGame(bool bAds)
    {
        var own = User.Data.UnitData;
        // The ad's extra power goes into a copy, so it ends with the match and never reaches the
        // saved profile. Without the ad this is the profile's own object, and changes to it would
        // be changes to the profile.
        ActiveUnitData = bAds ? new FUnitData(own) { PowerLvl = Configs.GetPowerForAds(own.PowerLvl) } : own;
        bLobbyState = false;
        GameMode.I.StartGame();
    }

    public void ChangeGameMode(EGameMode NewGm)
    {
        // Without this check, choosing the current mode would reload its scene.
        if (NewGm == SelectedGameMode)
            return;

        SelectedGameMode = NewGm;
        Prefs.SetInt(Constants.Keys.GAME_MODE, (int)NewGm);
        LoadAnotherGameMode();
    }

    public void LoadAnotherGameMode()
    {
        bLobbyState = false;
        AdsManager.ToggleBanner(false, BannerPosition.BottomCenter);
        // The loader gets the scene load as a callback; where the scene has no loader, the load
        // starts directly.
        if (Loader.IsAlive())
            Loader.Show(LoadModeScene, bHint: false);
        else
            LoadModeScene();
    }

    public void HideLoaderAtStart()
    {
        if (Loader is { IsRunning: true })
            Loader.Hide(null, bHint: false);
        // LoadAnotherGameMode has hidden the banner, and it comes back here except for owners of
        // the ad-free item.
        if (!HasAdsFree())
            AdsManager.ToggleBanner(true, BannerPosition.BottomCenter);
    }

    protected override void OnStart() => StartRoutine(Boot());

    protected override void OnDestroy()
    {
        // The event is static and would keep calling a destroyed instance.
        Scenes.Loaded -= OnSceneLoaded;
        base.OnDestroy();
    }

    private static void LoadModeScene() => Scenes.Load(Configs.GetScene(SelectedGameMode));

    private IEnumerator<Wait> Boot()
    {
        // Subscribed before Init, so that a locale which finishes during the call is still heard.
        Locale.OnInitDone += OnLocaleInitDone;
        Locale.Init();

        var stored = (EGameMode)Prefs.GetInt(Constants.Keys.GAME_MODE, (int)EGameMode.ARCADE);
        // A stored number that matches no mode falls back to ARCADE, since a scene, a text and
        // colours are looked up by this value.
        SelectedGameMode = Enum.IsDefined(stored) ? stored : EGameMode.ARCADE;

        User.BeginPlay();
        Audio.Init();
        InitMobileInApps();
        Haptics.Enabled = Prefs.GetInt(Constants.Keys.VIBRATION) == 1;
        // Must come before LoadModeScene below, or the first lobby would not be set up.
        Scenes.Loaded += OnSceneLoaded;

        // Labels that start before the texts are there would keep their ids, so the lobby waits for both.
        double giveUpAt = Clock.Real + LongestWaitForAds;
        // Ads ready after 1.2 seconds and texts after 0.8 end the wait at 1.2; if either is still
        // missing after 3 seconds, the boot goes on without it.
        yield return Wait.Until(() => (AdsManager.Ready() && Locale.I.IsAlive()) || Clock.Real >= giveUpAt);

        // A purchase from an earlier run is known from the inventory, without a new result from
        // the store.
        if (HasAdsFree())
            SwitchAdsOff();
        LoadModeScene();
    }

    private void OnLocaleInitDone(bool loaded)
    {
        Locale.OnInitDone -= OnLocaleInitDone;
        // The notifications need localised texts, so they start only once the locale has reported.
        Notifications.Initialize("roriruzari", GameNotificationsManager.LocalisedTexts());
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene != FirstScene)
            SetUpLobby().Forget(this);
    }

    private async Task SetUpLobby()
    {
        // After a scene change the old lobby is gone, so both references are looked up again.
        // Income is paid after that, because its panel opens only if a lobby is known.
        if (!UILobby.IsAlive())
        {
            UILobby = Scenes.Find<UILobby>();
            Loader = Scenes.Find<UILoaderBetween>(includeInactive: true);
            PayIncomeSinceLastRun();
        }

        if (GameModeSelector.IsAlive())
            await GameModeSelector.Load();

        // The lobby can be destroyed while the mode is loading, so it is checked again after the
        // wait.
        if (UILobby is { IsDestroyed: false } lobby)
        {
            await StartRoutine(lobby.Init()).AsTask(lobby.DestroyToken);
            MakeOffersThatAreDue(lobby);
        }

        StartPacingInterstitials();
        // Raised last, so that no paced interstitial cuts into the setup or its offers.
        bLobbyState = true;
    }

    private void MakeOffersThatAreDue(UILobby lobby)
    {
        var (skin, progress) = (User.Data.OpenedSkinIdx, User.Data.OpenedSkinPercent);
        RateUsController.RateUsPanelParent = lobby.PanelsTransform;
        RateUsController.ShowRateUs(skin, true, progress);

        if (RateUsCTR_VL.IsInvested(skin, progress) && !Prefs.Has(Constants.Keys.SHOW_NO_ADS) && !HasAdsFree())
            lobby.ShowAdsFreePanel();
    }
}
