/*
 * Compares how long two child processes take to print their first line. Run starts each command
 * several times through MedianStart; the children run ShowBareWindow or ShowHome, which print once
 * their picture is up. Dividing by the bare window's time takes out much of the machine's own
 * speed.
 */
using System.Diagnostics;
using Rangefall.Art;
using Rangefall.Foundation.Windows;
using Rangefall.StandIns;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>Times a new process up to the home screen, against one that only opens a window.</summary>
internal static class StartBench
{
    public const string BareWindow = "start-bare";
    public const string Game = "start-game";

    /// <summary>
    /// An odd number gives a true middle: of 5 sorted times, index 5 / 2 = 2 is the third.
    /// </summary>
    private const int Tries = 5;

    // Fast enough for the splash's fixed wait to pass in one frame.
    private const float Hurry = 200;

    public static void Run() => Report.AtMost("start_ratio", MedianStart(Game) / MedianStart(BareWindow), 10);

    public static void ShowBareWindow()
    {
        using var rig = new Rig();
        rig.ShowBlank();
        Console.WriteLine("shown");
    }

    public static void ShowHome()
    {
        using var rig = new Rig();
        using var folder = new TemporaryFolder();
        using var engine = new TestRuntime(storage: new DiskStorage(folder.PathOf("data")), configure: rig.InWindow);
        Warmup.Start();
        GameBoot.Start(StandInPlatform.Create());
        rig.Step(engine, frames: 3);
        Time.Scale = Hurry;
        rig.Step(engine, frames: 2);
        Time.Scale = 1;
        // A missing manager or window yields null, which differs from Loaded, so the frames go on
        // until the window exists and has loaded.
        while (WindowManager.Instance?.GetWindowBy(WindowIds.Start)?.WindowStatus != WindowStatus.Loaded)
        {
            rig.Step(engine);
        }

        Console.WriteLine("shown");
    }

    private static double MedianStart(string command) => Enumerable.Range(0, Tries).Select(_ =>
    {
        var watch = Stopwatch.StartNew();
        using var child = Child.Start(command);
        // Any line stops the clock, whatever it says, so a child must print nothing before it is
        // ready. Null means that its output ended without a line.
        var line = child.StandardOutput.ReadLine();
        // Read before waiting for the exit, so that shutting down is not counted.
        var elapsed = watch.Elapsed.TotalMilliseconds;
        child.WaitForExit();
        return line is null ? throw new InvalidOperationException($"'{command}' showed nothing.") : elapsed;
    }).Order().ElementAt(Tries / 2);
}
