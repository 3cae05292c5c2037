/*
 * Adds the soak's random choices to Random; both forms of Pick need at least one choice.
 */
namespace Rangefall.Bench.Soak;

/// <summary>Draws from a case's own numbers, which leaves the game's alone.</summary>
internal static class RandomExtensions
{
    extension(Random random)
    {
        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
        {
            var left = random.NextDouble() * choices.Sum(weight);
            // Weights 1 and 3 with a draw of 0.5 leave 2, then 1, so the last choice is taken; as
            // the fallback it also absorbs rounding.
            return choices.SkipLast(1).FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
        }

        public bool OneIn(int times) => random.Next(times) == 0;

        public Vector2 PointIn(Rect rect) =>
            rect.Min + rect.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }
}
