/*
 * Exercises the player's row of loot boxes: filling slots, timed opening, rewards, the tick and
 * what a saved row becomes on loading. Begin spawns a controller on the shared config, collects
 * the reward amounts in one list and starts play, which loads or creates the row. Restart from the
 * base class closes the world and opens another on the same preferences, after which a test must
 * call Begin again. Expected times follow from a clock that starts at noon UTC on 5 March 2025.
 */
using static Halvane.FLootBox.EState;

namespace Halvane.Tests;

public sealed class LootBoxTests : Restartable
{
    private const string NewRow = "Init new Loot boxes store for player!";

    /// <summary>
    /// Three slots, of which only the first plans a box, and one box opening at a time. The gacha
    /// holds a single reward of exactly 5, so each 5 in the rewards list stands for one draw.
    /// </summary>
    private readonly LootBoxConfigSO config = new()
    {
        StoreSettings = new() { Slots = [new() { UID = "SUPPLY_1" }, null, new()], SimultaneousOpeningBoxesCount = 1 },
        LootBoxes = [Box("SUPPLY_1", 3600, draws: 1), Box("Wood", 60, draws: 3)],
        GACHAData = new([new() { BoxUID = "coins", RewardsList = [new(new Item("Resource", "SOFT", 5, 5), 1)] }]),
    };

    private readonly List<int> rewards = [];

    [Fact]
    public void A_first_start_saves_a_row_whose_supply_box_is_ready()
    {
        Begin();

        Assert.Equal([NewRow], Test.Log.Take(LogLevel.Warning));
        // The supply box is ready at once because its hour is put in the past: TimeLabel is 3600
        // seconds before the clock's noon and Amount is already full.
        Assert.Equal(
            """
            {"Slots":[{"UID":"SUPPLY_1","OpenConditions":{"Type":"Time","UID":"s","Amount":3600,"MaxAmount":3600},
            "GACHAuid":"coins","State":4,"TimeLabel":"2025-03-05T11:00:00Z","RewardAmount":1},null,null],
            "SimultaneousOpeningBoxesCount":1}
            """.ReplaceLineEndings(""),
            SavedJson("LootBoxesKey"));
    }

    [Fact]
    public void Taps_take_a_box_from_new_to_its_rewards()
    {
        var boxes = Begin();
        int slot = boxes.AddBox("wOOD");
        List<FLootBox.EState?> updates = [];
        boxes.EventOnUpdate += row => updates.Add(row.Slots[slot]?.State);

        // No time passes between the taps, so the 60 seconds of the box can only be covered by the
        // 30 passed with a tap.
        for (int tap = 0; tap < 6; tap++)
            boxes.BoxAction(slot, 30);

        Assert.Equal([IDLE, OPENING, OPENING, READY_TO_OPEN, READY_TO_OPEN, null], updates);
        Assert.Equal([5, 5, 5], rewards);
        Assert.Null(boxes.Load()!.Slots[slot]);
        // The slot must hold a copy, or the progress of this box would show up in the template and
        // in later boxes of its kind.
        Assert.Equal(0, config.GetBox("Wood")!.OpenConditions!.Amount);
    }

    [Fact]
    public void Boxes_go_on_opening_while_the_game_is_closed()
    {
        var boxes = Begin();
        // Opening the ready supply box pays one draw and starts its hour anew, which is why it is
        // OPENING again with 50 seconds counted after the restart.
        boxes.BoxAction(0, 0);
        boxes.StartOpen(boxes.AddBox("Wood"));

        Restart(TimeSpan.FromSeconds(50));
        boxes = Begin();
        boxes.ToggleTickCoroutine(true);

        Assert.Equal(50, boxes.GetMyBox(0)!.OpenConditions!.Amount);
        // 50 of the 60 seconds passed while the world was closed, so 10 are left.
        Assert.Equal(10, Test.RunUntil(() => boxes.Load()!.Slots[1]!.State == READY_TO_OPEN), 1);
        Assert.Equal((OPENING, 1), (boxes.GetMyBox(0)!.State, rewards.Count));
        Assert.Empty(Test.Log.Take(LogLevel.Warning));
    }

    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    public void Half_seconds_round_to_even(double seconds, int shown)
    {
        var box = Box("Wood", 60, 1);
        // A time label in the past counts as elapsed seconds: 2.5 shows as 2 and 3.5 as 4, where
        // rounding halves up would give 3 and 4.
        box.TimeLabel = Clock.UtcNow.AddSeconds(-seconds);

        Begin().UpdateBoxTimer(box);

        Assert.Equal(shown, box.OpenConditions!.Amount);
    }

    [Fact]
    public void The_opening_limit_spares_supply_boxes_and_refusals_are_logged()
    {
        var boxes = Begin();
        // Slot 1 is still empty, and only one of these two calls logs an error. Index 3 lies
        // outside the row of three and gives the error about bad parameters.
        boxes.StartOpen(1);
        boxes.OpenSlot(1);
        boxes.RemoveBoxFromSlot(3);
        boxes.StartOpen(boxes.AddBox("Wood"));
        boxes.StartOpen(boxes.AddBox("Wood"));
        // The first Wood box already uses up the limit of one and the second is refused, yet the
        // supply box may still be opened and start its hour again.
        boxes.OpenSlot(0);

        Assert.Equal((-1, -1), (boxes.AddBox("Wood"), boxes.AddBox("Gold")));
        Assert.Equal([OPENING, OPENING, NEW], boxes.PlayerBoxes!.Slots.Select(box => box!.State));
        Assert.Equal(
            [
                "Unablet o fidn box in slot! 1", "GetMyBox -> Bad Parameters!", "Simultaneous opening boxes limit reached!",
                "There is no free slot!", "Unable to find loot box by UID: Gold",
            ],
            Test.Log.TakeErrors());
    }

    [Fact]
    public void A_listener_may_open_boxes_from_inside_the_tick()
    {
        var boxes = Begin();
        boxes.StartOpen(boxes.AddBox("Wood"));
        // The listener changes the row while the tick is reporting on it. Once Wood is ready it is
        // opened from here, and otherwise the action goes to the empty slot 2, which must do no
        // harm.
        boxes.EventOnUpdate += row => boxes.BoxAction(row.Slots[1]?.State == READY_TO_OPEN ? 1 : 2, 0);
        Test.WallClock.Advance(TimeSpan.FromMinutes(1));

        // No frame is stepped before the tick is stopped, so the rewards show that starting it
        // does a first pass at once. The repeated start and the repeated stop each log one error
        // and change nothing else.
        boxes.ToggleTickCoroutine(true);
        boxes.ToggleTickCoroutine(true);
        boxes.ToggleTickCoroutine(false);
        boxes.ToggleTickCoroutine(false);

        Assert.Equal((3, 2), (rewards.Count, boxes.FreeSlotsAmount()));
        Assert.Equal(
            ["Tick Coroutine is already running!", "Unable to stop coroutine: Tick Coroutine is not running!"],
            Test.Log.TakeErrors());
    }

    [Fact]
    public void The_tick_can_start_again_after_its_object_was_deactivated()
    {
        var boxes = Begin();
        boxes.StartOpen(boxes.AddBox("Wood"));
        boxes.ToggleTickCoroutine(true);
        boxes.Node.Active = false;
        // The step lets the deactivation end the running tick. If the controller still believed it
        // to be running, the next start would be refused with an error.
        Test.Step();

        boxes.Node.Active = true;
        boxes.ToggleTickCoroutine(true);
        Test.WallClock.Advance(TimeSpan.FromMinutes(1));
        Test.Run(1.5);

        Assert.Empty(Test.Log.TakeErrors());
        Assert.Equal(READY_TO_OPEN, boxes.GetMyBox(1)!.State);
    }

    [Fact]
    public void A_box_in_a_row_whose_supply_kind_is_gone_survives_a_restart()
    {
        // The supply kind has no template, so its slot stays empty and Wood is the only box in the
        // row. Such a row must load as it is, although a row without its supply box is discarded
        // when the config can provide one.
        config.StoreSettings.Slots = [new() { UID = "SUPPLY_gone" }, null];
        int slot = Begin().AddBox("Wood");
        Assert.Equal([NewRow], Test.Log.Take(LogLevel.Warning));

        Restart();
        var boxes = Begin();

        Assert.Empty(Test.Log.Take(LogLevel.Warning));
        Assert.Equal(("Wood", 2), (boxes.GetMyBox(slot)?.UID, boxes.PlayerBoxes!.Slots.Count));
    }

    /// <summary>
    /// A saved supply box keeps its name, state and progress but takes limit and draws from the
    /// planned supply template, or stays whole if that template is gone. Other saved boxes stay
    /// untouched in a slot planned for supplies or for nothing. A planned ordinary box such as Wood
    /// replaces what was saved, an unknown one empties the slot, and a saved supply box is dropped
    /// where none is planned.
    /// </summary>
    [Theory]
    [InlineData("SUPPLY_1", "SUPPLY_old", "SUPPLY_old OPENING 7/3600 x1")]
    [InlineData("SUPPLY_gone", "SUPPLY_old", "SUPPLY_old OPENING 7/99 x9")]
    [InlineData("SUPPLY_1", "Iron", "Iron OPENING 7/99 x9")]
    [InlineData("SUPPLY_1", null, "SUPPLY_1 OPENING 0/3600 x1")]
    [InlineData("Wood", "Iron", "Wood NONE 0/60 x3")]
    [InlineData("Gone", "Iron", "free")]
    [InlineData(null, "SUPPLY_old", "free")]
    [InlineData(null, "Iron", "Iron OPENING 7/99 x9")]
    public void A_saved_slot_is_reconciled_with_its_template(string? planned, string? saved, string expected)
    {
        config.StoreSettings.Slots = [new() { UID = planned }];
        var kept = new FLootBox { UID = saved, OpenConditions = new(null, null, 7, 99), State = OPENING, RewardAmount = 9 };
        Persistence.SaveEncrypted("LootBoxesKey", new FLootBoxStore { Slots = [kept], SimultaneousOpeningBoxesCount = 5 });

        var row = Begin().Load()!;

        var box = row.Slots[0];
        var time = box?.OpenConditions;
        Assert.Equal(
            expected, box.IsEmpty() ? "free" : $"{box.UID} {box.State} {time!.Amount}/{time.MaxAmount} x{box.RewardAmount}");
        // The limit comes from the config, not from the 5 in the save.
        Assert.Equal(1, row.SimultaneousOpeningBoxesCount);
    }

    /// <summary>
    /// Only text that cannot be parsed logs an error. The last row holds a Wood box but lacks the
    /// planned supply box, and so it is given up as well.
    /// </summary>
    [Theory]
    [InlineData("{nonsense", 1)]
    [InlineData("""{"Slots":null}""", 0)]
    [InlineData("""{"Slots":[null,null]}""", 0)]
    [InlineData("""{"Slots":[null,{"UID":"Wood","State":3},null]}""", 0)]
    public void An_unusable_save_gives_a_fresh_row(string json, int errors)
    {
        Prefs.SetString("LootBoxesKey", json);

        var boxes = Begin();

        Assert.Equal([NewRow], Test.Log.Take(LogLevel.Warning));
        Assert.Equal(errors, Test.Log.TakeErrors().Count);
        Assert.Equal([READY_TO_OPEN, null, null], boxes.Load()!.Slots.Select(box => box?.State));
    }

    private static FLootBox Box(string uid, int seconds, int draws) =>
        new() { UID = uid, OpenConditions = new("Time", "s", 0, seconds), GACHAuid = "coins", RewardAmount = draws };

    private LootBoxController Begin()
    {
        var boxes = Test.Spawn(new LootBoxController { Data = config, GACHA = Test.Spawn(new Gacha()) });
        // Subscribed before BeginPlay so that no reward is missed. The list belongs to the test
        // and goes on counting across a restart.
        boxes.EventOnLootBoxOpenReward += (_, _, reward) => rewards.AddRange(reward!.Select(item => item.Amount));
        boxes.BeginPlay();
        return boxes;
    }
}
