/*
 * Follows the match clock from the countdown to time up, through the halftime offer, extra time,
 * death and pause. Tests run the game until a panel or a clock value appears and then compare the
 * time left. Run and RunUntil go on while Clock.Scale is 0, which is how a test can show that the
 * clock stands still.
 */
namespace Vorlund.Tests;

public class MatchClockTests
{
    [Fact]
    public void Nobody_moves_and_no_time_passes_until_the_countdown_has_said_go()
    {
        using var game = new Yard { Rivals = 1, Profile = user => user.UnitData.PowerLvl = 35 }.Lobby();
        var countdown = game.Hud.UIPreCombatHelper;
        var shown = new List<string>();
        // Held from before the countdown, so the player's place at the origin below proves that
        // input is ignored until it ends.
        game.World.Input.SetKey(Key.W, true);

        game.Click(game.Lobby.PlayButton);
        double seconds = game.RunUntil(() =>
        {
            // The condition is polled again and again, so it doubles as a recorder; Distinct later
            // reduces the repeats to the texts in order.
            shown.Add(countdown.TimerText.Text);
            return !countdown.Node.Active;
        });

        Assert.Equal(["2", "1", Halvane.Locale.GetText("SID_GO")], shown.Distinct());
        Assert.Equal(3, seconds, 0.1);
        Assert.Equal((60, Vector3.Zero), (game.Match.GameTime, game.Player.Node.Position));
        Near.Equal(Yard.RivalSpawn, game.Rival().Node.Position, PathGrid.Spacing);
        Assert.True(countdown.InGameUI.Active && game.Player.HeroUI.Node.Active && game.Match.Enemies![0].bActive);
    }

    [Fact]
    public void An_even_match_warns_then_offers_halftime_then_more_time()
    {
        using var game = new Yard().Start();

        game.RunUntil(() => game.Hud.HalftimeWarning.Node.Active);
        Assert.Equal(41, game.Match.GameTime);

        game.RunUntil(() => game.Hud.HalfTimePanel.Node.Active);
        game.Run(5);
        Assert.Equal((30, 0), (game.Match.GameTime, Clock.Scale));

        game.Hud.HalfTimePanel.Close();
        Assert.Equal(30, game.RunUntil(() => game.Hud.TimesUpPanel.Node.Active, 40), 0.6);
        // Running out of time freezes the clock but does not end the match, which is why time can
        // still be added.
        Assert.Equal((0, 0, true), (game.Match.GameTime, Clock.Scale, GameMode.bRunning));

        // The extra time lands on the halftime mark, which must not count twice.
        game.Run(1);
        game.Match.AddExtraTime(30, bRestartCoroutine: true);
        game.Hud.TimesUpPanel.Close();
        game.Run(2.5);
        // Two whole seconds after 30. A second halftime offer would have frozen the clock at 30.
        Assert.Equal(28, game.Match.GameTime);
    }

    /// <summary>
    /// Half of 25 is 12.5, which a clock on whole seconds never shows. Half of 24 is 12, which it
    /// misses once shifted by 0.5.
    /// </summary>
    [Theory]
    [InlineData(25, 0)]
    [InlineData(24, 0.5f)]
    public void A_clock_off_the_whole_seconds_steps_over_both_marks(float seconds, float boost)
    {
        using var game = new Yard { Seconds = seconds }.Start();
        game.Match.AddExtraTime(boost, bRestartCoroutine: false);

        game.RunUntil(() => Clock.Scale == 0 || game.Hud.HalftimeWarning.Node.Active);

        // Had either mark been hit, the wait would have ended there, with this panel still closed.
        Assert.True(game.Hud.TimesUpPanel.Node.Active);
    }

    [Fact]
    public void Death_stops_the_clock_and_a_revive_runs_it_on_from_there()
    {
        using var game = new Yard().Start();
        // Below 41, so the warning is already on screen and the death has something to hide.
        game.RunUntil(() => game.Match.GameTime == 38);

        game.Player.HandleDeath(bKilledByPlayer: false);
        Assert.False(GameMode.bRunning || game.Hud.HalftimeWarning.Node.Active);
        Assert.Equal(1.5, game.RunUntil(() => game.Hud.GameOverPanel.Node.Active), 0.05);
        game.Run(3);
        Assert.Equal(38, game.Match.GameTime);

        game.Match.RevivePlayerBigger();
        game.Run(2.5);
        // Two whole seconds on from 38: the time spent dead is not charged.
        Assert.Equal((36, true), (game.Match.GameTime, GameMode.bRunning));
    }

    [Fact]
    public void The_pause_stops_the_clock_and_always_shows_its_way_out()
    {
        using var game = new Yard().Start();
        var pause = game.Hud.PausePanel;
        game.ClickWhenReady(game.Hud.PauseButton);
        game.Run(3);
        Assert.Equal(60, game.Match.GameTime);

        game.Click(pause.Node.FindAll<UIPauseButtonClick>().Single(button => !button.bExitGame));
        Assert.Equal(1, Clock.Scale);

        // At the first moment that the button takes a click again, the pop-up must be able to open.
        game.ClickWhenReady(game.Hud.PauseButton);
        game.Run(1);
        Assert.Equal((0, true), (Clock.Scale, pause.Node.Active));
    }
}
