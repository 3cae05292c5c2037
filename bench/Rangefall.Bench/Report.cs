using System.Globalization;

namespace Rangefall.Bench;

/// <summary>Prints each figure as a <c>name: value</c> line as soon as it is known, and its bar if any.</summary>
internal static class Report
{
    public static void Figure(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));

    /// <summary>Prints a figure that must not be more than its bar.</summary>
    public static void AtMost(string name, double value, double bar, string? why = null) =>
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{name}: {value:0.##} (at most {bar:0.##}{(why is null ? "" : $", {why}")}){Verdict(value <= bar)}"));

    /// <summary>Prints a figure that must not be less than its bar.</summary>
    public static void AtLeast(string name, double value, double bar) => Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture, $"{name}: {value:0.##} (at least {bar:0.##}){Verdict(value >= bar)}"));

    /// <summary>Prints the mean of some runs, and their extremes.</summary>
    public static void Spread<T>(string name, IEnumerable<T> runs, Func<T, double> measure)
    {
        double[] all = [.. runs.Select(measure)];
        Figure(name, all.Average());
        Figure($"{name}_min", all.Min());
        Figure($"{name}_max", all.Max());
    }

    private static string Verdict(bool holds) => holds ? "" : " MISSED";
}
