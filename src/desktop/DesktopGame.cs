using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>Puts the game together with what this machine offers, and runs it in a window.</summary>
public static class DesktopGame
{
    /// <summary>Returns the process's exit code once the window has been closed.</summary>
    public static int Run(Catalog catalog) => Run(catalog, new RunOptions());

    /// <inheritdoc cref="Run(Catalog)"/>
    public static int Run(Catalog catalog, RunOptions options)
    {
        try
        {
            Play(catalog, options);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Play(Catalog catalog, RunOptions options)
    {
        var settings = BuildSettings.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")));
        var display = Display.Probe();
        var fonts = new Fonts();
        var platform = new Platform
        {
            Settings = settings,
            Log = new ConsoleLog(),
            Text = fonts,
        };
        options.SetUp?.Invoke(platform);

        using var window = new MainWindow(display, fonts, options);
        using var world = new World(platform, catalog);
        window.Play(world);
    }

    private sealed class ConsoleLog : ILogSink
    {
        public void Write(LogEntry entry) => Console.WriteLine(entry);
    }
}
