/*
 * Checks how trophy progress turns into levels, how the queue of unclaimed rewards is kept, and
 * what is read back from the save. The tests drive a road obtained from TrophyRoadStatics, then
 * compare return values, level events and the JSON stored under the config's save key. Restart
 * stands for a new run of the game, so what is seen after it has come from the save.
 */
namespace Halvane.Tests;

public sealed class TrophyRoadTests : Restartable
{
    /// <summary>
    /// With A = 100 the asserted bounds are 100, 400 and 900, that is 100 times the level squared.
    /// Rewards are indexed by level, so index 1 belongs to level 1. xUnit builds a new instance for
    /// each test, so a test may change this config.
    /// </summary>
    private readonly TrophyRoadConfig config = new()
    {
        SaveKey = "Trophies",
        Requirements = new() { A = 100 },
        Rewards = [null, new Item("t", "one", 1)],
    };

    [Fact]
    public void Levels_are_gained_at_the_bound_queued_and_never_lost()
    {
        var road = TrophyRoadStatics.Load(config);
        List<(int, int)> heard = [];
        road.EventOnTrophyRoadLevel += (level, gained) => heard.Add((level, gained));

        // 99 stays below the bound of 100. Adding 301 makes exactly 400, which gains levels 1 and
        // 2 in one event. Dropping to 10 keeps the level.
        Assert.Equal(
            [0, 2, 0, 0], [road.UpdateProgress(99), road.UpdateProgress(301), road.SetProgress(10), road.SetProgress(650)]);

        Assert.Equal([(2, 2)], heard);
        // 650 lies halfway between 400 and 900. An empty range gives 0 instead of dividing by
        // zero.
        Assert.Equal(0.5f, TrophyRoadStatics.NormalizedProgress(road.CurrentProgress));
        Assert.Equal(0, TrophyRoadStatics.NormalizedProgress(new(7, 7, 7)));
        Assert.Equal(
            """{"CurrentLevel":2,"CurrentProgress":{"x":400,"y":650,"z":900},"UnclaimedReward":[1,2]}""", SavedJson("Trophies"));
    }

    [Fact]
    public void A_reward_waits_across_a_restart_and_is_claimed_once()
    {
        TrophyRoadStatics.Load(config).UpdateProgress(450);
        Restart();
        var road = TrophyRoadStatics.Load(config);
        Assert.Equal(new RoadProgress(400, 450, 900), road.CurrentProgress);
        Assert.Equal(["one", null], road.GetUnclaimedRewards().Select(item => item.UID));

        Assert.True(road.ClaimReward(1, out var reward));
        // Each refused claim returns false, so the || goes on to the next one and all three run.
        Assert.False(road.ClaimReward(1, out _) || road.ClaimReward(2, out _) || road.ClaimReward(3, out _));

        Assert.NotSame(config.Rewards![1], reward);
        Assert.Empty(road.UnclaimedReward!);
        Restart();
        // The queue in memory is empty by now, yet the save still holds level 2, which has no
        // configured reward.
        Assert.Equal([2], TrophyRoadStatics.Load(config).UnclaimedReward!);
    }

    [Fact]
    public void A_bound_that_was_rounded_down_is_reached_before_its_level()
    {
        config.Requirements = new() { B = 10.5f };
        var road = TrophyRoadStatics.New(config);
        List<(int, int)> heard = [];
        road.EventOnTrophyRoadLevel += (level, gained) => heard.Add((level, gained));

        road.SetProgress(10);
        road.SetProgress(11);

        // At 10 the event fires with no level gained; 11 is past 10.5 and gains level 1.
        Assert.Equal([(0, 0), (1, 1)], heard);
    }

    [Theory]
    [InlineData("[3,1]")]
    [InlineData("[3,2]")]
    [InlineData("[1,3]")]
    public void A_saved_queue_in_any_order_gets_each_level_once(string queue)
    {
        Prefs.SetString("Trophies", $$"""{"CurrentLevel":0,"CurrentProgress":{"x":0,"y":50,"z":100},"UnclaimedReward":{{queue}}}""");

        // 50 + 850 reaches 900, so levels 1 to 3 are gained and merged with the saved queue,
        // sorted and without duplicates.
        TrophyRoadStatics.Load(config).UpdateProgress(850);

        Assert.Equal([1, 2, 3], TrophyRoadStatics.Load(config).UnclaimedReward!);
    }

    [Theory]
    [InlineData("{nonsense", 1)]
    [InlineData("""{"CurrentLevel":-1,"CurrentProgress":{"x":0,"y":50,"z":100}}""", 0)]
    [InlineData("""{"CurrentLevel":3,"CurrentProgress":{"x":0,"y":50,"z":-1}}""", 0)]
    public void A_damaged_road_starts_afresh(string json, int errors)
    {
        Prefs.SetString("Trophies", json);

        var road = TrophyRoadStatics.Load(config);

        Assert.Equal((0, new RoadProgress(0, 0, 100)), (road.CurrentLevel, road.CurrentProgress));
        Assert.Equal(errors, Test.Log.TakeErrors().Count);
    }

    [Fact]
    public void There_is_no_road_without_a_configuration()
    {
        // New runs because Load returned null, so both calls are covered.
        Assert.Null(TrophyRoadStatics.Load(null) ?? TrophyRoadStatics.New(null));
        Assert.Equal(["Something went wrong!", "Unable to init Trophy road! Please fix it!"], Test.Log.TakeErrors());
    }
}
