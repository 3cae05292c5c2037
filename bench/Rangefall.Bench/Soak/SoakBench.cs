using System.Globalization;

namespace Rangefall.Bench.Soak;

/// <summary>Treats the game badly for a long time, without a window, and counts what goes wrong.</summary>
internal static class SoakBench
{
    /// <summary>Runs the numbered cases of one part in this process, which is also how a failure is replayed.</summary>
    public const string Cases = "soak-cases";

    private const string Passed = "passed";

    private static readonly TimeSpan _longestCase = TimeSpan.FromMinutes(5);

    private static readonly Dictionary<string, Part> _parts = new()
    {
        ["monkey"] = new("monkey_failures", 50, (count, lanes) => CountFailures("monkey", count, lanes)),
        ["kill"] = new("kill_losses", 200, (count, lanes) => KillSoak.CountLosses(count, lanes)),
        ["corrupt"] = new("corrupt_input_crashes", 2000, (count, lanes) => CountFailures("corrupt", count, lanes)),
        ["progress"] = new("progress_losses", 1400, (count, lanes) => CountFailures("progress", count, lanes)),
        ["leak"] = new("leak_ratio", 100, (count, _) => LeakSoak.Measure(count)),
    };

    /// <param name="arguments">A part, its count and how many processes share it; each may be left out.</param>
    public static void Run(string[] arguments)
    {
        var numbers = Numbers(arguments);
        var lanes = numbers is [_, var wanted] ? wanted : Environment.ProcessorCount / 2 + 1;
        foreach (var part in arguments is [var name, ..] ? [_parts[name]] : _parts.Values.ToArray())
        {
            Report.Figure(part.Figure, part.Measure(numbers.FirstOrDefault(part.Count), lanes));
        }
    }

    /// <param name="arguments">"monkey", "corrupt" or "progress", and the numbers of the cases.</param>
    public static void RunCases(string[] arguments)
    {
        Action<int, Faults> run = arguments[0] switch
        {
            "monkey" => MonkeySoak.Run,
            "progress" => ProgressSoak.Run,
            _ => CorruptSoak.Run,
        };
        foreach (var number in Numbers(arguments))
        {
            var name = $"{arguments[0]} {number}";
            using var watchdog = new Timer(_ => Environment.FailFast($"{name} hangs."), null, _longestCase, default);
            var faults = new Faults();
            try
            {
                run(number, faults);
            }
            catch (Exception exception)
            {
                faults.Add(exception.ToString());
            }

            faults.Print(name);
            Console.WriteLine(faults.IsEmpty ? Passed : "failed");
        }
    }

    /// <summary>Deals the numbers from 1 on out to that many lanes, and adds up what the lanes answer.</summary>
    public static int SumSideBySide(int count, int lanes, Func<int[], int> run) => Enumerable.Range(1, count)
        .GroupBy(number => number % lanes)
        .Select(lane => Task.Factory.StartNew(() => run([.. lane]), TaskCreationOptions.LongRunning))
        .ToList()
        .Sum(lane => lane.Result);

    // Counted from the passes, so that the cases of a process that died are failures too.
    private static int CountFailures(string part, int count, int lanes) => count - SumSideBySide(count, lanes, cases =>
    {
        using var child = Child.Start([Cases, part, .. cases.Select(number => $"{number}")]);
        return child.StandardOutput.ReadToEnd().Split(Environment.NewLine).Count(line => line == Passed);
    });

    private static int[] Numbers(string[] arguments) =>
        [.. arguments.Skip(1).Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    private sealed record Part(string Figure, int Count, Func<int, int, double> Measure);
}
