using System.Diagnostics;
using System.Globalization;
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

        Dictionary<string, object> veteran;
        ClickMap map;
        try
        {
            veteran = Veteran.Saves();
            map = ClickMap.Measure(veteran);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            Console.WriteLine($"FAILED before the first start: the game without a window did not play its lobby: {failure.Message}");
            return 1;
        }
        using var display = new VirtualDisplay();
        var home = Directory.CreateTempSubdirectory("brakka-kill");
        try
        {
            var failures = Kills(display, home.FullName, veteran, map, firstSeed, kills, out int lost);
            Figures.Print("kills", kills);
            Figures.Print("kills_lost", lost);
            foreach (string failure in failures)
                Console.WriteLine(failure);

            var damaged = DamagedCases.Run(display, veteran, map);
            foreach (string failure in damaged)
                Console.WriteLine(failure);
            return failures.Count + damaged.Count == 0 ? 0 : 1;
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
        HashSet<int> lostKills = [];
        var previous = ledger.Confirmed;
        int lostCount = 0;
        int inSave = 0;

        // Start k is the restart after kill k; the last start ends by closing the window.
        for (int start = 0; start <= kills; start++)
        {
            int seed = firstSeed + start;
            var random = new Random(seed);
            var before = SavedState.Read(folder);
            var startedAt = DateTime.UtcNow;
            using var game = new RunningGame(display, home);
            var session = new Session(game, map, ledger, random, before.IncomeStamp);
            int savedBefore = ledger.Completed;
            string plan = "closed";
            bool buyFirst = false;
            if (start < kills)
                (buyFirst, plan) = PlanKill(game, random, ledger, start);

            if (session.AwaitLobby(scenesBefore: 0) && start < kills)
                session.PlayUntilEnd(buyFirst);
            else if (start == kills && !game.HasEnded)
                Finish(game, session);

            game.WaitForEnd(LongestRun);
            if (start < kills && !game.WasKilled && session.Faults.Count == 0)
                session.Fail($"the program ended by itself: {game.Console}");
            if (start < kills && WasCutShort(folder, since: startedAt))
                inSave++;
            string asked = string.Join(", ", ledger.Pending);
            var duringRun = session.Faults.ToList();
            session.Faults.Clear();
            CheckDisk(session, folder);
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"start {start} (seed {seed}): {plan}, ended at {Stopwatch.GetElapsedTime(game.Started).TotalSeconds:0.0} s, "
                + $"{ledger.Completed - savedBefore} acts saved, unsaved: [{asked}]"));

            // Start k is the restart after kill k: what goes wrong in it counts against that kill, and so does what the
            // disk holds after kill k + 1 against that one.
            Report(start, start == 0 ? "the first start" : $"the restart after kill {start}", firstSeed, duringRun);
            Report(start + 1, start < kills ? $"kill {start + 1}" : "closing the window", firstSeed, session.Faults);
            previous = ledger.Confirmed;
        }

        void Report(int kill, string what, int seed, List<string> faults)
        {
            if (faults.Count == 0)
                return;
            if (kill >= 1 && kill <= kills && lostKills.Add(kill))
                lostCount++;
            failures.AddRange(faults.Select(fault => $"FAILED at {what} (seed {seed + Math.Max(kill - 1, 0)}): {fault}"));
            failures.Add($"  the profile before: {previous}");
        }
        lost = lostCount;
        Figures.Print("kills_in_save", inSave);
        Figures.Print("acts_saved", ledger.Completed);
        return failures;
    }

    /// <summary>Whether the kill came while a save was being written: its draft is there, and it is of this run.</summary>
    private static bool WasCutShort(string folder, DateTime since) => ((string[])["prefs.json.tmp", "receipts.json.tmp"])
        .Select(name => new FileInfo(Path.Combine(folder, name)))
        .Any(draft => draft.Exists && draft.LastWriteTimeUtc >= since);

    /// <summary>
    /// Sets the moment of the kill: at random, at the next write of the preferences, or while the ads-free purchase is
    /// written. There is one purchase to a profile, so it is made in the second start, or later if that one is cut short.
    /// </summary>
    /// <returns>Whether the run is to buy at once, and the plan in words.</returns>
    private static (bool BuyFirst, string Plan) PlanKill(RunningGame game, Random random, Ledger ledger, int start)
    {
        game.KillAfter(LongestRun);
        int kind = random.Next(20);
        if (!ledger.Confirmed.AdsFree && !ledger.Pending.OfType<BuyAdsFree>().Any() && start >= 1)
        {
            // The first write records the purchase, the second confirms that the game holds it.
            int write = start == 1 ? 2 : 1 + random.Next(2);
            game.KillAtWrite("receipts.json", TimeSpan.Zero, write, newFilesOnly: true);
            return (true, $"killed at the store's write {write}");
        }

        var moment = TimeSpan.FromSeconds(0.5 + 24 * random.NextDouble());
        if (kind < 10)
        {
            game.KillAfter(moment);
            return (false, "killed at random");
        }
        game.KillAtWrite("prefs.json", moment);
        return (false, string.Create(CultureInfo.InvariantCulture, $"killed at the first save after {moment.TotalSeconds:0.0} s"));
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
