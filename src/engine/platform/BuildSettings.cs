using System.Text.Json;

namespace Brakka.Engine;

/// <summary>The settings of the build, by dotted path such as "ads.sdkKey". What is missing reads as empty, false or 0.</summary>
public sealed class BuildSettings
{
    private readonly Dictionary<string, object> values;

    private BuildSettings(Dictionary<string, object> values) => this.values = values;

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static BuildSettings Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The settings must be one JSON object.");

        Dictionary<string, object> values = [];
        Flatten(document.RootElement, "", values);
        return new BuildSettings(values);
    }

    public string Text(string path) => values.GetValueOrDefault(path) as string ?? "";

    public bool Flag(string path) => values.GetValueOrDefault(path) is true;

    public double Number(string path) => values.GetValueOrDefault(path) as double? ?? 0;

    /// <summary>A copy with one setting changed to a text, a flag or a double.</summary>
    public BuildSettings With(string path, object value) => new(new(values) { [path] = value });

    private static void Flatten(JsonElement section, string prefix, Dictionary<string, object> values)
    {
        foreach (var member in section.EnumerateObject())
        {
            string path = prefix + member.Name;
            switch (member.Value.ValueKind)
            {
                case JsonValueKind.Object:
                    Flatten(member.Value, path + ".", values);
                    break;
                case JsonValueKind.String:
                    values[path] = member.Value.GetString()!;
                    break;
                case JsonValueKind.Number:
                    values[path] = member.Value.GetDouble();
                    break;
                case JsonValueKind.True or JsonValueKind.False:
                    values[path] = member.Value.GetBoolean();
                    break;
            }
        }
    }
}
