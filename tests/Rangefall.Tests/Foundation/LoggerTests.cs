/*
 * Checks which log calls get through the on/off switch and the level, and that a call filtered out
 * costs nothing. Both settings are static, so each test sets them before it logs.
 */
using Rangefall.Foundation;

namespace Rangefall.Tests.Foundation;

public sealed class LoggerTests
{
    /// <summary>
    /// Switched off, the logger drops even errors; switched on, it writes the given level and those
    /// above it.
    /// </summary>
    [Theory]
    [InlineData(false, Logger.LogLevel.Debug, "")]
    [InlineData(true, Logger.LogLevel.Debug, "d D1.5 I1.5 w W1.5 e E1.5")]
    [InlineData(true, Logger.LogLevel.Info, "I1.5 w W1.5 e E1.5")]
    [InlineData(true, Logger.LogLevel.Warning, "w W1.5 e E1.5")]
    [InlineData(true, Logger.LogLevel.Error, "e E1.5")]
    public void Only_lines_at_or_above_the_level_are_written(bool enabled, Logger.LogLevel level, string expected)
    {
        using var runtime = new TestRuntime();
        runtime.Log.AllowError("");
        (Logger.EnableLog, Logger.Level) = (enabled, level);

        Logger.Log("d");
        Logger.LogFormat($"D{1.5}");
        Logger.LogInfoFormat($"I{1.5}");
        Logger.LogWarning("w");
        Logger.LogWarningFormat($"W{1.5}");
        Logger.LogError("e");
        Logger.LogErrorFormat($"E{1.5}");

        Assert.Equal(expected, string.Join(' ', runtime.Log.Lines));
    }

    [Fact]
    public void A_filtered_line_evaluates_and_allocates_nothing()
    {
        (Logger.EnableLog, Logger.Level) = (true, Logger.LogLevel.Warning);
        var evaluated = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The interpolated string goes to a handler that skips its holes when the level is
        // filtered, so evaluated++ never runs and no text is built. The allocation count is that
        // of this thread, so work on other threads does not disturb it.
        Logger.LogFormat($"count={evaluated++}, event={GlobalEvent.GameStartEvent}");

        Assert.Equal((0, 0), (evaluated, GC.GetAllocatedBytesForCurrentThread() - before));
    }
}
