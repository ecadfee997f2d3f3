/*
 * Boots the game from prepared saves and checks what it makes of them, both for income earned
 * while away and for values it cannot use. Away writes the time of leaving into a launch's saves,
 * and the game works out the income from it on boot. The damaged-save test puts one bad value
 * beside sound ones, then plays a match to show that the rest still works.
 */
using Vorlund;

namespace Brakka.Content.Tests;

public class SavedProfileTests
{
    /// <summary>
    /// Income is level * seconds / 72, rounded down: 3 * 7200 / 72 = 300, while 71 seconds at level
    /// 1 give 0. An absence of 59 seconds pays nothing even at level 100, where the formula gives
    /// 81. Time is capped: 1,000,000 seconds pay 200, the worth of 14,400. A leaving time in the
    /// future pays nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 7200, 300)]
    [InlineData(1, 71, 0)]
    [InlineData(1, 72, 1)]
    [InlineData(100, 59, 0)]
    [InlineData(1, -7200, 0)]
    [InlineData(1, 1_000_000, 200)]
    [InlineData(30_000, 7200, 3_000_000)]
    public void Offline_income_is_paid_and_shown_at_the_first_lobby(int level, int secondsAway, int gold)
    {
        using var game = new ShippedGame(Away(secondsAway, level));

        Assert.Equal(gold, game.Gold);
        Assert.Equal(gold > 0, game.Lobby.IncomePanel.Node.ActiveInScene);
        if (gold > 0)
            Assert.Equal(gold.ToText(), game.Lobby.IncomePanel.IncomeText.Text);
    }

    [Fact]
    public void Income_outlasts_a_run_that_ended_before_its_lobby_and_is_paid_once()
    {
        var launch = Away(7200, level: 1);
        // Boots the bare world and ends it after two steps, before a lobby can pay. The focus
        // change and the save in between must not overwrite the time from which income is owed.
        using (var early = new TestWorld(launch.Catalog(), launch.SetUp))
        {
            early.World.Boot();
            early.Step(2);
            early.World.SetFocus(false);
            early.World.SetFocus(true);
            GameInstance.Save();
        }

        for (int run = 0; run < 2; run++)
        {
            // Without the Profile step the launch leaves the saved profile as it is. The first run
            // pays 7200 / 72 = 100, and the second must still show 100, not 200.
            using var game = new ShippedGame(launch with { Profile = null });
            Assert.Equal(100, game.Gold);
        }
    }

    [Fact]
    public void Coming_back_during_a_match_pays_and_shows_the_income()
    {
        using var game = new ShippedGame();
        game.StartQuietMatch();

        game.World.SetFocus(false);
        // Only the wall clock moves. One hour at level 1 adds 3600 / 72 = 50 to the initial 100.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.World.SetFocus(true);

        Assert.Equal(150, game.Gold);
        game.ClickWhenReady(game.Lobby.IncomePanel.CollectButton);
    }

    [Theory]
    [InlineData("SelectedGameModeKey", 7.0)]
    [InlineData("SelectedGameModeKey", "arena")]
    [InlineData("SkinPercentAdLevel", -5.0)]
    [InlineData("IncomeTime", "12/31/9999 23:59:59")]
    [InlineData("IncomeTime", "01/02/0001 00:00:00")]
    [InlineData("Inventory", """{"Data":null}""")]
    [InlineData("Inventory", """{"Data":{"Resource":null,"x":{"y":null}}}""")]
    [InlineData("Inventory", """{"Data":{"Resource":{"SOFT":{"Amount":-5}}}}""")]
    [InlineData("Inventory", """{"Data":{"Resource":{"SOFT":{"Amount":2147483647},"RATING":{"Amount":2147483647}}}}""")]
    [InlineData("UserData", """{"Name":"YOU","BestScore_Arcade":77}""")]
    [InlineData("UserData", """{"Name":"YOU","BestScore_Arcade":77,"UnitData":{"HeroUID":"Nobody"},"OpenedSkinIdx":99}""")]
    [InlineData("UserData", """{"Name":"YOU","BestScore_Arcade":77,"OpenedSkinIdx":-3,"OpenedSkinPercent":-1e30}""")]
    [InlineData("UserData", """{"Name":"YOU","BestScore_Arcade":77,"UnitData":{"PowerLvl":2147483647,"SpeedLvl":-9}}""")]
    public void Saved_data_that_the_game_cannot_use_costs_nothing_else(string key, object value)
    {
        var saves = new MemoryPreferences();
        saves.Saved["UserData"] = """{"Name":"YOU","BestScore_Arcade":77,"UnitData":{"HeroUID":"Brakka"}}""";
        // For the UserData cases this replaces the sound entry above, which is why each of them
        // carries the score of 77 itself.
        saves.Saved[key] = value;

        using var game = new ShippedGame(new Launch { Saves = saves });

        Assert.Equal(77, game.Profile.BestScore_Arcade);
        Assert.IsType<GMArcade>(game.Match);
        Assert.NotNull(game.Player.HeroVisuals.FormsVisual);
        Assert.InRange(game.Profile.OpenedSkinIdx, 0, Monsters.UIDs.Count - 1);
        game.StartQuietMatch();
        game.TimeOut();
        game.LeaveResults();
        // Catches amounts and prices that overflow to negative numbers when a saved value is at
        // the integer maximum.
        Assert.True(game.Gold >= 0 && game.Lobby.BoostViews.All(view => view.Cost > 0));
    }

    private static Launch Away(int seconds, int level)
    {
        var launch = new Launch { Profile = user => user.UnitData.IncomeLvl = level };
        // Counted back from a fixed noon, so the expected amounts hold only while the game's wall
        // clock starts at that same moment.
        var left = new DateTime(2025, 3, 5, 12, 0, 0).AddSeconds(-seconds);
        // The invariant culture keeps the separators as written on every machine.
        launch.Saves.Saved[Constants.Keys.INCOME] = left.ToString("MM/dd/yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        return launch;
    }
}
