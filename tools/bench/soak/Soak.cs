namespace Brakka.Bench;

/// <summary>Plays match after match as badly as it can, and fails on the first thing that should never happen.</summary>
public static class Soak
{
    /// <summary>Each seed is one run of the game, from a new profile, so a failure can be replayed by its seed alone.</summary>
    public const int MatchesPerSeed = 4;

    // Generous, since a monkey keeps buying more time. Being stuck is caught much sooner, by the audit.
    private const double LongestMatchSeconds = 3600;

    private static readonly string?[] Faults =
    [
        null, null, null, "localAds.noFill", "localAds.noRewardedFill",
        "localAds.displayError", "localAds.neverReady", "localStore.unavailable",
    ];

    public static int Run(int firstSeed, int matches)
    {
        int played = 0;
        for (int seed = firstSeed; played < matches; seed++)
        {
            try
            {
                played += Play(seed, Math.Min(MatchesPerSeed, matches - played));
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"soak failed at seed {seed}: {failure}");
                return 1;
            }
        }
        Figures.Print("soak_matches", played);
        return 0;
    }

    public static int Play(int seed, int matches)
    {
        string? fault = Faults[seed % Faults.Length];
        using var game = new ShippedGame(new Launch
        {
            Seed = seed,
            Mode = (EGameMode)(seed % 3),
            Language = seed % 2 == 0 ? "en" : "ru",
            Profile = user => user.GamesPlayed = seed % 8,
            Settings = fault is null ? [] : new() { [fault] = true },
        });

        var monkey = new Monkey(game, new Random(seed));
        var audit = new Audit(game, fault);
        double deadline = Clock.Real + matches * LongestMatchSeconds;
        while (audit.MatchesLeft < matches)
        {
            audit.Check(monkey.PlayFrame());
            if (Clock.Real > deadline)
                throw new InvalidOperationException("The matches never ended.");
        }
        return matches;
    }
}
