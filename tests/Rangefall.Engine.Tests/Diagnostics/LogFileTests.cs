/*
 * Checks what a LogFile leaves on a disk that is kept in memory, where a test can add up the files
 * and make writes fail. The clock is fake and stands still, which is why the times read as zero.
 */
using Microsoft.Extensions.Time.Testing;

namespace Rangefall.Engine.Tests.Diagnostics;

public sealed class LogFileTests
{
    private readonly MemoryStorage _disk = new();

    [Fact]
    public void A_warning_is_on_the_disk_at_once_and_the_run_before_is_kept_beside_it()
    {
        using (var lastRun = Open())
        {
            lastRun.Write(LogSeverity.Info, "Goodbye");
        }

        using var log = Open();
        log.Write(LogSeverity.Info, "Hello");
        log.Write(LogSeverity.Warning, "Careful");

        // The log is still open here, so the warning brought the earlier info line to the disk
        // with it.
        Assert.Equal(["00:00:00.000 Info Hello", "00:00:00.000 Warning Careful"], Lines(LogFile.Name));
        Assert.Equal(["00:00:00.000 Info Goodbye"], Lines(LogFile.PreviousName));
    }

    [Fact]
    public void A_flood_of_errors_cannot_fill_the_disk()
    {
        using var log = Open();
        for (var i = 0; i < 100; i++)
        {
            log.Write(LogSeverity.Error, $"{new string('x', 100_000)} {i}");
        }

        // About 10 million characters were written; older lines are dropped and the last one must
        // survive.
        Assert.InRange(_disk.Names.Sum(name => _disk.Read(name).Length), 2_000_000, 4_200_000);
        Assert.EndsWith(" 99", Lines(LogFile.Name)[^1]);
    }

    [Fact]
    public void A_failed_write_costs_only_its_own_lines()
    {
        using var log = Open();
        // The next write fails, and the one after it goes through.
        _disk.FailAfter(0);
        log.Write(LogSeverity.Error, "Lost");
        log.Write(LogSeverity.Error, "Kept");

        Assert.EndsWith("Kept", Assert.Single(Lines(LogFile.Name)));
    }

    private LogFile Open() => new(_disk, new FakeTimeProvider());

    private string[] Lines(string name) => _disk.ReadText(name).TrimEnd().Split(Environment.NewLine);
}
