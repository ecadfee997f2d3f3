/*
 * Follows a pack of tasks from its generation through counting, claiming, replacing and saving,
 * together with the reward road that claims feed. Begin spawns a master on the shared config and
 * starts it with the shared factory, whose Made list keeps each counter in order of creation, even
 * across Restart. Tests push progress through those counters and look at IsListening to see which
 * are still subscribed. The first pack comes from FirstTasksPack, and later ones from the
 * blueprint of difficulties.
 */
using static Halvane.FTask.EDifficulty;
using static Halvane.FTask.EState;

namespace Halvane.Tests;

public sealed class TaskTests : Restartable
{
    /// <summary>
    /// Only "smash" can be generated, since "intro" is disabled and enters a pack just by being
    /// named in the first one. The name "unknown" has no prototype, and "smash" takes its place.
    /// The multipliers hold a factor for the target and one for the reward, for EASY, MEDIUM and
    /// HARD in turn.
    /// </summary>
    private readonly TaskConfigSO config = new([Prototype("intro", DISABLED), Prototype("smash", IDLE)])
    {
        FirstTasksPack = ["intro", "unknown"],
        TasksDifficultiesBlueprint = [EASY, MEDIUM, MEDIUM],
        DifficultyMultipliers = [new(1, 1), new(1.5f, 2), new(0.25f, 0.875f)],
        RewardRoadConfig = new() { Key = "Road", Levels = [new(), new() { Required = 4 }, new() { Required = 100 }] },
    };

    private readonly Factory factory = new();

    /// <summary>
    /// From a base target of 10 and a reward of 4, MEDIUM gives 10 x 1.5 = 15 and 4 x 2 = 8. HARD
    /// gives 2.5 and 3.5, which round to 2 and 4. VERY_HARD has no multipliers and comes out as 1
    /// and 1.
    /// </summary>
    [Theory]
    [InlineData(MEDIUM, 15, 8)]
    [InlineData(HARD, 2, 4)]
    [InlineData(VERY_HARD, 1, 1)]
    public void Difficulty_scales_target_and_reward_with_halves_to_even(FTask.EDifficulty difficulty, int target, int reward)
    {
        var task = config.GenerateByDifficulty(difficulty, 3)!;

        Assert.Equal((0, target), (task.Progress!.Amount, task.Progress.MaxAmount));
        Assert.Equal((reward, reward), (task.Reward!.Amount, task.Reward.MaxAmount));
        // The prototype still has its 10, so the generated task works on a copy.
        Assert.Equal(("smash", NEW, 3, 10), (task.UID, task.State, task.Index, config.Get("smash")!.Progress!.Amount));
    }

    [Fact]
    public void The_saved_pack_has_its_exact_form_and_a_start_alone_saves_nothing()
    {
        config.FirstTasksPack = ["intro"];
        var master = Begin();
        Assert.Null(ATaskMaster.Load(master.SaveKey));

        master.Save();

        // The task is saved as new with its progress at 0, although its prototype is disabled and
        // carries 10.
        Assert.Equal(
            """
            {"Data":[{"Index":0,"UID":"intro","ImplUID":"count","State":1,"Difficulty":0,
            "Progress":{"Type":"t","UID":"hits","Amount":0,"MaxAmount":10},
            "Reward":{"Type":"t","UID":"gems","Amount":4,"MaxAmount":4}}],"Created":"2025-03-05T12:00:00Z"}
            """.ReplaceLineEndings(""),
            SavedJson("TaskMasterSaveKey"));
    }

    [Fact]
    public void A_task_counts_past_its_target_and_pays_once()
    {
        var master = Begin();
        List<(int, FTask.EState)> heard = [];
        master.EventTaskProgress += task => heard.Add((task.Progress!.Amount, task.State));
        var counter = factory.Made[0];

        // One short of the target, so the claim that follows is refused.
        counter.UpdateProgress(9);
        Assert.Null(master.ClaimReward(0));
        counter.UpdateProgress(1);
        counter.UpdateProgress(2);
        Assert.Equal(4, master.ClaimReward(0)!.Amount);
        // After the claim the counter no longer reaches the task, and nothing more is heard.
        counter.UpdateProgress(1);

        // The first claim gives null, so the second one runs too, and both log their error.
        Assert.Null(master.ClaimReward(0) ?? master.ClaimReward(9));
        Assert.Equal([(9, NEW), (10, COMPLETE), (12, COMPLETE)], heard);
        Assert.Equal(
            [
                "Unable to get reward! Wrong state: NEW", "Unable to get reward! Wrong state: REWARD_CLAIMED",
                "Unable to claim reward on task Index: 9",
            ],
            Test.Log.TakeErrors());
    }

    [Fact]
    public void A_pack_lasts_to_the_end_of_its_UTC_day_and_the_road_outlasts_it()
    {
        var master = Begin();
        factory.Made[0].UpdateProgress(10);
        factory.Made[1].UpdateProgress(3);
        master.ClaimReward(0);

        // This ends at 23:59:59 UTC on the same day. In the zone set below it is already the next
        // morning, so keeping the pack shows that the day is counted in UTC.
        Restart(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.DoesNotContain(factory.Made, counter => counter.IsListening);
        Test.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        master = Begin();
        Assert.Equal([("intro", 10), ("smash", 3)], master.SaveData!.Data!.Select(task => (task.UID, task.Progress!.Amount)));
        // The claimed task stays in the saved pack but gets no counter.
        Assert.Single(master.ActiveTasks!);

        Test.WallClock.Advance(TimeSpan.FromSeconds(1));
        // Starting the same master again one second later, at midnight, brings a new pack, and the
        // counters of the old one must stop listening.
        master.BeginPlay(factory);
        Assert.Equal([EASY, MEDIUM, MEDIUM], master.SaveData.Data!.Select(task => task.Difficulty));
        Assert.Equal(master.ActiveTasks!, factory.Made.Where(counter => counter.IsListening));
        // The claimed reward of 4 went to the road, which is just enough for level 1, and the new
        // pack leaves that in place.
        Assert.Equal((4, 1), (master.SaveData.RewardRoad!.CurrentAmount, master.SaveData.RewardRoad.CurrentLevel));
    }

    [Fact]
    public void The_road_starts_over_at_its_last_claim_or_on_loading_one()
    {
        var master = Begin();
        var road = master.SaveData!.RewardRoad!;
        road.ReportProgress(50);
        // The result tells whether the road started over, so false does not mean that nothing was
        // claimed: index 1 is recorded, and claiming 0 afterwards does not lower it.
        Assert.False(master.ClaimRewardRoad(1) || master.ClaimRewardRoad(0));
        Assert.Equal(1, road.ClaimedReward);
        master.Save();

        Assert.True(master.ClaimRewardRoad(2));
        Assert.Equal((0, 0, -1), (road.CurrentAmount, road.CurrentLevel, road.ClaimedReward));
        Assert.Equal(["Init new reward road!"], Test.Log.Take(LogLevel.Warning));

        // Puts the last index into the save as already claimed, a state from which loading must
        // start the road over.
        Persistence.SaveEncrypted("Road_RwdIndex", 2);
        Restart();
        road = Begin().SaveData!.RewardRoad!;
        Assert.Equal((0, 0, -1), (road.CurrentAmount, road.CurrentLevel, road.ClaimedReward));
    }

    [Fact]
    public void Replacing_swaps_the_task_and_its_counter_or_keeps_both()
    {
        var master = Begin();
        var fresh = master.ReplaceTask(0);
        // The first two counters belong to the starting pack and the third to the replacement, so
        // exactly the one for slot 0 has been switched off.
        Assert.Equal([false, true, true], factory.Made.Select(counter => counter.IsListening));
        Assert.Equal("smash", ATaskMaster.Load(master.SaveKey)!.Get(0)!.UID);

        // With no prototype left no new task can be made, and the old one must stay in its slot
        // with its counter still subscribed.
        config.AvailableTasks!.Clear();

        Assert.Null(master.ReplaceTask(0));
        Assert.Same(fresh, master.SaveData!.Get(0));
        Assert.True(factory.Made[2].IsListening);
        Assert.True(ATaskMaster.Load(master.SaveKey)!.Valid());
    }

    /// <summary>
    /// Text that cannot be parsed counts as no save, so the first pack of two comes up and one
    /// error is logged. The other texts parse but lack tasks, hold a null task or miss its progress
    /// and reward, and they lead to a daily pack of three.
    /// </summary>
    [Theory]
    [InlineData("{nonsense", 2, 1)]
    [InlineData("{}", 3, 0)]
    [InlineData("""{"Data":[null],"Created":"2025-03-05T01:00:00Z"}""", 3, 0)]
    [InlineData("""{"Data":[{"UID":"smash"}],"Created":"2025-03-05T01:00:00Z"}""", 3, 0)]
    public void An_unreadable_pack_gives_the_first_one_and_an_invalid_pack_a_daily_one(string json, int tasks, int errors)
    {
        Prefs.SetString("TaskMasterSaveKey", json);

        Assert.Equal(tasks, Begin().ActiveTasks!.Count);
        Assert.Equal(errors, Test.Log.TakeErrors().Count);
    }

    [Fact]
    public void Faults_of_the_configuration_are_logged_and_leave_no_tasks()
    {
        // A save that parses but is invalid leads to the daily pack, which the empty blueprint
        // then cannot fill.
        Prefs.SetString("TaskMasterSaveKey", "{}");
        config.TasksDifficultiesBlueprint = [];

        Assert.Null(Begin().ActiveTasks);
        Assert.Null(new TaskConfigSO([]).GenerateByDifficulty("x", EASY, 0));
        // A duplicate name is reported, yet both prototypes stay available.
        Assert.Equal(2, new TaskConfigSO([Prototype("x", NEW), Prototype("x", NEW)]).AvailableTasks!.Count);
        Assert.Equal(
            ["Unable to generate new tasks!", "Tasks config is empty!", "Unable to generate task!", "Duplicated Tasks! x"],
            Test.Log.TakeErrors());
    }

    /// <summary>
    /// Amount and MaxAmount differ on purpose of telling them apart: generated targets and rewards
    /// are worked out from 10 and 4, not from 11 and 5.
    /// </summary>
    private static FTask Prototype(string uid, FTask.EState state) => new()
    {
        UID = uid,
        ImplUID = "count",
        State = state,
        Progress = new("t", "hits", 10, 11),
        Reward = new("t", "gems", 4, 5),
    };

    private ATaskMaster Begin()
    {
        var master = Test.Spawn(new ATaskMaster { AllTasks = config });
        master.BeginPlay(factory);
        return master;
    }

    private sealed class Counter(FTask task) : ATaskImplementation(task)
    {
        public bool IsListening { get; private set; }

        /// <summary>
        /// Only notes the subscription, since the tests call UpdateProgress themselves in place of
        /// game events.
        /// </summary>
        public override void ToggleSubscrptionToEvents(bool bSubscribe) => IsListening = bSubscribe;
    }

    private sealed class Factory : TaskImplementationFactory
    {
        public List<Counter> Made { get; } = [];

        public override ATaskImplementation GetImplementation(FTask InitialState)
        {
            Made.Add(new Counter(InitialState));
            return Made[^1];
        }
    }
}
