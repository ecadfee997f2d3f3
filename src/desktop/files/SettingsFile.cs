using System.Text.Json;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>The settings of the build, which lie beside the program.</summary>
public static class SettingsFile
{
    public static string UsualPath => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <exception cref="StartupException">The file is missing or broken.</exception>
    public static BuildSettings Read(string path)
    {
        try
        {
            return BuildSettings.Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || DataFolder.IsRefusal(failure))
        {
            // Never the parser's own message: it quotes the file, which holds keys.
            string fault = failure switch
            {
                FileNotFoundException or DirectoryNotFoundException => "is missing",
                JsonException { LineNumber: { } line } => $"is not valid JSON at line {line + 1}",
                JsonException or InvalidOperationException => "is not a JSON object",
                _ => "cannot be read",
            };
            throw new StartupException($"Brakka cannot start because {path} {fault}.");
        }
    }
}
