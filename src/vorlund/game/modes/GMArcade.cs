/*
 * Runs a match against rivals and ranks everyone at its end. CreatePlayers launches the generation
 * without waiting for it, while the base class goes on with the countdown; both finish in
 * TriggerStartMovingForAI, which acts when the second of them calls. Kills by the player feed the
 * HUD counter through each rival's death event. HandleGameOver builds the reward from the final
 * powers before the base class pays its gold.
 */
namespace Vorlund;

/// <summary>Rivals in a city that rebuilds itself; the result is a ranking by power, paid in gold and stars.</summary>
public class GMArcade : GameMode
{
    public int PlayerKillsCount;
    private EnemiesGenerator? EnemiesGenerator;
    private bool bTriggeredAIToStartMoving;
    private bool bHelperIsOff;

    /// <summary>
    /// Null until GenerateEnemies has made its generator, so readers fall back to an empty list.
    /// </summary>
    public override List<AIController>? Enemies => EnemiesGenerator?.EnemiesList;

    protected int SkinPercentForTimePlayed => Config.GetHeroPercent(GameTime / Config.GameTime);

    public override void OnEnvironmentLoaded()
    {
        Environment.StartRoutine(Environment.SubscribeToBreakEvents());
        base.OnEnvironmentLoaded();
    }

    public override void CreatePlayers()
    {
        base.CreatePlayers();
        // Not awaited, so StartGame can go on to the countdown while rivals are still loading.
        GenerateEnemies().Forget(this);
    }

    public virtual async Task GenerateEnemies()
    {
        EnemiesGenerator = new EnemiesGenerator();
        await EnemiesGenerator.Generate(Config, HeroesParent, AIParent, CombatUI, GMType);
        // Has to follow the generation, since it walks the finished list, and comes before the
        // rivals move so that no early kill goes uncounted.
        SubscribeToHeroDead(true);
        TriggerStartMovingForAI();
    }

    public override void OnHelperOff()
    {
        base.OnHelperOff();
        bHelperIsOff = true;
        TriggerStartMovingForAI();
    }

    /// <summary>The countdown and the generation run side by side; whichever ends last starts the rivals.</summary>
    public void TriggerStartMovingForAI()
    {
        // The last flag keeps a further call, such as another OnHelperOff, from sending
        // OnStartMoving twice.
        if (EnemiesGenerator is not { bInitialized: true } || !bHelperIsOff || bTriggeredAIToStartMoving)
            return;

        bTriggeredAIToStartMoving = true;
        foreach (var rival in EnemiesGenerator.EnemiesList)
            rival.OnStartMoving();
    }

    public override void SubscribeToHeroDead(bool bSub)
    {
        foreach (var rival in Enemies ?? [])
        {
            // OnDestroy comes through here too, when a rival or its hero may already be gone with
            // the scene.
            if (!rival.IsAlive() || !rival.Hero.IsAlive())
                continue;
            if (bSub)
                rival.Hero.Hero_OnHeroDead += Hero_OnHeroDead;
            else
                rival.Hero.Hero_OnHeroDead -= Hero_OnHeroDead;
        }
    }

    public void Hero_OnHeroDead(Hero EnemyHero, bool bKilledByPlayer)
    {
        if (bKilledByPlayer)
            CombatUI.UpdateKillsCount(++PlayerKillsCount);
    }

    /// <summary>Rivals leave a newcomer alone, and hunt a veteran.</summary>
    public override float GetAttackDesirePercent() => GameInstance.I.User.Data.GamesPlayed switch
    {
        < 2 => 0,
        <= 4 => 0.5f,
        _ => 0.9f,
    };

    public override void HandleGameOver(bool bIsTimeOut)
    {
        // A derived mode with another GMType fills CombatReward before calling this, and the test
        // keeps its reward from being replaced.
        if (GMType == EGameMode.ARCADE)
        {
            // The initializers run in the order written: the table must come before the stars
            // because it yields playerPlace. That is an index from 0, so the top row is turned
            // into place 1.
            CombatReward = new FReward
            {
                GoldAmount = Config.GetRewardAmount(PlayerHero.PowerLvl),
                PlayerHeroPercentage = SkinPercentForTimePlayed,
                WinStatsList = CreateStatsTable(out int playerPlace),
                PlayerStars = Configs.GetStarsByPlace(playerPlace + 1),
            };
            GameInstance.I.User.Inv.AddRating(CombatReward.PlayerStars);
            GameInstance.I.SaveBestScore_Arcade(PlayerHero.PowerLvl);
        }
        base.HandleGameOver(bIsTimeOut);
    }

    /// <param name="PlayerPlace">The index of the player's row. A tie goes to the rival.</param>
    public List<FWinStat> CreateStatsTable(out int PlayerPlace)
    {
        var player = RowOf(PlayerHero);
        // The player is appended last and the sort is stable, which is what puts an equal rival
        // ahead: a rival at 50, the player at 50 and a rival at 30 give the player index 1.
        var rows = (Enemies ?? []).Select(rival => RowOf(rival.Hero)).Append(player);
        List<FWinStat> table = [.. rows.OrderByDescending(row => row.HeroPowerLvl)];
        PlayerPlace = table.IndexOf(player);
        return table;
    }

    private static FWinStat RowOf(Hero hero) => new() { HeroUID = hero.HeroName, HeroPowerLvl = hero.PowerLvl, HeroID = hero.ID };
}
