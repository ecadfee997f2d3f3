using System.Globalization;
using Brakka.Engine;
using Lumora.Local;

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
        var settings = SettingsFile.Read(SettingsFile.UsualPath);
        using var data = new DataFolder(options.DataFolder);
        using var log = new LogFile(data.PathOf("log.txt"), Console.Error);

        // Opening the window takes long enough to hide most of this. A failure here shows again when the game asks.
        foreach (var preparation in catalog.Preparations)
            _ = Task.Run(preparation);

        var display = Display.Probe();
        if (display.IsSoftware)
            NativeHeap.KeepFreedMemory();

        var fonts = new Fonts();
        var platform = new Platform
        {
            Settings = settings,
            Log = log,
            Preferences = new PreferenceFile(data.PathOf("prefs.json")),
            Links = new LinkOpener(AppContext.BaseDirectory, LinkOpener.SystemOpener),
            Language = CultureInfo.CurrentUICulture is { Name.Length: > 0 } culture ? culture.TwoLetterISOLanguageName : "en",
            Text = fonts,
        };
        LocalServices.Install(platform, new FolderFiles(data.Path));
        options.SetUp?.Invoke(platform);

        using var window = new MainWindow(display, fonts, options);
        using var world = new World(platform, catalog);
        Log.Info($"Brakka {Device.AppVersion}, drawn by {display.Renderer}");
        if (data.Trouble is not null)
            Log.Warning($"The data folder cannot be written, so progress may not be kept: {data.Trouble}");
        window.Play(world);
    }
}
