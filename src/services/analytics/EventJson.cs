using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LumoraAnalytics;

/// <summary>Writes event parameters as JSON, with the keys in the order they were added.</summary>
internal static class EventJson
{
    // A report must not throw at its caller over an infinity, and "<1" should stay readable.
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Of(object value) => JsonSerializer.Serialize(value, Options);
}
