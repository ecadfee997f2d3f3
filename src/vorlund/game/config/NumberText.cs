using System.Globalization;

namespace Vorlund;

/// <summary>Numbers as the screens show them, the same under every culture.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this float number) => number.ToString(CultureInfo.InvariantCulture);
}
