/*
 * Checks the static lookups of Configs, with and without a spawned root, and the reward, rival and
 * form arithmetic that sits beside them. Tests that need tables call Root, which spawns a tuned
 * Configs in this instance's world, and then overwrite the tables they care about. The lookups
 * take no root as an argument, so a root left from another test would change their results; xUnit
 * makes a new instance per test, and Dispose ends its world.
 */
namespace Vorlund.Tests;

public sealed class ConfigsTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Without_a_root_the_lookups_fall_back_and_make_none()
    {
        float[] ones =
        [
            Configs.GetScaleByLvl(3), Configs.GetSpeedByLevel(3), Configs.GetPowerPoints(30), Configs.GetCamDist(3),
            Configs.GetGetCamFOVMF(3), Configs.GetBoostByLevel(ELobbyBoostType.SPEED, 3), Configs.GetSpeedValues().y,
        ];

        Assert.All(ones, value => Assert.Equal(1, value));
        Assert.Equal((100, 2, 0.4f), (Configs.GetBoostCost(3), Configs.GetPowerForAds(50), Configs.GetSkinPercentForAd()));
        Assert.Null(Configs.GetRandomBoost());
        // The ad lookup moves this stored level on when a root exists; falling back must leave it
        // unwritten.
        Assert.False(Prefs.Has("SkinPercentAdLevel"));
        Assert.False(Configs.Exist);
    }

    [Fact]
    public void What_the_tables_lack_has_a_stand_in()
    {
        var root = Root();
        root.GMConfigs = [new(), new() { GameTime = 90 }];
        root.HeroUIColors = [Color.Black];

        // ARCADE finds its 90 seconds in the second entry. ARENA has no entry, so it gets 60 and
        // logs one error.
        Assert.Equal((90, 60), (Configs.GetGameTime(EGameMode.ARCADE), Configs.GetGameTime(EGameMode.ARENA)));
        Assert.Equal(["Config ARENA does not exist"], test.Log.TakeErrors());
        Assert.Equal((Color.Black, Color.White), (Configs.GetHeroUIColor(0), Configs.GetHeroUIColor(1)));
    }

    [Fact]
    public void The_root_is_loaded_once_and_a_failure_is_logged()
    {
        var host = test.Spawn(new GameModeSelector());
        // Runs one whole load and returns only its own errors: taking them also empties the log,
        // otherwise the second call could not come back empty.
        List<string> Load()
        {
            host.StartRoutine(Configs.Load());
            test.Step(5);
            return test.Log.TakeErrors();
        }

        Assert.Contains("Unable to load Confgis!", Load());
        test.Catalog.AddTemplate(AssetKeys.Configs, () => new Node("Configs") { Components = [new Configs()] });
        Assert.Empty(Load());
        Assert.Equal(["Config object is already exist!"], Load());
    }

    [Theory]
    [InlineData(ELobbyBoostType.SPEED, 0, 4)]
    [InlineData(ELobbyBoostType.SPEED, 3, 7)]
    [InlineData(ELobbyBoostType.SPEED, 50, 10)]
    [InlineData(ELobbyBoostType.POWER, 0, 2)]
    [InlineData(ELobbyBoostType.INCOME, 3, 13)]
    [InlineData(ELobbyBoostType.INCOME, 50, 20)]
    public void An_upgrade_stays_within_its_bounds(ELobbyBoostType type, int level, float value)
    {
        var root = Root();
        root.PowerMinMax = root.IncomeMinMax = (2, 20);

        Assert.Equal(value, Configs.GetBoostByLevel(type, level));
    }

    [Fact]
    public void Starting_bigger_buys_exactly_the_next_level()
    {
        Root();

        // A power that stands on a threshold already owns it, so 9 is offered 10 but 10 is offered
        // 30. At 100 the answer is 999999999.
        Assert.Equal([10, 10, 30, 999999999], new[] { 1, 9, 10, 100 }.Select(Configs.GetPowerForAds));
    }

    [Fact]
    public void The_skin_offer_climbs_its_ladder_and_stays_on_top()
    {
        Root().SkinPercentsForLevel = [0.1f, 0.2f, 0.3f];

        // Each call has a side effect, and the tuple reads the stored level after the call has
        // moved it. The sequence is lazy, so it must be enumerated just once.
        var offers = Enumerable.Range(0, 5).Select(_ => (Configs.GetSkinPercentForAd(), Prefs.GetInt("SkinPercentAdLevel")));

        Assert.Equal([(0.1f, 1), (0.2f, 2), (0.3f, 3), (0.3f, 3), (0.3f, 3)], offers.ToList());
    }

    [Fact]
    public void Gold_rounds_down_and_skin_progress_up()
    {
        var mode = new GMConfigSO { MaxHeroPercentForWin = 10 };

        Assert.Equal([2, 3], new[] { 20, 21 }.Select(mode.GetRewardAmount));
        // A quarter destroyed leaves 0.75 of 10, or 7.5, which becomes 8. A share above 1 counts
        // as full, giving 0 here and 10 on the next line, where 0.01 already earns 1.
        Assert.Equal([10, 8, 0], new[] { 0, 0.25f, 1.2f }.Select(mode.GetHeroPercent));
        Assert.Equal([0, 1, 10], new[] { 0, 0.01f, 1.2f }.Select(mode.GetHeroPercentByDestroy));
        // Place 0 gets 11, less than the 15 of place 1, and place 12 gets -1.
        Assert.Equal([11, 15, 12, 10, 8, 6, 5, -1], new[] { 0, 1, 2, 3, 4, 5, 6, 12 }.Select(Configs.GetStarsByPlace));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 4, 3)]
    public void A_new_rival_may_match_the_players_power_but_not_its_speed(int level, int topPower, int topSpeed)
    {
        var player = new FUnitData { PowerLvl = level, SpeedLvl = level };

        // The draws are random. With 200 of them both ends of each range should turn up, which the
        // comparison with the full range below requires.
        var rivals = Enumerable.Range(0, 200).Select(_ => new GMConfigSO().GetRandomEnemyData(player, [])).ToList();

        Assert.Equal(Enumerable.Range(1, topPower), rivals.Select(rival => rival.PowerLvl).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, topSpeed), rivals.Select(rival => rival.SpeedLvl).Distinct().Order());
    }

    /// <summary>
    /// The form is never below 1: level 2 has passed no threshold and level 3 has passed one, yet
    /// both are form 1. Reaching a threshold counts as passing it, and 9999 stands for no further
    /// one.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(3, 1, 6)]
    [InlineData(6, 2, 9999)]
    public void A_form_counts_the_thresholds_passed(int level, int form, int next)
    {
        new FHero { HeroLvlsForForm = [3, 6] }.GetNextLvlVisual(level, out int foundForm, out int foundNext);

        Assert.Equal((form, next), (foundForm, foundNext));
    }

    [Fact]
    public void The_rivals_names_are_distinct_and_fit_a_label()
    {
        Assert.Equal(469, RandomNames.Names.Distinct().Count());
        Assert.All(RandomNames.Names, name => Assert.InRange(name.Length, 2, 22));
    }

    private Configs Root() => test.Spawn(Yard.Tune(new Configs(), new GMConfigSO()));
}
