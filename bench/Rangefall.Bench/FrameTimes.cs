namespace Rangefall.Bench;

/// <summary>How a frame counts when a scene is timed.</summary>
internal enum FrameKind
{
    Timed,

    /// <summary>Timed, but kept apart: in it something was seen for the first time.</summary>
    FirstSight,

    /// <summary>Played but not timed, as a paused battle's frames are.</summary>
    Untimed,
}

/// <summary>How long the frames of a scene took, and the blank frames between them, in milliseconds.</summary>
internal sealed class FrameTimes
{
    public List<double> Blank { get; } = [];

    public List<double> Scene { get; } = [];

    public List<double> FirstSights { get; } = [];

    /// <summary>Each round's median frame, in that round's median blank frames.</summary>
    public List<double> RoundRatios { get; } = [];

    public double BlankMedian => Percentile(Blank, 0.5);

    /// <summary>The median frame in blank frames: the median of the rounds, each over its own blank frames.</summary>
    public double Ratio => Percentile(RoundRatios, 0.5);

    /// <summary>The 99th-percentile frame, in median frames.</summary>
    public double HitchRatio => Percentile(Scene, 0.99) / Percentile(Scene, 0.5);

    /// <summary>The worst frame that showed something new, in median frames.</summary>
    public double FirstSightRatio => FirstSights.DefaultIfEmpty(0).Max() / Percentile(Scene, 0.5);

    public static double Percentile(IReadOnlyList<double> times, double share) =>
        times.Order().ElementAt((int)(share * (times.Count - 1)));
}
