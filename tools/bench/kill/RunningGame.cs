using System.Diagnostics;
using System.Text;
using Brakka.Desktop;

namespace Brakka.Bench;

/// <summary>One run of the built program in a window of a virtual display, with its files under a folder of the report's.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly VirtualDisplay display;
    private readonly Process process;
    private readonly StringBuilder console = new();
    private readonly List<IDisposable> killers = [];
    private string? window;

    public RunningGame(VirtualDisplay display, string dataHome)
    {
        this.display = display;
        Folder = Path.Combine(dataHome, "Brakka");
        var start = new ProcessStartInfo(
            System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [typeof(DesktopGame).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["XDG_RUNTIME_DIR"] = dataHome;
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Started = Stopwatch.GetTimestamp();
    }

    /// <summary>The game's own folder: prefs.json and the rest.</summary>
    public string Folder { get; }

    public long Started { get; }

    public bool HasEnded => process.HasExited;

    /// <summary>The report ended it, as opposed to its ending by itself.</summary>
    public bool WasKilled { get; private set; }

    public int ExitCode => process.ExitCode;

    /// <summary>What the program wrote to its standard output and error.</summary>
    public string Console
    {
        get
        {
            lock (console)
                return console.ToString();
        }
    }

    /// <summary>The scenes after the first, as the log tells them; from the console when the log cannot be written.</summary>
    public int ScenesLoaded
    {
        get
        {
            string log = ReadShared("log.txt") ?? Console;
            return CountLines(log, "Scene loaded: ") - CountLines(log, "Scene loaded: Loading");
        }
    }

    /// <summary>How many matches the game has reported started.</summary>
    public int MatchesStarted => CountLines(ReadShared("analytics.jsonl") ?? "", "\"name\":\"level_start\"");

    public string? ReadShared(string fileName)
    {
        try
        {
            using var stream = new FileStream(Path.Combine(Folder, fileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Sends SIGKILL: the program gets no chance to save or to close anything.</summary>
    public void Kill()
    {
        try
        {
            WasKilled = true;
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }
    }

    public void KillAfter(TimeSpan delay) => killers.Add(new Timer(_ => Kill(), null, delay, Timeout.InfiniteTimeSpan));

    /// <summary>
    /// Kills the program the moment it creates or changes a file whose name begins so, for the <paramref name="nth"/>
    /// time after a delay: that is while it writes one of its saves, whichever way it writes them. To count whole writes,
    /// <paramref name="newFilesOnly"/> counts only the drafts that each write creates.
    /// </summary>
    public void KillAtWrite(string namePrefix, TimeSpan after, int nth = 1, bool newFilesOnly = false)
    {
        int seen = 0;
        var watcher = new FileSystemWatcher(Folder, namePrefix + "*")
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        FileSystemEventHandler written = (_, _) =>
        {
            if (Stopwatch.GetElapsedTime(Started) >= after && Interlocked.Increment(ref seen) >= nth)
                Kill();
        };
        watcher.Created += written;
        if (!newFilesOnly)
            watcher.Changed += written;
        watcher.EnableRaisingEvents = true;
        killers.Add(watcher);
    }

    public bool WaitForEnd(TimeSpan patience) => process.WaitForExit(patience);

    /// <summary>A left click at a point of the window, in its pixels from the top left.</summary>
    public void Click(Vector2 point)
    {
        if (FindWindow() is { } id)
            display.Run("xdotool", "mousemove", "--window", id, $"{(int)point.X}", $"{(int)point.Y}", "click", "1");
    }

    public void Keys(bool down, params string[] keys)
    {
        if (FindWindow() is not null)
            display.Run("xdotool", [.. keys.SelectMany(key => new[] { down ? "keydown" : "keyup", key })]);
    }

    /// <summary>Closes the window as a player does, and waits for the program to end.</summary>
    public bool Close(TimeSpan patience)
    {
        display.Run("wmctrl", "-F", "-c", "Brakka");
        return WaitForEnd(patience);
    }

    public void Dispose()
    {
        foreach (var killer in killers)
            killer.Dispose();
        Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static int CountLines(string text, string part)
    {
        int count = 0;
        for (int at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + 1, StringComparison.Ordinal))
            count++;
        return count;
    }

    private string? FindWindow()
    {
        if (window is null && !HasEnded)
        {
            string found = display.Run("xdotool", "search", "--onlyvisible", "--pid", $"{process.Id}").Trim();
            window = found.Length > 0 ? found.Split('\n')[^1] : null;
        }
        return window;
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is null)
            return;

        lock (console)
            console.AppendLine(line.Data);
    }
}
