using System.Globalization;

namespace Rangefall.Bench;

/// <summary>Prints each figure as a <c>name: value</c> line, as soon as it is known.</summary>
internal static class Report
{
    public static void Figure(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
