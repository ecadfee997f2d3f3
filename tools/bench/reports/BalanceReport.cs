/*
 * Plays batches of matches and prints medians and counts drawn from them. Print asks Play for a
 * batch, and Play turns each launch from Launches into a finished MatchRecord that the figures
 * read. The skin figure goes its own way: it keeps one game open over several matches, because
 * progress towards the unlock has to carry over from match to match.
 */
using Brakka.Content;

namespace Brakka.Bench;

/// <summary>How the game feels, in figures: ten bot-played seeds a case, spread over the cities.</summary>
internal static class BalanceReport
{
    private const int Seeds = 10;

    public static int Print()
    {
        // Several figures below read this one batch, so they all describe the same matches.
        var fresh = Play(EGameMode.ARCADE);
        Figures.Print("first_growth_s", fresh.Select(match => match.FirstGrowth).Median());
        Figures.Print("levels_gained", fresh.Select(match => match.LevelsGained).Median());
        Figures.Print("longest_lull_s", fresh.Select(match => match.LongestLull).Median());
        Figures.Print("wins_new", fresh.Count(match => match.Won));
        Figures.Print("wins_veteran", Play(EGameMode.ARCADE, user => user.GamesPlayed = 5).Count(match => match.Won));
        Figures.Print("rival_levels_gained", Play(EGameMode.ARCADE, standStill: true).Select(match => match.BestRivalLevels).Median());
        Figures.Print("destroy_new_percent", Play(EGameMode.DESTROY).Select(match => 100 * match.Destroyed).Median());

        var upgraded = Play(EGameMode.DESTROY, user => user.UnitData.SpeedLvl = user.UnitData.PowerLvl = 30);
        Figures.Print("destroy_upgraded_clears", upgraded.Count(match => match.Destroyed >= 1));
        Figures.Print("matches_to_first_skin", Launches(EGameMode.ARCADE).Select(MatchesToFirstSkin).Median());
        Figures.Print("gold_per_match", fresh.Select(match => match.Gold).Median());
        return 0;
    }

    /// <summary>
    /// The city index is the seed modulo the number of cities: with three cities, seeds 1, 2 and 3
    /// take indexes 1, 2 and 0.
    /// </summary>
    private static IEnumerable<Launch> Launches(EGameMode mode, Action<FUser>? profile = null) =>
        Enumerable.Range(1, Seeds).Select(seed =>
            new Launch { Seed = seed, Mode = mode, Profile = profile, City = Places.Cities[seed % Places.Cities.Count] });

    /// <summary>
    /// Filled at once, so reading a batch again does not replay its matches.
    /// </summary>
    private static List<MatchRecord> Play(EGameMode mode, Action<FUser>? profile = null, bool standStill = false) =>
        [.. Launches(mode, profile).Select(launch => MatchRecord.Play(launch, standStill))];

    private static double MatchesToFirstSkin(Launch launch)
    {
        using var game = new ShippedGame(launch);
        int matches = 0;
        for (; !game.App.User.IsNewSkinUnlocked; matches++)
        {
            game.StartMatch();
            game.PlayOut(new Bot());
            game.LeaveResults();
        }
        return matches;
    }
}
