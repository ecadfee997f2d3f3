namespace Brakka.Bench;

/// <summary>Plays match after match as badly as it can, and fails on the first thing that should never happen.</summary>
public static class Soak
{
    /// <summary>
    /// Each seed is one run of the game, from a new profile, until this many of its matches have reached their game over.
    /// A failure can so be replayed by its seed alone.
    /// </summary>
    public const int MatchesPerSeed = 4;

    // Generous, since a monkey keeps buying more time. Being stuck is caught much sooner, by the audit.
    private const double LongestMatchSeconds = 3600;

    // A fault that every seed meets at once would otherwise keep the run going for ever.
    private const int MostFaults = 10;

    private static readonly string?[] Faults =
    [
        null, null, null, "localAds.noFill", "localAds.noRewardedFill",
        "localAds.displayError", "localAds.neverReady", "localStore.unavailable",
    ];

    /// <summary>Plays seed after seed until that many matches have reached their game over, and prints what it saw.</summary>
    public static int Run(int firstSeed, int gameOvers)
    {
        var tally = new SoakTally();
        for (int seed = firstSeed; tally.GameOvers < gameOvers && tally.Faults < MostFaults; seed++)
            PlayOrReport(seed, Math.Min(MatchesPerSeed, gameOvers - tally.GameOvers), tally);
        tally.Print();
        return tally.Faults == 0 ? 0 : 1;
    }

    /// <summary>Plays one seed again, as <see cref="Run"/> played it.</summary>
    public static int Replay(int seed)
    {
        var tally = new SoakTally();
        PlayOrReport(seed, MatchesPerSeed, tally);
        tally.Print();
        return tally.Faults == 0 ? 0 : 1;
    }

    /// <summary>Plays one seed until that many of its matches have reached their game over; throws on a fault.</summary>
    /// <param name="plant">Changes the game before it boots, to show that a fault of that kind is caught.</param>
    public static SoakTally Play(int seed, int gameOvers, Action<ShippedGame>? plant = null) =>
        Play(seed, gameOvers, new SoakTally(), plant, out _);

    private static void PlayOrReport(int seed, int gameOvers, SoakTally tally)
    {
        Audit? audit = null;
        try
        {
            Play(seed, gameOvers, tally, plant: null, out audit);
        }
        catch (Exception failure)
        {
            tally.Faults++;
            string what = failure is InvalidOperationException ? failure.Message : failure.ToString();
            string when = audit?.MatchesStarted is > 0 and var match ? $"in its match {match}" : "before its first match";
            Console.Error.WriteLine($"soak failed at seed {seed}, {when}: {what}");
        }
    }

    private static SoakTally Play(int seed, int gameOvers, SoakTally tally, Action<ShippedGame>? plant, out Audit? audit)
    {
        audit = null;
        string? fault = Faults[seed % Faults.Length];
        using var game = new ShippedGame(
            new Launch
            {
                Seed = seed,
                Mode = (EGameMode)(seed % 3),
                Language = seed % 2 == 0 ? "en" : "ru",
                Profile = user => user.GamesPlayed = seed % 8,
                Settings = fault is null ? [] : new() { [fault] = true },
            },
            plant);

        var monkey = new Monkey(game, new Random(seed));
        audit = new Audit(game, fault, tally);
        double deadline = Clock.Real + gameOvers * LongestMatchSeconds;
        while (audit.GameOvers < gameOvers)
        {
            audit.Check(monkey.PlayFrame());
            if (Clock.Real > deadline)
                throw new InvalidOperationException("The matches never ended.");
        }
        return tally;
    }
}
