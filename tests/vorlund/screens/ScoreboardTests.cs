/*
 * Checks the scoreboard's three rows and the extra row for a player ranked below them. Power
 * decides the order, and the tests let time pass before reading it, since the rows are not
 * expected to change at once. The extra row is judged by its local X: -30 when it is in, -416 when
 * it is out.
 */
namespace Vorlund.Tests;

public class ScoreboardTests
{
    [Fact]
    public void The_players_extra_row_is_in_only_outside_the_top_three_and_a_pause_does_not_stop_the_sorting()
    {
        using var game = new Yard { Rivals = 5 }.Start();
        var board = game.Hud.UIScores;
        var extra = board.ExtraScoresStat;
        for (int i = 0; i < 5; i++)
            game.Rival(i).WithPower(10 + 10 * i);

        game.Player.WithPower(25);
        game.Run(2);
        Assert.Equal(["50", "40", "30"], board.AllStats.Select(row => row.ScoreText.Text));
        // Rivals with 50, 40 and 30 are ahead of 25, which makes the player fourth.
        Assert.Equal(("4", "25"), (extra.OrderText.Text, extra.ScoreText.Text));
        Assert.Equal(-30, extra.Node.LocalPosition.X, 0.01);

        game.Player.WithPower(35);
        GameMode.PauseGame(true);
        game.Run(2);
        Assert.Equal("YOU", board.AllStats[2].NameText.Text);
        Assert.Equal([false, false, true], board.AllStats.Select(row => row.PlayersFrame.Active));

        GameMode.PauseGame(false);
        game.Run(0.5);
        Assert.Equal(-416, extra.Node.LocalPosition.X, 0.01);
    }

    [Fact]
    public void Rows_without_a_hero_are_hidden_and_the_board_returns_with_a_revive()
    {
        using var game = new Yard { Rivals = 1 }.Start();
        var board = game.Hud.UIScores;
        game.Rival().WithPower(50);
        Assert.Equal([true, true, false], board.AllStats.Select(row => row.Node.ActiveInScene));

        game.Player.HandleDeath(bKilledByPlayer: false);
        game.Run(3);
        Assert.False(board.Node.Active || game.Hud.ArcadeRelatedGO.Active);

        game.Match.RevivePlayerBigger();
        game.Run(2);
        Assert.True(board.Node.ActiveInScene && game.Hud.ArcadeRelatedGO.Active);
        // The rival has 50 and the player died with 1, so the power added by the revive must put
        // the player first.
        Assert.Equal([game.Player, game.Rival()], board.AllStats.Take(2).Select(row => row.Owner));
    }
}
