namespace Brakka.Desktop.Tests;

/// <summary>A test that needs a <see cref="VirtualScreen"/>. In CI a missing tool is a failure, never a reason to skip.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string[] missing =
            [.. VirtualScreen.Tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))))];
        if (missing.Length > 0 && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            Skip = $"There is no virtual screen without {string.Join(", ", missing)}.";
    }
}
