using System.CommandLine;
using System.Runtime.InteropServices;
using Rangefall.Desktop.Windowing;

namespace Rangefall.Desktop.Hosting;

/// <summary>A program's life from its command line to its exit code: the data folder, the log and the window.</summary>
/// <param name="description">What <c>--help</c> says that the program is.</param>
/// <param name="boot">Loads the first scene into the fresh runtime; none where a command must be named.</param>
/// <param name="folderName">The name of the data folder that is used unless the command line gives one.</param>
public sealed class Launcher(string description, Action? boot = null, string folderName = "Rangefall")
{
    private readonly RootCommand _root = new(description);

    private readonly Option<string> _dataDir = new("--data-dir")
    {
        Description = "The folder for the save, the preferences and the logs.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Usual(folderName),
        Recursive = true,
    };

    private readonly Option<int?> _seed = new("--seed")
    {
        Description = "The seed of the random numbers; without it, each run differs.",
        HelpName = "N",
        Recursive = true,
    };

    public WindowOptions Window { get; init; } = new();

    /// <summary>Offers a command that opens the window on something of its own.</summary>
    /// <param name="prepare">
    /// Reads the command line and gives the boot. It runs before anything is opened or written, and refuses by
    /// throwing with a message for the user.
    /// </param>
    public void Add(Command command, Func<ParseResult, Action> prepare)
    {
        command.SetAction(parsed => Start(parsed, prepare));
        _root.Add(command);
    }

    public int Run(string[] arguments)
    {
        _root.Add(_dataDir);
        _root.Add(_seed);
        if (boot is not null)
        {
            _root.SetAction(parsed => Start(parsed, _ => boot));
        }

        var parsed = _root.Parse(arguments);
        return parsed.Errors is [var first, ..]
            ? FailureNotice.CannotStart($"{first.Message.TrimEnd('.')} (--help lists the options).")
            : parsed.Invoke();
    }

    private int Start(ParseResult parsed, Func<ParseResult, Action> prepare)
    {
        var folder = parsed.GetRequiredValue(_dataDir);
        try
        {
            var start = prepare(parsed);
            using var claim = DataFolder.Claim(folder);
            return Play(new DiskStorage(folder), parsed.GetValue(_seed) ?? Random.Shared.Next(), start);
        }
        catch (Exception failure)
        {
            return FailureNotice.CannotStart(failure.Message);
        }
    }

    private int Play(DiskStorage storage, int seed, Action start)
    {
        using var log = new LogFile(storage, TimeProvider.System);
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var termination = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        using var window = new GameWindow(Window);
        Screen.HeldQuality = window.HeldQuality;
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
            start();
            window.Run(runtime, stop.Token);
            Log.Info("Closing.");

            // The quit callbacks save, and may have something to say when that fails.
            runtime.Dispose();
            return Application.Failure is { } reason ? FailureNotice.HadToStop(reason)
                : Application.PartingWord is { } word ? FailureNotice.Parting(word)
                : 0;
        }
        catch (Exception failure)
        {
            // The quit callbacks would save whatever half-made state the failure has left.
            Log.Error(failure);
            runtime.Abort();
            return FailureNotice.HadToStop($"the reason is in {storage.PathOf(LogFile.Name)}.");
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
