using System.Globalization;

namespace Rangefall.Foundation;

public static partial class MyUtils
{
    private const int SeedScramble = 0x5bd1e995;
    private const string WeightCountMustBeGreaterThanZero = "Weight count must be greater than zero.";
    private const string ElementWeightMustBeGreaterThanOrEqualToZero = "Weight must be greater than or equal to zero";

    /// <summary>Something that can be drawn by weight.</summary>
    public interface IWeight
    {
        int GetWeight();
    }

    /// <summary>The generator behind picks, shuffles, chances, drops and identifiers. Main thread only.</summary>
    public static Random Random { get; private set; } = new();

    /// <summary>Any element, or the type's default for an empty list.</summary>
    public static T? RandomOne<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[Random.Next(list.Count)];

    /// <summary>An element drawn by weight, or null when the list is empty or weighs nothing.</summary>
    public static T? WeightRandomOne<T>(IReadOnlyList<T> list)
        where T : class, IWeight => list.Count == 0 ? null : WeightedRandom(Random, list);

    /// <summary>An element drawn by weight, or null when every weight is zero.</summary>
    public static T? WeightedRandom<T>(Random random, IReadOnlyList<T> weights)
        where T : class, IWeight
    {
        var total = TotalWeight(weights);
        if (total == 0)
        {
            return null;
        }

        var index = 0;
        for (var rest = random.Next(total); rest >= weights[index].GetWeight(); index++)
        {
            rest -= weights[index].GetWeight();
        }

        return weights[index];
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static bool IsHappenPercent(int percent) => Random.NextDouble() < percent / 100.0;

    public static bool IsHappen(float probability) => Random.NextDouble() < probability;

    /// <summary>Eight upper-case hexadecimal digits, in pairs from 00 to FE.</summary>
    public static string GenerateUID()
    {
        return Pair() + Pair() + Pair() + Pair();

        static string Pair() => Random.Next(0, byte.MaxValue).ToString("X2", CultureInfo.InvariantCulture);
    }

    /// <summary>Follows the run's seed, without repeating the draws of the engine's own generator.</summary>
    internal static void Reset() => Random = new Random(Rand.Seed ^ SeedScramble);

    private static int TotalWeight<T>(IReadOnlyList<T> weights)
        where T : class, IWeight
    {
        if (weights.Count == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(weights), WeightCountMustBeGreaterThanZero);
        }

        var total = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            var weight = weights[i].GetWeight();
            total = weight >= 0
                ? checked(total + weight)
                : throw new ArgumentOutOfRangeException(nameof(weights), ElementWeightMustBeGreaterThanOrEqualToZero);
        }

        return total;
    }
}
