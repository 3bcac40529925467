using System.Globalization;

namespace Nilowise.Benchmarks;

internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine($"{name} {value.ToString("0.##", CultureInfo.InvariantCulture)}");

    /// <summary>The smallest sample that at least <paramref name="percent"/> percent of them do not exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100) - 1];
    }
}
