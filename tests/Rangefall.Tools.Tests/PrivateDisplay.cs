using System.Diagnostics;

namespace Rangefall.Tools.Tests;

/// <summary>
/// A display for the programs that these tests start. The desktop's tests run at the same time, and a window on their
/// display would take their pointer and spoil their photographs.
/// </summary>
internal sealed class PrivateDisplay : IDisposable
{
    private const string Variable = "DISPLAY";

    private readonly string? _before = Environment.GetEnvironmentVariable(Variable);

    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 400x700x24") { RedirectStandardOutput = true })!;

    public PrivateDisplay() => Environment.SetEnvironmentVariable(Variable, $":{_server.StandardOutput.ReadLine()}");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Variable, _before);
        XDisplay.Signal(_server.Id, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
