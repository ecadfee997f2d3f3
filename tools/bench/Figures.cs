/*
 * Prints the benchmarks' figures in the invariant culture and condenses series of values into
 * percentiles.
 */
using System.Globalization;

namespace Brakka.Bench;

internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        // A rank between two values blends them: the median of 1, 2, 3, 4 has rank 1.5 and gives
        // 2.5. The series must not be empty.
        double rank = (sorted.Length - 1) * percent / 100;
        return double.Lerp(sorted[(int)rank], sorted[(int)Math.Ceiling(rank)], rank % 1);
    }
}
