using System.Buffers.Binary;
using System.Diagnostics;

namespace Brakka.Bench;

/// <summary>An X server of the report's own with a window manager, so that the game's window gets the focus as on a desktop.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1600;
    private const int Height = 1000;

    private readonly string folder = Directory.CreateTempSubdirectory("brakka-display").FullName;
    private readonly Process server;
    private readonly Process manager;

    public VirtualDisplay()
    {
        server = Start("Xvfb", ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder]);
        Name = ":" + server.StandardOutput.ReadLine();
        manager = Start("openbox", [], ("DISPLAY", Name));
        if (!SpinWait.SpinUntil(() => Run("wmctrl", "-m").Length > 0, TimeSpan.FromSeconds(30)))
            throw new InvalidOperationException("The window manager did not start.");
    }

    public static string[] Tools { get; } = ["Xvfb", "openbox", "wmctrl", "xdotool"];

    public string Name { get; }

    public static bool HasTools() => Tools.All(tool =>
        (System.Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(path => File.Exists(Path.Combine(path, tool))));

    /// <summary>Runs a tool on this display and returns what it printed.</summary>
    public string Run(string tool, params string[] arguments)
    {
        using var process = Start(tool, arguments, ("DISPLAY", Name));
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>How many pixels of the whole screen are of exactly this colour.</summary>
    public int Count(uint color)
    {
        // The server keeps the screen in a window dump, whose header gives the length of a row and which ends with the rows.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));
        var pixels = dump.AsSpan(dump.Length - Height * rowBytes);
        int count = 0;
        for (int i = 0; i + 4 <= pixels.Length; i += 4)
        {
            if ((BinaryPrimitives.ReadUInt32LittleEndian(pixels[i..]) & 0xFFFFFF) == color)
                count++;
        }
        return count;
    }

    public void Dispose()
    {
        foreach (var process in (Process[])[manager, server])
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    private static Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }
}
