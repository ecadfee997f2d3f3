/*
 * Starts the built program on saves that have been spoilt on purpose and collects what goes wrong
 * as lines of text. Run builds the damaged files from a good set of saves, gives each case a new
 * home folder and hands it to Play, which waits for a saved profile, checks it, starts a match and
 * closes the window. A spoilt main file beside a good copy must give back the copy's profile,
 * while hostile values must be replaced without losing the usable ones beside them. Unwritable
 * takes a path of its own, because no profile can be saved there.
 */
using System.Diagnostics;
using Brakka.Desktop;
using Halvane;

namespace Brakka.Bench;

/// <summary>
/// The program started on saves that it did not leave so: each start must reach a lobby that starts a match, and keep
/// the profile wherever one could be kept.
/// </summary>
internal static class DamagedCases
{
    // The label over the player's head, which appears when the countdown of a match ends.
    private const uint PlayerBadge = 0xFFD531;

    /// <summary>
    /// Must equal the SOFT amount in the inventory that Hostile writes. It lies 647 below
    /// int.MaxValue, so income has little room; a sum that wrapped round would be negative and fail
    /// the check for more gold than this.
    /// </summary>
    private const int HostileGold = 2147483000;

    /// <summary>
    /// Limits each wait by itself, not a whole case: Play may spend it on the profile, again on the
    /// match and again on closing.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <returns>The faults, each named by its case.</returns>
    public static List<string> Run(VirtualDisplay display, Dictionary<string, object> veteran, ClickMap map)
    {
        var kept = SavedState.Decode(veteran).Profile!;
        // The spoilt files are made from this changed profile, and the good copy from the veteran
        // itself, so the check against the veteran's profile asks for what the copy holds.
        var newer = Changed(veteran, user => user.UnitData.HeroUID = map.Heroes[0]);
        byte[] newerFile = FileOf(newer);
        // The first three cases put a good copy beside the spoilt file. The hostile one has none,
        // so its usable values can only come from the file itself.
        var cases = new (string Name, Func<string, Dictionary<string, object>?> SetUp)[]
        {
            ("empty", folder => WithGoodCopy(folder, [], veteran)),
            ("cut short", folder => WithGoodCopy(folder, newerFile[..(newerFile.Length / 2)], veteran)),
            ("binary", folder => WithGoodCopy(folder, Noise(newerFile.Length), veteran)),
            ("hostile", folder => Write(folder, FileOf(Hostile(veteran)))),
        };

        List<string> faults = [];
        foreach (var (name, setUp) in cases)
        {
            string home = Directory.CreateTempSubdirectory("brakka-damaged").FullName;
            try
            {
                string folder = Path.Combine(home, "Brakka");
                Directory.CreateDirectory(folder);
                setUp(folder);
                // Read before the start, because the program may move or replace the file once it
                // runs.
                byte[] damaged = File.ReadAllBytes(Path.Combine(folder, "prefs.json"));
                bool hostile = name == "hostile";
                // The gold passed on must be what the loaded profile holds, since Play takes a
                // different amount as the sign that the program has saved.
                faults.AddRange(Play(display, map, home, hostile ? HostileGold : kept.Gold, hostile ? CheckHostile : CheckKept)
                    .Select(fault => $"FAILED damaged case '{name}': {fault}"));
                // The hostile file is left out: it is a well-formed preference file in which only
                // the values are bad.
                if (!hostile && !SetAside(folder, damaged))
                    faults.Add($"FAILED damaged case '{name}': the damaged file was not kept aside");
            }
            finally
            {
                Directory.Delete(home, recursive: true);
            }
        }
        faults.AddRange(Unwritable(display, map).Select(fault => $"FAILED damaged case 'unwritable': {fault}"));
        Figures.Print("damaged_cases", cases.Length + 1);
        return faults;

        // A new ledger has no pending acts, so the saved profile may differ from the kept one in
        // gold alone. At income level 3, for example, the four-hour limit allows at most 14400 * 3
        // * 50 / 3600 = 600 more.
        string? CheckKept(Progress saved, double incomeSeconds) =>
            new Ledger(kept, map.CostPerLevel).See(saved, incomeSeconds) is { } fault ? "the good copy was not restored: " + fault : null;

        string? CheckHostile(Progress saved, double incomeSeconds)
        {
            int heroes = map.Heroes.Count;
            List<string> wrong = [];
            if (saved is not { Name: "Ωmega \"\n<b>", BestArcade: 4321, GamesPlayed: 77, AdsFree: true, Gold: > HostileGold })
                wrong.Add("what could be kept was not: " + saved);
            // Adding the three floats tests them together, as one NaN or infinity makes the sum
            // non-finite. A finite value such as the arena score of -7 passes.
            if (saved.Speed < 1 || saved.Power < 1 || saved.Income < 1 || saved.SkinIdx is < 0 || saved.SkinIdx >= heroes
                || !float.IsFinite(saved.BestDestroy + saved.BestArena + saved.SkinPercent) || saved.Rating < 0
                || !map.Heroes.Contains(saved.Hero))
                wrong.Add("what could not be used was kept: " + saved);
            return wrong.Count > 0 ? string.Join("; ", wrong) : null;
        }
    }

    // Starts the program, waits for it to save the profile it loaded, starts a match and closes the window.
    private static List<string> Play(
        VirtualDisplay display, ClickMap map, string home, int goldBefore, Func<Progress, double, string?> check)
    {
        List<string> faults = [];
        using var game = new RunningGame(display, home);

        // Income is due for the time since the stored stamp, and paying it saves the whole profile.
        Progress? saved = null;
        var since = Stopwatch.GetTimestamp();
        while (saved is null && !game.HasEnded && Stopwatch.GetElapsedTime(since) < Patience)
        {
            // A profile that cannot be read at this moment counts as not saved yet, and the next
            // round tries again.
            if (SavedState.Read(game.Folder).Profile is { } profile && profile.Gold != goldBefore)
                saved = profile;
            Thread.Sleep(100);
        }
        if (saved is null)
            return [$"no profile was saved: {game.Console}"];
        // The long span stands for any time away; the ledger cuts it to four hours.
        if (check(saved, (DateTime.UtcNow - new DateTime(2025, 1, 1)).TotalSeconds) is { } fault)
            faults.Add(fault);

        if (!StartMatch(game, map, () => game.MatchesStarted > 0))
            faults.Add("the lobby did not start a match");
        if (!game.Close(Patience) || game.ExitCode != 0)
            faults.Add($"the window did not close cleanly: {game.Console}");
        return faults;
    }

    private static bool StartMatch(RunningGame game, ClickMap map, Func<bool> started)
    {
        var since = Stopwatch.GetTimestamp();
        // Tries 0, 4, 8 and so on click "collect", the three between click "play". The sign of a
        // started match is tested before the time limit, so a match that begins with the last
        // click still counts.
        for (int tries = 0; !started(); tries++)
        {
            if (game.HasEnded || Stopwatch.GetElapsedTime(since) > Patience)
                return false;

            // The income of the time away opens by itself; Play lies under its button.
            game.Click(map[tries % 4 == 0 ? "collect" : "play"]);
            Thread.Sleep(500);
        }
        return true;
    }

    private static List<string> Unwritable(VirtualDisplay display, ClickMap map)
    {
        string home = Directory.CreateTempSubdirectory("brakka-damaged").FullName;
        try
        {
            // Not even an administrator can make a folder below a file.
            File.WriteAllText(Path.Combine(home, "obstacle"), "");
            // The home given to the program is a plain file, so no data folder can be made in it.
            // The game is disposed before the finally block deletes the folder around it.
            using var game = new RunningGame(display, Path.Combine(home, "obstacle"));
            List<string> faults = [];
            if (!StartMatch(game, map, () => display.Count(PlayerBadge) > 100))
                faults.Add($"the lobby did not start a match: {game.Console}");
            // The warning is looked for only after a clean close, so a failed close is reported
            // alone.
            if (!game.Close(Patience) || game.ExitCode != 0)
                faults.Add($"the window did not close cleanly: {game.Console}");
            else if (!game.Console.Contains("cannot be written", StringComparison.Ordinal))
                faults.Add("the player was not told that progress may not be kept");
            return faults;
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    // Values that no run of the game writes, beside a profile whose usable values must stay.
    private static readonly Dictionary<string, object> HostileValues = new()
    {
        [Vorlund.Constants.Keys.GAME_MODE] = 7.0,
        ["Lang"] = -3.0,
        ["VibrOnOff"] = "on",
        ["SFXOnOff"] = 1e308,
        ["SOUND_VOLUME"] = -50.0,
        ["BG_MUSIC_VOLUME"] = 1e9,
        ["VisitedTime"] = "{\"visitedTimes\":[99999999999]}",
        ["LastActiveTime"] = "31/31/3000 99:99",
        [Vorlund.Constants.Keys.SHOW_NO_ADS] = "yes",
        ["SkinPercentAdLevel"] = -1e9,
        ["RateUsLastShow_cr"] = "!!! not base64",
        [new string('x', 10_000)] = "\u0000\uFFFF",
    };

    private static Dictionary<string, object> Hostile(Dictionary<string, object> veteran)
    {
        var values = Changed(veteran, user =>
        {
            user.Name = "Ωmega \"\n<b>";
            user.UnitData.HeroUID = "../../../etc/passwd";
            user.UnitData.SpeedLvl = -5;
            user.UnitData.PowerLvl = int.MaxValue;
            user.UnitData.IncomeLvl = 0;
            user.BestScore_Arcade = 4321;
            user.BestScore_Destroy = float.NaN;
            user.BestScore_Arena = -7;
            user.OpenedSkinIdx = 999;
            user.OpenedSkinPercent = float.PositiveInfinity;
            user.GamesPlayed = 77;
        }, inventory: """
            {"Data":{"Resource":{"SOFT":{"Type":"Resource","UID":"SOFT","Amount":2147483000,"MaxAmount":0},
            "RATING":{"Type":"Resource","UID":"RATING","Amount":-40,"MaxAmount":-1},"X":null},
            "ads_free":{"ads_free":{"Type":"ads_free","UID":"ads_free","Amount":1,"MaxAmount":0}},"???":null}}
            """);
        // Laid over the store after the profile was changed, since these are raw values that do
        // not pass through the game's protected form.
        foreach (var (key, value) in HostileValues)
            values[key] = value;
        foreach (string league in values.Keys.Where(key => key.Contains("_Progress", StringComparison.Ordinal)).ToList())
            values[league] = "AAAA";
        return values;
    }


    /// <summary>The profile and the inventory changed through the game's own protected form.</summary>
    private static Dictionary<string, object> Changed(Dictionary<string, object> saves, Action<FUser> change, string? inventory = null)
    {
        var stored = new MemoryPreferences();
        stored.Save(saves);
        using (var world = new TestWorld(setUp: platform => platform.Preferences = stored))
        {
            // The saves must hold a readable user, or the change has nothing to work on.
            var user = User.LoadFUser()!;
            change(user);
            Persistence.SaveEncrypted("UserData", user);
            // The line breaks of the literal are removed before encryption, so the stored text is
            // one line whatever line endings the source has.
            if (inventory is not null)
                Prefs.SetString("Inventory_cr", XOREncryption.Encrypt(inventory.ReplaceLineEndings(""), Persistence.CryptoKey));
        }
        return stored.Saved;
    }

    private static byte[] FileOf(Dictionary<string, object> values)
    {
        string scratch = Directory.CreateTempSubdirectory("brakka-file").FullName;
        new PreferenceFile(Path.Combine(scratch, "prefs.json")).Save(values);
        byte[] bytes = File.ReadAllBytes(Path.Combine(scratch, "prefs.json"));
        Directory.Delete(scratch, recursive: true);
        return bytes;
    }

    /// <summary>
    /// Returns null only to fit the type of the set-up functions; Run ignores the result.
    /// </summary>
    private static Dictionary<string, object>? Write(string folder, byte[] file)
    {
        File.WriteAllBytes(Path.Combine(folder, "prefs.json"), file);
        return null;
    }

    /// <summary>
    /// The good file must be written and moved first, because both use the name prefs.json. The
    /// folder must hold no prefs.json.bak yet, as the move does not overwrite.
    /// </summary>
    private static Dictionary<string, object>? WithGoodCopy(string folder, byte[] damaged, Dictionary<string, object> good)
    {
        Write(folder, FileOf(good));
        File.Move(Path.Combine(folder, "prefs.json"), Path.Combine(folder, "prefs.json.bak"));
        return Write(folder, damaged);
    }

    /// <summary>
    /// The fixed seed gives the same bytes for the same length, so a failure can be repeated.
    /// </summary>
    private static byte[] Noise(int length)
    {
        byte[] bytes = new byte[length];
        new Random(13).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Expects the number 1 because each case has a new folder, and compares every byte, so a
    /// shortened or rewritten copy does not count.
    /// </summary>
    private static bool SetAside(string folder, byte[] damaged) =>
        File.Exists(Path.Combine(folder, "prefs.json.broken-1"))
        && File.ReadAllBytes(Path.Combine(folder, "prefs.json.broken-1")).AsSpan().SequenceEqual(damaged);
}
