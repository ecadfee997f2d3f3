/*
 * Keeps the preferences in a JSON file, with the previous save beside it as a backup. Load reads
 * the main file, falls back to the backup and then to an empty set, and notes which files it could
 * not read. Save first renames those, then writes a temporary file and swaps it in.
 */
using System.Text.Json;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>
/// The preferences as one flat JSON object. Whenever the process dies, the file holds the old content or the new; and
/// a file that cannot be read is never written over.
/// </summary>
public sealed class PreferenceFile(string path) : IPreferenceStorage
{
    private readonly string backup = path + ".bak";
    /// <summary>
    /// Filled by TryRead and emptied by SetUnreadableAside. A path stays here until its move
    /// succeeds, so a later Save tries again.
    /// </summary>
    private readonly List<string> unreadable = [];

    public Dictionary<string, object> Load()
    {
        var values = TryRead(path) ?? TryRead(backup) ?? [];
        try
        {
            SetUnreadableAside();
        }
        catch (Exception failure) when (DataFolder.IsRefusal(failure))
        {
            Log.Warning($"The unreadable preferences could not be set aside yet: {failure.Message}");
        }
        return values;
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        // If this throws, nothing is written and the unreadable file stays as it was.
        SetUnreadableAside();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string fresh = path + ".tmp";
        using (var file = File.Create(fresh))
        {
            Write(values, file);
            // The bytes must reach the disk before the swap, or a power cut could leave the real
            // name on an incomplete file.
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(fresh, path, backup);
        else
            File.Move(fresh, path);
    }

    private static void Write(IReadOnlyDictionary<string, object> values, Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            // Values must be double or string. Another type fails the cast before the swap, so the
            // old file survives.
            if (value is double number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    private static Dictionary<string, object> Read(string file)
    {
        using var stream = File.OpenRead(file);
        using var document = JsonDocument.Parse(stream);
        Dictionary<string, object> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var value = member.Value;
            // Other kinds, such as true, null or a nested object, are skipped. Of duplicate names,
            // the last usable one wins.
            if (value.ValueKind == JsonValueKind.String)
                values[member.Name] = value.GetString()!;
            else if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double number) && double.IsFinite(number))
                values[member.Name] = number;
        }
        return values;
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            return Read(file);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || DataFolder.IsRefusal(failure))
        {
            Log.Warning($"{Path.GetFileName(file)} cannot be read and is set aside: {failure.Message}");
            unreadable.Add(file);
            return null;
        }
    }

    private void SetUnreadableAside()
    {
        while (unreadable is [var file, ..])
        {
            // Takes the first free number: if .broken-1 exists, the file becomes .broken-2.
            int number = 1;
            while (Path.Exists($"{file}.broken-{number}"))
                number++;
            if (File.Exists(file))
                File.Move(file, $"{file}.broken-{number}");
            unreadable.RemoveAt(0);
        }
    }
}
