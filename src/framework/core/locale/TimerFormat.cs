using System.Globalization;

namespace Halvane;

/// <summary>Durations as text.</summary>
public static class TimerFormat
{
    private static readonly WorldLocal<string[]> Postfixes = new(["d", "h", "m", "s"]);

    /// <summary>What follows the days, the hours, the minutes and the seconds.</summary>
    public static string[] TimeIds => Postfixes.Value;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Fewer than four postfixes change nothing.</summary>
    public static void SetTimePostfixes(string[]? newTimeIds)
    {
        if (newTimeIds is { Length: >= 4 })
            Postfixes.Value = newTimeIds[..4];
    }

    /// <summary>A clock, such as 01:15 or 01:02:05.</summary>
    public static string TimeWithoutLocale(double seconds) => ToSpan(seconds) switch
    {
        { Days: not 0 } t => string.Create(Invariant, $"{t.Days:D2}:{t.Hours:D2}:{t.Minutes:D2}:{t.Seconds:D2}"),
        { Hours: not 0 } t => string.Create(Invariant, $"{t.Hours:D2}:{t.Minutes:D2}:{t.Seconds:D2}"),
        var t => string.Create(Invariant, $"{t.Minutes:D2}:{t.Seconds:D2}"),
    };

    /// <summary>The largest unit alone, such as 1h.</summary>
    public static string OneDigitTime(double Seconds)
    {
        int[] units = Units(ToSpan(Seconds));
        int first = FirstShown(units, count: 1);
        return string.Format(Invariant, "{0}{1}", units[first], TimeIds[first]);
    }

    /// <summary>The two largest units, such as 1h 2m.</summary>
    public static string ShortTime_ZeroesFree(double Seconds) => TwoUnits("{0}{1} {2}{3}", ToSpan(Seconds), TimeIds);

    /// <summary>The two largest units, such as 01h 02m.</summary>
    public static string ShortTime(double seconds) => ShortTime(ToSpan(seconds), TimeIds);

    public static string ShortTime(TimeSpan span, string[] timePostfixes) =>
        TwoUnits("{0:D2}{1:D1} {2:D2}{3:D1}", span, timePostfixes);

    /// <summary>Every unit, the days only when there are any, such as 01h 02m 05s.</summary>
    public static string LongTime(double seconds) => LongTime(ToSpan(seconds), TimeIds);

    public static string LongTime(TimeSpan span, string[] timePostfixes) => string.Format(
        Invariant,
        span.Days != 0 ? "{0:D2}{1:D1} {2:D2}{3:D1} {4:D2}{5:D1} {6:D2}{7:D1}" : "{2:D2}{3:D1} {4:D2}{5:D1} {6:D2}{7:D1}",
        span.Days, timePostfixes[0], span.Hours, timePostfixes[1],
        span.Minutes, timePostfixes[2], span.Seconds, timePostfixes[3]);

    private static string TwoUnits(string pattern, TimeSpan span, string[] postfixes)
    {
        int[] units = Units(span);
        int first = FirstShown(units, count: 2);
        return string.Format(Invariant, pattern, units[first], postfixes[first], units[first + 1], postfixes[first + 1]);
    }

    // Rounded to the millisecond, so that a float a hair below a whole second still shows that second.
    private static TimeSpan ToSpan(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    private static int[] Units(TimeSpan span) => [span.Days, span.Hours, span.Minutes, span.Seconds];

    private static int FirstShown(int[] units, int count)
    {
        int first = 0;
        while (first < units.Length - count && units[first] == 0)
            first++;
        return first;
    }
}
