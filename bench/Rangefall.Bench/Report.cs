using System.Globalization;

namespace Rangefall.Bench;

/// <summary>Prints each figure as a <c>name: value</c> line, as soon as it is known.</summary>
internal static class Report
{
    public static void Figure(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));

    /// <summary>Prints the mean of some runs, and their extremes.</summary>
    public static void Spread<T>(string name, IEnumerable<T> runs, Func<T, double> measure)
    {
        double[] all = [.. runs.Select(measure)];
        Figure(name, all.Average());
        Figure($"{name}_min", all.Min());
        Figure($"{name}_max", all.Max());
    }
}
