using System.Text.Json;

namespace Halvane;

/// <summary>Reads the text resources that are built into the game.</summary>
public static class SaveLoadData
{
    private const char ByteOrderMark = '\uFEFF';

    public static string? LoadTextFileFromRes(string FileName) => BuiltIn.Load<string>(FileName)?.TrimStart(ByteOrderMark);

    /// <summary>None when the resource is missing or empty, or, with an error logged, not JSON of that shape.</summary>
    public static T? LoadObjectFromJSONRes<T>(string FileName) where T : class
    {
        try
        {
            return LoadTextFileFromRes(FileName) is { Length: > 0 } text ? Json.Read<T>(text) : null;
        }
        catch (JsonException failure)
        {
            Log.Error(failure.Message, FileName);
            return null;
        }
    }
}
