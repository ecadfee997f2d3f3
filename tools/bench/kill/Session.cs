using System.Diagnostics;

namespace Brakka.Bench;

/// <summary>One run of the program: it waits for the lobby, plays at random, and watches every save against the ledger.</summary>
internal sealed class Session(RunningGame game, ClickMap map, Ledger ledger, Random random, DateTime? incomeStamp)
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(40);

    private readonly bool offerShownBefore = SavedState.Read(game.Folder).OfferShown;
    private byte[] lastSeen = [];
    private bool incomeShown;
    private bool offerShown;
    private int matchesStarted = game.MatchesStarted;

    public List<string> Faults { get; } = [];

    public Ledger Ledger => ledger;

    /// <summary>Waits for a lobby that answers: a click on a skin saves the choice. False when none came in time.</summary>
    public bool AwaitLobby(int scenesBefore)
    {
        if (!WaitFor(() => game.ScenesLoaded > scenesBefore, TimeSpan.FromSeconds(60)))
            return !game.WasKilled && Fail(game.HasEnded ? $"the program ended by itself: {game.Console}" : "no mode scene was loaded");

        string hero = Pick(map.Skins.Where(skin => skin != ledger.Confirmed.Hero).ToList());
        ledger.Ask(new ChooseSkin(hero));
        long since = Stopwatch.GetTimestamp();
        for (int tries = 0; ledger.Confirmed.Hero != hero; tries++)
        {
            if (game.HasEnded)
                return false;
            if (Stopwatch.GetElapsedTime(since) > TimeSpan.FromSeconds(60))
                return Fail("the lobby did not answer a click on a skin");

            // What opened by itself is closed once it has surely finished opening, and again only now and then.
            if (tries % 8 == 3)
                CloseWhatOpenedByItself();
            if (LeftAStrayMatch())
                return AwaitLobby(game.ScenesLoaded - 1);
            game.Click(map[ClickMap.SkinOf(hero)]);
            WaitFor(() => ledger.Confirmed.Hero == hero, TimeSpan.FromMilliseconds(400));
        }
        return true;
    }

    /// <summary>Plays at random until the program ends. The one purchase is made only when asked for.</summary>
    public void PlayUntilEnd(bool buyFirst)
    {
        if (buyFirst)
            BuyAdsFree();

        while (!game.HasEnded)
        {
            int roll = random.Next(10);
            if (roll < 4)
                Upgrade();
            else if (roll < 6)
                ChooseSkin();
            else if (roll < 7)
                ChooseMode();
            else
                PlayAMatch();
        }
    }

    /// <summary>Reads the saves if they have changed since the last look, and checks them.</summary>
    public void Observe()
    {
        byte[] now;
        try
        {
            now = File.ReadAllBytes(Path.Combine(game.Folder, "prefs.json"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }
        if (now.AsSpan().SequenceEqual(lastSeen))
            return;

        lastSeen = now;
        var state = SavedState.Read(game.Folder);
        int goldBefore = ledger.Confirmed.Gold;
        if (ledger.See(state.Profile, IncomeSeconds()) is { } fault)
        {
            Fail("a save " + fault);
            return;
        }
        incomeShown |= ledger.Confirmed.Gold > goldBefore;
        offerShown |= state.OfferShown && !offerShownBefore;
    }

    public bool Fail(string fault)
    {
        Faults.Add(fault);
        return false;
    }

    /// <summary>The longest time since the stamp of the last run that the game can have counted as time away.</summary>
    public double IncomeSeconds() =>
        incomeStamp is { } stamp ? (DateTime.UtcNow - DateTime.SpecifyKind(stamp, DateTimeKind.Utc)).TotalSeconds + 1 : 0;

    private void Upgrade()
    {
        var type = (ELobbyBoostType)random.Next(3);
        var before = ledger.Confirmed;
        int spent = ledger.Pending.OfType<Upgrade>().Count() * 2 * before.Level(type) * map.CostPerLevel;
        if (before.Gold - spent <= (before.Level(type) + 3) * map.CostPerLevel)
            return;

        ledger.Ask(new Upgrade(type));
        game.Click(map[ClickMap.UpgradeOf(type)]);
        WaitFor(() => ledger.Confirmed.Level(type) > before.Level(type), TimeSpan.FromSeconds(2));
    }

    private void ChooseSkin()
    {
        string hero = Pick(map.Skins.Where(skin => skin != ledger.Confirmed.Hero).ToList());
        ledger.Ask(new ChooseSkin(hero));
        game.Click(map[ClickMap.SkinOf(hero)]);
        WaitFor(() => ledger.Confirmed.Hero == hero, TimeSpan.FromSeconds(2));
    }

    private void ChooseMode()
    {
        var mode = Pick(Enum.GetValues<EGameMode>().Where(mode => (int)mode != ledger.Confirmed.Mode).ToList());
        int scenes = game.ScenesLoaded;
        ledger.Ask(new ChooseMode(mode));
        game.Click(map["mode"]);
        Wait(TimeSpan.FromMilliseconds(700));
        game.Click(map[ClickMap.ModeOf(mode)]);
        if (WaitFor(() => ledger.Confirmed.Mode == (int)mode, TimeSpan.FromSeconds(2)))
            AwaitLobby(scenes);
        else
            game.Click(map["close modes"]);
    }

    private void PlayAMatch()
    {
        game.Click(map["play"]);
        if (!WaitFor(() => game.MatchesStarted > matchesStarted, TimeSpan.FromSeconds(2)))
            return;
        matchesStarted = game.MatchesStarted;

        // The countdown, then a walk.
        Wait(TimeSpan.FromSeconds(3.5));
        game.Keys(down: true, "w", random.Next(2) == 0 ? "a" : "d");
        Wait(TimeSpan.FromSeconds(0.5 + 2 * random.NextDouble()));
        game.Keys(down: false, "w", "a", "d");

        AwaitLobby(LeaveMatch());
    }

    /// <summary>Leaves the match through its pause dialog, and returns how many scenes had loaded before.</summary>
    private int LeaveMatch()
    {
        int scenes = game.ScenesLoaded;
        for (int tries = 0; tries < 5 && game.ScenesLoaded == scenes && !game.HasEnded; tries++)
        {
            game.Click(map["pause"]);
            Wait(TimeSpan.FromMilliseconds(800));
            game.Click(map["exit"]);
            WaitFor(() => game.ScenesLoaded > scenes, TimeSpan.FromSeconds(3));
        }
        return scenes;
    }

    // A way out of a dialog that had closed already lands on Play.
    private bool LeftAStrayMatch()
    {
        if (game.MatchesStarted == matchesStarted)
            return false;

        matchesStarted = game.MatchesStarted;
        LeaveMatch();
        return true;
    }

    private void BuyAdsFree()
    {
        if (ledger.Confirmed.AdsFree || ledger.Pending.OfType<BuyAdsFree>().Any())
            return;

        ledger.Ask(new BuyAdsFree());
        game.Click(map["ads free"]);
        Wait(TimeSpan.FromMilliseconds(800));
        game.Click(map["buy"]);
        Wait(TimeSpan.FromMilliseconds(800));
        game.Click(map["accept"]);
        if (!WaitFor(() => ledger.Confirmed.AdsFree, TimeSpan.FromSeconds(3)))
        {
            game.Click(map["decline"]);
            Wait(TimeSpan.FromMilliseconds(500));
            game.Click(map["close offer"]);
            Wait(TimeSpan.FromMilliseconds(1500));
        }
        if (LeftAStrayMatch())
            AwaitLobby(game.ScenesLoaded - 1);
    }

    // The income of the time away and the ads-free offer open by themselves as the lobby comes.
    private void CloseWhatOpenedByItself()
    {
        if (incomeShown)
            game.Click(map["collect"]);
        if (offerShown)
            game.Click(map["close offer"]);
    }

    private T Pick<T>(List<T> choices) => choices[random.Next(choices.Count)];

    private void Wait(TimeSpan time) => WaitFor(() => false, time);

    /// <summary>Watches the saves until the condition holds, the time is up or the program has ended.</summary>
    private bool WaitFor(Func<bool> condition, TimeSpan time)
    {
        long since = Stopwatch.GetTimestamp();
        while (true)
        {
            Observe();
            if (condition())
                return true;
            if (game.HasEnded || Stopwatch.GetElapsedTime(since) > time)
                return false;
            Thread.Sleep(Poll);
        }
    }
}
