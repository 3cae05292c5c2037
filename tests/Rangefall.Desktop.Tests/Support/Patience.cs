/*
 * Polls a condition every ten milliseconds and fails the test with the condition's own source text
 * once the limit has passed and it still does not hold.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Rangefall.Desktop.Tests.Support;

/// <summary>Waits for what another process does in its own time.</summary>
internal static class Patience
{
    public static TimeSpan Limit => TimeSpan.FromSeconds(180);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(watch.Elapsed < Limit, $"Still not so: {what}");
        }
    }
}
