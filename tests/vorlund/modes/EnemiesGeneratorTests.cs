/*
 * Checks how rivals are loaded into a match: they start together even when they arrive late, a
 * missing template neither stops the match nor its clock, and their desire to attack depends on
 * the player's games played.
 */
namespace Vorlund.Tests;

public class EnemiesGeneratorTests
{
    [Fact]
    public void Rivals_that_arrive_after_the_countdown_start_together_when_the_last_is_there()
    {
        using var game = new Yard { Rivals = 4 }.Lobby();
        // With no countdown the match is under way before the templates have loaded, which makes
        // the rivals the late ones.
        game.Hud.UIPreCombatHelper.Duration = 0;
        game.Click(game.Lobby.PlayButton);
        var rivals = game.Match.Enemies!;

        game.RunUntil(() => rivals.Exists(rival => rival.bActive));

        Assert.Equal([(2, true), (3, true), (4, true), (5, true)], rivals.Select(rival => (rival.Hero.ID, rival.bActive)));
    }

    [Theory]
    [InlineData(AssetKeys.Enemy, 0)]
    [InlineData(AssetKeys.Agent, 2)]
    public void A_template_that_fails_to_load_does_not_stop_the_match(string missing, int listed)
    {
        using var game = new Yard { Rivals = 2 }.Lobby();
        game.Catalog.Assets.Remove(missing);

        game.StartMatch();
        game.Run(4.5);

        // Four whole seconds of the 60 have passed. Without the agent template both rivals are
        // still listed.
        Assert.Equal((listed, 56), (game.Match.Enemies!.Count, game.Match.GameTime));
        Assert.All(game.Log.TakeErrors(), error => Assert.Contains(missing, error));
    }

    /// <summary>
    /// The desire steps up at the second and the fifth game.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.5f)]
    [InlineData(4, 0.5f)]
    [InlineData(5, 0.9f)]
    public void Rivals_grow_bolder_with_the_games_played(int games, float desire)
    {
        using var game = new Yard { Rivals = 1, Profile = user => user.GamesPlayed = games }.Start();

        Assert.Equal(desire, game.Match.Enemies![0].BB!.AttackDesirePercent);
    }
}
