/*
 * Checks what the HUD shows during a match: the level bar, the destroyed share, boost timers,
 * passing texts and the arrows to rivals. The tests change heroes through Yard's helpers, let
 * frames pass with Step or Run where something has to move or run out, and then read the HUD's
 * nodes. FindAll is called without inactive nodes, so a hidden timer drops out of its result.
 */
using static Vorlund.FBoost.EBoostType;

namespace Vorlund.Tests;

public class HudTests
{
    [Theory]
    [InlineData(15, "2", 0.25f)]
    [InlineData(45, "3", 0.5f)]
    public void The_level_bar_shows_the_latest_bite(int power, string level, float share)
    {
        using var game = new Yard().Start();

        // Power goes up to 70 and back down, so the bar must follow the last value and not the
        // highest. With level 2 running from 10 to 30, a power of 15 fills (15 - 10) / 20 = 0.25.
        game.Player.WithPower(70).WithPower(power - 1).WithPower(power);

        Assert.Equal((level, share), (game.Hud.PlayerGrowLevelText.Text, game.Hud.PlayerPowerSlider.Share));
    }

    [Fact]
    public void The_first_break_in_a_big_city_already_shows_one_percent()
    {
        using var game = new Yard { Mode = EGameMode.DESTROY }.Start();

        // A share of 0.1% must not be shown as 0%.
        game.Hud.UpdatePercentage(0.001);

        Assert.Equal("1%", game.Hud.DestroyedPercentageText.Text);
        Assert.True(game.Hud.DestroyedContainer.ActiveInScene);
        Assert.False(game.Hud.ArcadeRelatedGO.Active || game.Hud.UIScores.Node.Active);
    }

    [Fact]
    public void Each_timed_boost_gets_a_timer_and_spent_timers_are_used_again()
    {
        using var game = new Yard().Start();
        foreach (var type in (FBoost.EBoostType[])[SPEED, SPEED, GROW, TIME])
            game.Player.Give(type, seconds: 2, magnitude: 30);

        var timers = Scenes.FindAll<UIBoostTimer>();
        // The two SPEED boosts share a timer, GROW has its own, and TIME shows a text instead.
        Assert.Equal(2, timers.Count);
        Assert.Equal(("MORE TIME!\n+30 SEC", true), (game.Hud.TimeAddedText.Text, game.Hud.TimeAddedText.Node.Active));

        game.Run(2.1);
        Assert.False(game.Hud.TimeAddedText.Node.Active || game.Hud.LvlUpText.Node.Active);
        game.Player.Give(CARNAGE, seconds: 2);
        var reused = Assert.Single(Scenes.FindAll<UIBoostTimer>());
        // Same instance as before, and its fill starts from 0 rather than from where the last
        // boost left it.
        Assert.Equal((timers[0], 0, reused.Icons[1]), (reused, reused.FillImage.Fill, reused.IconImage.Sprite));
    }

    [Fact]
    public void A_second_level_up_starts_its_text_afresh()
    {
        using var game = new Yard().Start();
        var text = game.Hud.LvlUpText;
        game.Player.WithPower(10);
        game.Run(0.8);

        game.Player.WithPower(30);
        Near.Equal(new Vector3(0, 200, 0), text.Node.LocalPosition);
        game.Run(0.4);

        // This is 1.2 seconds after the first level-up but only 0.4 after the second, so the text
        // must still be fully opaque.
        Assert.Equal((true, 1), (text.Node.Active, text.Alpha));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void An_arrow_on_the_border_points_at_a_living_rival_out_of_view(float x, float y)
    {
        using var game = new Yard { Rivals = 2 }.Start();
        var rival = game.Rival(1).WithPower(7).PutAt(65 * x, 65 * y);
        var pointer = Scenes.FindAll<UIEnemyPoiner>()[1];
        var arrow = pointer.ArrowImage.Node;
        game.Step(2);

        Near.Equal(new Vector2(x, y), (arrow.Position.XY() - Screen.Size / 2).Normalized(), 0.15f);
        Near.Equal(new Vector2(x, y), arrow.Right.XY(), 0.15f);
        // The arrow turns towards the rival while the circle with the number stays upright.
        Near.Equal(Quaternion.Identity, pointer.CircleWithText.Rotation);
        Assert.Equal(("7", true), (pointer.PowerAmountText.Text, arrow.ActiveInScene));

        rival.PutAt(2 * x, 2 * y);
        game.Step(2);
        Assert.False(arrow.Active);

        // Back at the spot where the arrow was shown a moment ago, so only the death can hide it.
        rival.PutAt(65 * x, 65 * y).HandleDeath(bKilledByPlayer: true);
        game.Step(2);
        Assert.False(arrow.Active);
        Assert.Equal(Halvane.Locale.GetText("SID_KILLS") + "1", game.Hud.KillsCountText.Text);
    }
}
