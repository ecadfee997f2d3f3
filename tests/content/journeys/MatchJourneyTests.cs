/*
 * Plays matches from the lobby to the results and back, and checks scores, timing, determinism and
 * clean-up. Tests that need real play let a Bot steer; the others call StartQuietMatch, where the
 * player cannot be touched, and move the match clock by hand. RunClockDownTo sets the clock one
 * second above its target and lets it tick down, so whatever is due at that second still fires.
 * TimeOut then leads to the results panel and LeaveResults back to a lobby.
 */
using Vorlund;

namespace Brakka.Content.Tests;

public class MatchJourneyTests
{
    [Theory]
    [InlineData(EGameMode.ARCADE)]
    [InlineData(EGameMode.ARENA)]
    [InlineData(EGameMode.DESTROY)]
    public void A_mode_plays_from_the_lobby_to_the_next_lobby(EGameMode mode)
    {
        var launch = new Launch { Mode = mode };
        using var game = new ShippedGame(launch);
        // Read before any match, as the text that stands for no score in this mode.
        string noScore = game.App.GetBestScore();

        game.StartMatch();
        game.PlayOut(new Bot());
        Assert.True(game.Player.GrowLevel >= 2);
        game.LeaveResults();

        Assert.NotEqual(noScore, game.App.GetBestScore());
        Assert.EndsWith("\n" + game.App.GetBestScore(), game.Lobby.BestText.Text);
        Assert.Equal(1, game.Profile.GamesPlayed);
        Assert.True(game.Profile.OpenedSkinPercent > 0);
        // Only arcade pays gold for a match; the other modes must leave the initial 100 as it was.
        Assert.Equal(mode == EGameMode.ARCADE, game.Gold > 100);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_match()
    {
        // Each call builds its own game and bot from the same seed. Power and position are copied
        // out before the game is disposed, and inactive heroes are included so that fallen ones
        // are compared too.
        static List<(int, Vector3)> Play()
        {
            using var game = new ShippedGame(new Launch { Seed = 5 });
            game.StartMatch();
            var bot = new Bot();
            for (int frame = 0; frame < 1200; frame++, game.Step())
                bot.Steer();
            return Scenes.FindAll<Hero>(includeInactive: true).ConvertAll(hero => (hero.PowerLvl, hero.Node.Position));
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void Rivals_that_all_start_on_one_spot_do_not_stay_there()
    {
        using var game = new ShippedGame();
        // One spawn point is left for every hero. The rest are listed first, because destroying
        // them changes the children being walked.
        foreach (var spare in game.Match.Environment.SpawnPointsParent.Children.Skip(1).ToList())
            spare.DestroyNow();

        game.StartQuietMatch();
        game.Run(40);

        // Rounding after multiplying by 10 compares positions to a tenth of a unit, so rivals
        // stacked on one spot count as one place.
        var places = game.Match.Enemies!.Select(rival => Vector3.Round(rival.Node.Position * 10));
        Assert.Distinct(places);
    }

    [Fact]
    public void Leaving_just_before_an_offer_is_due_still_reaches_the_lobby()
    {
        using var game = new ShippedGame();
        game.StartQuietMatch();
        game.RunClockDownTo(game.Match.Halftime + 1);
        // About 0.2 seconds remain before the halftime offer, so it falls due while the player is
        // leaving. The offer stops the clock, hence the check that the scale is 1 in the new
        // lobby.
        game.Run(0.8);

        game.Click(game.Hud.PauseButton);
        game.ClickWhenReady(game.Hud.PausePanel.Node.FindAll<UIPauseButtonClick>().Single(button => button.bExitGame));

        game.AwaitLobby();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_halftime_warning_that_comes_round_again_counts_at_the_clocks_pace()
    {
        using var game = new ShippedGame();
        game.StartQuietMatch();
        var warning = game.Hud.HalftimeWarning;
        game.RunClockDownTo(game.Match.Halftime + 11);
        game.RunUntil(() => game.Match.GameTime == game.Match.Halftime + 6);

        // Moves the clock from 6 to 13 seconds before halftime while the first warning is under
        // way, so the warning has to begin a second time.
        game.Match.AddExtraTime(7, bRestartCoroutine: false);

        game.RunUntil(() => warning.HalfTimeText.Node.Active, limitSeconds: 2.1);
        foreach (int left in (int[])[9, 5, 1])
        {
            game.RunUntil(() => game.Match.GameTime == game.Match.Halftime + left);
            // Reads the text half a second into the tick, away from the moment at which it
            // changes.
            game.Run(0.5);
            Assert.Equal(left.ToText(), warning.TimerText.Text);
        }
    }

    [Fact]
    public void A_time_out_skips_the_revive_and_is_reported_like_a_death()
    {
        var launch = new Launch();
        using var game = new ShippedGame(launch);
        game.StartQuietMatch();

        var results = game.TimeOut();

        Assert.False(results.WasKilledPart.Active);
        Assert.Equal(game.Match.Config.HeroesCount, results.WinStateViewsParent.Children.Count);
        string journal = launch.ServiceFiles.Read("analytics.jsonl")!;
        // (?s) lets the dots cross lines, while [^\n]* keeps "killed" on the same line as
        // level_end.
        Assert.Matches("(?s)level_start.*level_end[^\n]*killed", journal);
    }

    [Fact]
    public void With_every_skin_unlocked_the_results_lead_straight_to_the_lobby()
    {
        using var game = new ShippedGame(new Launch { Mode = EGameMode.ARENA, Profile = user => user.OpenedSkinIdx = 5 });
        game.StartQuietMatch();

        Assert.False(game.TimeOut().HeroPercentPart.Active);

        game.LeaveResults();
        Assert.Equal(1, game.Profile.GamesPlayed);
    }

    [Fact]
    public void Nothing_of_a_played_scene_stays_reachable()
    {
        using var game = new ShippedGame();
        var played = PlayAndWatch(game);

        game.LeaveResults();
        game.Run(1);
        GC.Collect();

        // Weak references do not hold their targets, so a part still alive here is being kept by
        // something else.
        Assert.All(played, part => Assert.False(part.IsAlive, part.Target?.ToString()));

        // The parts are fetched in a method of their own, so no local of the test holds them
        // during the collection.
        static WeakReference[] PlayAndWatch(ShippedGame game)
        {
            game.StartQuietMatch();
            game.Run(5);
            game.TimeOut();
            return [new(game.Match), new(game.Lobby), new(game.Match.Environment), new(game.Match.Enemies![0])];
        }
    }

    /// <summary>
    /// Soak.Play throws when one of its checks fails, so no assertion is needed here.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_short_soak_finds_nothing(int seed) => Soak.Play(seed, gameOvers: 2);
}
