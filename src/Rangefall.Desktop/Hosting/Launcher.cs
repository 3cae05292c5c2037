using System.CommandLine;
using System.Runtime.InteropServices;
using Rangefall.Desktop.Windowing;

namespace Rangefall.Desktop.Hosting;

/// <summary>A program's life from its command line to its exit code: the data folder, the log and the window.</summary>
/// <param name="description">What <c>--help</c> says that the program is.</param>
/// <param name="boot">Loads the first scene into the fresh runtime.</param>
public sealed class Launcher(string description, Action boot)
{
    private readonly Option<string> _dataDir = new("--data-dir")
    {
        Description = "The folder for the save, the preferences and the logs.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Usual,
    };

    private readonly Option<int?> _seed = new("--seed")
    {
        Description = "The seed of the random numbers; without it, each run differs.",
        HelpName = "N",
    };

    public WindowOptions Window { get; init; } = new();

    public int Run(string[] arguments)
    {
        var command = new RootCommand(description) { _dataDir, _seed };
        command.SetAction(Start);
        var parsed = command.Parse(arguments);
        return parsed.Errors is [var first, ..]
            ? StartFailure.Report($"{first.Message.TrimEnd('.')} (--help lists the options).")
            : parsed.Invoke();
    }

    private int Start(ParseResult parsed)
    {
        var folder = parsed.GetRequiredValue(_dataDir);
        try
        {
            using var claim = DataFolder.Claim(folder);
            return Play(new DiskStorage(folder), parsed.GetValue(_seed) ?? Random.Shared.Next());
        }
        catch (Exception failure)
        {
            return StartFailure.Report(failure.Message);
        }
    }

    private int Play(DiskStorage storage, int seed)
    {
        using var log = new LogFile(storage, TimeProvider.System);
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var termination = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        using var window = new GameWindow(Window);
        using var runtime = new Runtime(new RuntimeOptions
        {
            Storage = storage,
            Log = log,
            Seed = seed,
            DeviceId = Machine.DeviceId,
            SystemLanguage = Machine.Language,
            Graphics = window.Graphics,
            OpenBrowser = Machine.OpenBrowser,
        });

        try
        {
            Log.Info($"Started with seed {seed}.");
            boot();
            window.Run(runtime, stop.Token);
            Log.Info("Closing.");
            return Application.Failure is { } reason ? StartFailure.Report(reason) : 0;
        }
        catch (Exception failure)
        {
            // The quit callbacks would save whatever half-made state the failure has left.
            Log.Error(failure);
            runtime.Abort();
            Console.Error.WriteLine($"Rangefall had to stop; the reason is in {storage.PathOf(LogFile.Name)}.");
            return 1;
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
