/*
 * Starts a built program with dotnet in a process of its own and collects its output and errors
 * from the start. Tests wait for its window or its exit, and Dispose ends it if it still runs.
 */
using System.Diagnostics;
using System.Reflection;

namespace Rangefall.Desktop.Tests.Support;

/// <summary>The real program, started as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public GameProcess(string[] arguments, params (string Name, string? Value)[] environment)
        : this(typeof(PixelSize).Assembly, arguments, environment)
    {
    }

    public GameProcess(Assembly program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        // Both streams are read at once as the program runs, because a full pipe that nobody
        // empties would block it.
        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public int Id => _process.Id;

    /// <summary>Waits for the window to show, and gives its id.</summary>
    public string AwaitWindow()
    {
        // An early exit ends the wait too, so a crash is reported with its errors instead of a
        // timeout.
        Patience.Until(() => _process.HasExited || XDisplay.FindWindow(Id) is not null);
        return XDisplay.FindWindow(Id) ?? throw new InvalidOperationException($"The game ended: {_errors.Result}");
    }

    public (int Code, string Output, string Errors) AwaitExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), "The game is still running.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        // Kill returns before the process is gone, and callers delete its folder next.
        _process.WaitForExit();
        _process.Dispose();
    }
}
