using System.Diagnostics;
using System.Globalization;
using Rangefall.Data.Config;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>Kills a game that saves in a loop, and asks the next start what it finds.</summary>
internal static class KillSoak
{
    public const string Saver = "soak-saver";

    private const int Broken = -1;
    private const int MostMillisecondsOfSaving = 150;

    private static readonly TimeSpan _longestLife = TimeSpan.FromSeconds(30);

    public static int CountLosses(int kills, int lanes) => SoakBench.SumSideBySide(kills, lanes, CountLosses);

    /// <summary>
    /// Prints the number that the save holds, and then each higher one as soon as it has been written.
    /// </summary>
    public static void SaveInLoop(string folder)
    {
        using var game = TestGame.Start(storage: new DiskStorage(folder));
        var records = game.Save.MyRecordData;
        var isWhole = records.HighestScore == records.HighestHitCount
            && Directory.GetFiles(folder, "*_unreadable*") is [];
        Console.WriteLine(isWhole ? records.HighestScore : Broken);
        for (var life = Stopwatch.StartNew(); life.Elapsed < _longestLife;)
        {
            records.HighestHitCount = ++records.HighestScore;
            if (GameSettings.Save())
            {
                Console.WriteLine(records.HighestScore);
            }
        }
    }

    private static int CountLosses(int[] kills)
    {
        using var folder = new TemporaryFolder();
        var (random, data) = (new Random(kills[0]), folder.PathOf("data"));
        var (written, losses, startTime) = (0, 0, TimeSpan.Zero);

        // One start more than there are kills, to see what the last one left.
        for (var start = 0; start <= kills.Length; start++)
        {
            var watch = Stopwatch.StartNew();
            using var saver = Child.Start(Saver, data);
            var found = Number(saver.StandardOutput.ReadLine());
            startTime = watch.Elapsed;
            if (found < written)
            {
                losses++;
                Console.Error.WriteLine($"kill: {written} was written, and {found} was found.");
            }

            written = Math.Max(found, Kill(saver, TimeSpan.FromMilliseconds(random.Next(MostMillisecondsOfSaving))));
            if (start < kills.Length && random.OneIn(5))
            {
                // A start writes files too, so some are cut off as well.
                using var starter = Child.Start(Saver, data);
                written = Math.Max(written, Kill(starter, startTime * random.NextDouble()));
            }
        }

        return losses;
    }

    /// <returns>The last number that it was heard to have written.</returns>
    private static int Kill(Process saver, TimeSpan after)
    {
        var output = saver.StandardOutput.ReadToEndAsync();
        Thread.Sleep(after);
        saver.Kill();
        saver.WaitForExit();
        return output.Result.Split(Environment.NewLine).Max(Number);
    }

    private static int Number(string? line) =>
        int.TryParse(line, CultureInfo.InvariantCulture, out var number) ? number : Broken;
}
