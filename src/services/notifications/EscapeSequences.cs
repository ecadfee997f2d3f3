using System.Text.RegularExpressions;

namespace Notifications;

internal static partial class EscapeSequences
{
    /// <summary>The language files' own \N is a line break too. An unknown sequence stays as it was written.</summary>
    public static string Resolve(string text) => Sequence().Replace(text, static match => match.Value[1] switch
    {
        'n' or 'N' => "\n",
        'r' => "\r",
        't' => "\t",
        'u' or 'x' when match.Length > 2 => ((char)Convert.ToInt32(match.Value[2..], 16)).ToString(),
        var other when !char.IsLetterOrDigit(other) => other.ToString(),
        _ => match.Value,
    });

    [GeneratedRegex(@"\\(u[0-9a-fA-F]{4}|x[0-9a-fA-F]{2}|.)")]
    private static partial Regex Sequence();
}
