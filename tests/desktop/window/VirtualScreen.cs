using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brakka.Desktop.Tests;

/// <summary>An X server of the test's own with a window manager, so that focus and the close button are real.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Width = 1600;
    private const int Height = 1000;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly ChildProcess manager;

    public VirtualScreen(params string[] options)
    {
        server = new ChildProcess(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Root, .. options]);
        Display = ":" + server.Output.ReadLine();
        manager = new ChildProcess("openbox", [], ("DISPLAY", Display));
        WaitUntil(() => Run("wmctrl", "-m").Length > 0, "the window manager starts");
    }

    public static string[] Tools { get; } = ["Xvfb", "openbox", "wmctrl", "xdotool"];

    public string Display { get; }

    public static void WaitUntil(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, ChildProcess.Patience), $"Gave up waiting until {what}.");

    /// <summary>Runs a tool on this screen and returns what it printed.</summary>
    public string Run(string tool, params string[] arguments)
    {
        using var process = new ChildProcess(tool, arguments, ("DISPLAY", Display));
        return process.Output.ReadToEnd();
    }

    public int CountColors() => Middle().Distinct().Count();

    /// <summary>The pixels in the middle of the screen, where a new window opens and its frame does not reach.</summary>
    public uint[] Middle()
    {
        // The server keeps the screen in a window dump, whose header gives the length of a row and which ends with the rows.
        byte[] dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));
        List<uint> colors = [];
        for (int y = Height / 4; y < Height * 3 / 4; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(dump.Length - (Height - y) * rowBytes, rowBytes));
            foreach (uint pixel in row[(Width / 4)..(Width * 3 / 4)])
                colors.Add(pixel & 0xFFFFFF);
        }
        return [.. colors];
    }

    public void Dispose()
    {
        manager.Dispose();
        server.Dispose();
        folder.Dispose();
    }
}
