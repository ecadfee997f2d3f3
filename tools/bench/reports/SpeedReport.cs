using System.Diagnostics;
using Brakka.Content;

namespace Brakka.Bench;

/// <summary>What the game costs without a window. Only its own step is measured, never the bot's thinking.</summary>
internal static class SpeedReport
{
    private const int Matches = 4;

    public static Location LargestCity { get; } = Places.Cities.MaxBy(city => city.Build().FindAll<Breakable>().Count)!;

    public static int Print()
    {
        PrintRestarts();
        PrintFrames();
        return 0;
    }

    private static void PrintFrames()
    {
        for (int warmUp = 0; warmUp < 3; warmUp++)
            PlayMatch(seed: 100 + warmUp, crowded: false);

        // In turns, so that a slow spell of the machine falls on both alike.
        List<(double Ms, long Bytes)> plain = [], crowded = [];
        for (int seed = 1; seed <= Matches; seed++)
        {
            plain.AddRange(PlayMatch(seed, crowded: false));
            crowded.AddRange(PlayMatch(seed, crowded: true));
        }

        Figures.Print("sim_frame_ms_mean", plain.Average(frame => frame.Ms));
        Figures.Print("sim_frame_ms_p99", plain.Select(frame => frame.Ms).Percentile(99));
        Figures.Print("sim_idle_props_ratio", crowded.Average(frame => frame.Ms) / plain.Average(frame => frame.Ms));
        Figures.Print("sim_alloc_bytes_per_frame", plain.Average(frame => frame.Bytes));
    }

    private static Launch Arcade(int seed) => new() { Seed = seed, Mode = EGameMode.ARCADE, City = LargestCity };

    private static List<(double Ms, long Bytes)> PlayMatch(int seed, bool crowded)
    {
        using var game = new ShippedGame(Arcade(seed));
        game.StartMatch();
        var bot = new Bot();
        if (crowded)
            AddIdleProps(3 * Scenes.FindAll<Breakable>().Count);
        game.Step();

        List<(double, long)> frames = new(20_000);
        while (GameMode.bRunning)
        {
            // Offers pause the match; only frames of play count.
            game.DeclineUntil(() => !GameMode.bRunning || (Clock.Scale > 0 && game.World.Interruption is null));
            bot.Steer();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.World.Step(TestWorld.Frame);
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
        }
        return frames;
    }

    private static void AddIdleProps(int count)
    {
        for (int copy = 1; count > 0; copy++)
        {
            var suburb = new Node("Suburb") { LocalPosition = new Vector3(200 * copy, 0, 0) };
            foreach (var prop in LargestCity.Build().FindAll<Breakable>().Where(prop => prop is not Movable).Take(count))
                prop.Node.SetParent(suburb);
            count -= suburb.Spawn().Children.Count;
        }
    }

    private static void PrintRestarts()
    {
        using var game = new ShippedGame(Arcade(seed: 1));
        List<double> loads = new(100);
        long heapAfterTen = 0;
        for (int restart = 1; restart <= 100; restart++)
        {
            PlayBriefly(game);
            loads.Add(TimeRestart(game));
            game.AwaitLobby();
            if (restart == 10)
                heapAfterTen = GC.GetTotalMemory(forceFullCollection: true);
        }

        Figures.Print("scene_load_ms", loads.Median());
        Figures.Print("heap_growth_percent", 100.0 * (GC.GetTotalMemory(forceFullCollection: true) - heapAfterTen) / heapAfterTen);
    }

    // A method of its own, or the bot would live on in a local and keep its scene in the measured heap.
    private static void PlayBriefly(ShippedGame game)
    {
        game.StartMatch();
        var bot = new Bot();
        for (int frame = 0; frame < 120; frame++, game.Step())
            bot.Steer();
        game.Point(Screen.Size / 2, isDown: false);
    }

    // From the frame that swaps the scene to the lobby being ready: the fades before and after are left out.
    private static double TimeRestart(ShippedGame game)
    {
        var old = game.Match;
        old.CombatUI.OnRestartClick();
        long start = 0;
        for (; old.IsAlive(); game.Step())
            start = Stopwatch.GetTimestamp();

        game.RunUntil(() => GameInstance.bLobbyState);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
