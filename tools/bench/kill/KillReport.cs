using System.Diagnostics;
using Brakka.Desktop;

namespace Brakka.Bench;

/// <summary>
/// The built program, killed again and again while it plays and saves. After every restart the lobby must come, and the
/// profile must hold everything that was seen saved before the kill. Then it is started on damaged saves.
/// </summary>
internal static class KillReport
{
    private static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(30);

    public static int Run(int firstSeed, int kills)
    {
        if (!VirtualDisplay.HasTools())
        {
            Console.Error.WriteLine($"The kill trial needs {string.Join(", ", VirtualDisplay.Tools)}.");
            return 2;
        }

        var veteran = Veteran.Saves();
        var map = ClickMap.Measure(veteran);
        using var display = new VirtualDisplay();
        var home = Directory.CreateTempSubdirectory("brakka-kill");
        try
        {
            var failures = Kills(display, home.FullName, veteran, map, firstSeed, kills, out int lost);
            Figures.Print("kills", kills);
            Figures.Print("kills_lost", lost);
            foreach (string failure in failures)
                Console.WriteLine(failure);
            return failures.Count == 0 ? 0 : 1;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static List<string> Kills(
        VirtualDisplay display, string home, Dictionary<string, object> veteran, ClickMap map, int firstSeed, int kills, out int lost)
    {
        string folder = Path.Combine(home, "Brakka");
        Directory.CreateDirectory(folder);
        new PreferenceFile(Path.Combine(folder, "prefs.json")).Save(veteran);
        var ledger = new Ledger(SavedState.Decode(veteran).Profile!, map.CostPerLevel);
        List<string> failures = [];
        lost = 0;
        int inSave = 0;

        // Start k is the restart after kill k; the last start ends by closing the window.
        for (int start = 0; start <= kills; start++)
        {
            int seed = firstSeed + start;
            var random = new Random(seed);
            var before = SavedState.Read(folder);
            using var game = new RunningGame(display, home);
            var session = new Session(game, map, ledger, random, before.IncomeStamp);
            bool buyFirst = false;
            if (start < kills)
                buyFirst = PlanKill(game, random, ledger);

            if (session.AwaitLobby(scenesBefore: 0) && start < kills)
                session.PlayUntilEnd(buyFirst);
            else if (start == kills && !game.HasEnded)
                Finish(game, session);

            game.WaitForEnd(LongestRun);
            if (start < kills)
                inSave += File.Exists(Path.Combine(folder, "prefs.json.tmp")) || File.Exists(Path.Combine(folder, "receipts.json.tmp")) ? 1 : 0;
            CheckDisk(session, folder);

            string what = start < kills ? $"kill {start + 1}" : "the last start";
            if (session.Faults.Count > 0)
            {
                if (start > 0)
                    lost++;
                failures.AddRange(session.Faults.Select(fault => $"FAILED {what} (seed {seed}): {fault}"));
                if (start > 0)
                    failures.Add($"  before it: {ledger.Confirmed}");
            }
        }
        Figures.Print("kills_in_save", inSave);
        Figures.Print("acts_saved", ledger.Completed);
        return failures;
    }

    /// <summary>Sets the moment of the kill: at random, at the next save of the preferences, or while buying.</summary>
    /// <returns>Whether the run is to buy at once.</returns>
    private static bool PlanKill(RunningGame game, Random random, Ledger ledger)
    {
        game.KillAfter(LongestRun);
        int kind = random.Next(20);
        if (kind < 3 && !ledger.Confirmed.AdsFree)
        {
            // The first write records the purchase, the second confirms that the game holds it.
            game.KillOnCreate("receipts.json.tmp", TimeSpan.Zero, nth: 1 + random.Next(2));
            return true;
        }

        var moment = TimeSpan.FromSeconds(0.5 + 24 * random.NextDouble());
        if (kind < 10)
            game.KillAfter(moment);
        else
            game.KillOnCreate("prefs.json.tmp", moment);
        return false;
    }

    // The last start: a purchase that the store holds must have come back, and the window closes cleanly.
    private static void Finish(RunningGame game, Session session)
    {
        if (Receipts.AdsFree(game.Folder) is not null)
        {
            long since = Stopwatch.GetTimestamp();
            while (!session.Ledger.Confirmed.AdsFree && Stopwatch.GetElapsedTime(since) < TimeSpan.FromSeconds(10))
            {
                session.Observe();
                Thread.Sleep(50);
            }
            if (!session.Ledger.Confirmed.AdsFree)
                session.Fail("the store holds the ads-free purchase, and the profile does not");
        }
        if (!game.Close(LongestRun) || game.ExitCode != 0)
            session.Fail($"the window did not close cleanly: {game.Console}");
    }

    // What the next start will load must hold all that was seen saved; a purchase confirmed by the store too.
    private static void CheckDisk(Session session, string folder)
    {
        var ledger = session.Ledger;
        var disk = SavedState.Read(folder);
        if (ledger.See(disk.Profile, session.IncomeSeconds()) is { } fault)
            session.Fail("after the end, the saves " + fault);
        ledger.ForgetPending();

        if (disk.Profile is { AdsFree: false } && Receipts.AdsFree(folder) is { } confirmed)
        {
            if (confirmed)
                session.Fail("the store has confirmed the ads-free purchase, and the saved profile has lost it");
            else
                ledger.Ask(new BuyAdsFree());
        }
    }
}
