using Microsoft.Extensions.Time.Testing;

namespace Brakka.Testing;

/// <summary>
/// The real loop without a window, under a hand-stepped clock, a fixed seed and the shipped settings. It records what
/// would leave the process. Disposing it fails the test if an error was logged that the test did not take.
/// </summary>
/// <remarks>
/// The test runner installs its own synchronisation context after a test class is constructed. A test whose world was
/// made by then must step once before it starts a task, or the task goes on outside the frame and the run can hang.
/// </remarks>
public class TestWorld : IDisposable
{
    public const double Frame = 1.0 / 60;

    public TestWorld(Catalog? catalog = null, Action<Platform>? setUp = null)
    {
        var platform = new Platform
        {
            WallClock = WallClock,
            Random = new Random(1),
            Settings = ShippedSettings,
            Log = Log,
            Audio = Outputs,
            Haptics = Outputs,
            Links = Outputs,
        };
        setUp?.Invoke(platform);
        World = new World(platform, catalog ?? new Catalog());
    }

    public static BuildSettings ShippedSettings { get; } = ReadShippedSettings();

    public World World { get; }

    public Catalog Catalog => World.Catalog;

    public RecordedLog Log { get; } = new();

    public RecordedOutputs Outputs { get; } = new();

    /// <summary>Starts at noon UTC on 5 March 2025, in the UTC zone, and moves on with every frame.</summary>
    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2025, 3, 5, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Puts a component into the scene on a node of its own.</summary>
    public T Spawn<T>(T component, Node? parent = null) where T : Component
    {
        new Node(typeof(T).Name) { Components = [component] }.Spawn(parent);
        return component;
    }

    public void Step(int frames = 1, double seconds = Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(seconds));
            World.Step(seconds);
        }
    }

    /// <summary>Steps through that many unscaled seconds.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / Frame));

    /// <summary>Steps until the condition holds, and returns the seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold within the limit.</exception>
    public double RunUntil(Func<bool> condition, double limitSeconds = 30)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Frame > limitSeconds)
                throw new TimeoutException($"The condition did not hold within {limitSeconds} s of game time.\n{Log}");
            Step();
        }
        return frames * Frame;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        Log.ThrowOnErrors();
    }

    private static BuildSettings ReadShippedSettings()
    {
        using var reader = new StreamReader(typeof(TestWorld).Assembly.GetManifestResourceStream("settings.json")!);
        return BuildSettings.Parse(reader.ReadToEnd());
    }
}
