using System.Diagnostics;

namespace Rangefall.Desktop.Windowing;

/// <summary>Says when the next frame is due, and how much time each covers.</summary>
internal sealed class FrameClock(int? frameCap)
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly double _period = 1.0 / frameCap ?? 0;
    private double _frameStart;

    public double SecondsUntilDue => _frameStart + _period - _watch.Elapsed.TotalSeconds;

    /// <summary>Starts a frame, and gives the seconds since the last one started.</summary>
    public float Tick()
    {
        // A frame that is only a little late keeps to the beat, so that motion stays even and the rate holds.
        var lateness = -SecondsUntilDue;
        var seconds = lateness < _period / 2 ? _period : _period + lateness;
        _frameStart += seconds;
        return (float)seconds;
    }
}
