using System.Diagnostics;

namespace Brakka.Desktop.Tests;

/// <summary>A program that a test runs, and that does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a guard against hanging: long enough for the slowest machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set, or with no value to remove.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    public bool HasEnded => process.HasExited;

    /// <summary>The built game, on that display or on none, with its files under <paramref name="dataHome"/>.</summary>
    public static ChildProcess Game(string? display, string dataHome) => new(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [typeof(DesktopGame).Assembly.Location],
        ("DISPLAY", display),
        ("WAYLAND_DISPLAY", "none"),
        ("XDG_RUNTIME_DIR", dataHome),
        ("XDG_DATA_HOME", dataHome),
        ("ALSOFT_DRIVERS", "null"));

    public (int Code, string Errors) WaitForEnd()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
