using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumora.Local;

/// <summary>A list kept as a JSON array. A file that is damaged or cannot be written costs a warning, and no more.</summary>
internal sealed class ListFile<T>(IServiceFiles files, string name) where T : class
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Read at first use, when there is a log to complain to.</summary>
    public List<T> Items => field ??= Load();

    public void Save()
    {
        try
        {
            files.Write(name, JsonSerializer.Serialize(Items, Options));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be written: {failure.Message}");
        }
    }

    private List<T> Load()
    {
        try
        {
            return [.. JsonSerializer.Deserialize<List<T?>>(files.Read(name) ?? "[]", Options)?.OfType<T>() ?? []];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be read and is taken as empty: {failure.Message}");
            return [];
        }
    }
}
