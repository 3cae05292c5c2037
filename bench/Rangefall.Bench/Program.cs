/*
 * Runs the measurement that the first argument names, or with no arguments hands each speed
 * measurement in turn to Child.Run.
 */
using Rangefall.Bench;
using Rangefall.Bench.Soak;

string[] speed = ["stress", "battle", "bars", "menus", "logic", "start", "memory"];
Dictionary<string, Action> commands = new()
{
    ["stress"] = StressBench.Run,
    ["battle"] = BattleBench.Run,
    ["bars"] = BarsBench.Run,
    ["menus"] = MenuIdleBench.Run,
    ["logic"] = LogicBench.Run,
    ["start"] = StartBench.Run,
    ["memory"] = MemoryBench.Run,
    ["balance"] = () => BalanceBench.Run(args[1..]),
    ["soak"] = () => SoakBench.Run(args[1..]),
    [SoakBench.Cases] = () => SoakBench.RunCases(args[1..]),
    [KillSoak.Saver] = () => KillSoak.SaveInLoop(args[1]),
    [StartBench.BareWindow] = StartBench.ShowBareWindow,
    [StartBench.Game] = StartBench.ShowHome,
};

if (args is [])
{
    // Count visits each name, so one failure does not stop the rest, and the exit code is the
    // number of runs that failed.
    return speed.Count(name => Child.Run(name) != 0);
}

if (!commands.TryGetValue(args[0], out var command))
{
    Console.Error.WriteLine($"There is no measurement '{args[0]}'. Try one of: {string.Join(", ", commands.Keys)}.");
    return 1;
}

// An Action returns nothing, so a command can signal failure only by throwing or by ending the
// process itself.
command();
return 0;
