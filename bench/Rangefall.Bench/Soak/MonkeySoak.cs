using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>Ten game minutes of the monkey, with a look now and then whether home can still be reached.</summary>
internal static class MonkeySoak
{
    private const float Seconds = 600;
    private const int ShortestRound = 20;
    private const int LongestRound = 120;

    /// <param name="seed">An odd one plays a new save, an even one a rich save.</param>
    public static void Run(int seed, Faults faults)
    {
        var random = new Random(seed);
        using var game = TestGame.Start(seed, configure: faults.Watch);
        if (seed % 2 == 0)
        {
            Saves.MakeRich(game, random);
        }

        var monkey = new Monkey(game, random, faults);
        faults.Circumstances = monkey.Describe;
        while (monkey.Seconds < Seconds && faults.IsEmpty)
        {
            monkey.Play(random.Next(ShortestRound, LongestRound));
            new WayHome(game, random).Prove();
        }
    }
}
