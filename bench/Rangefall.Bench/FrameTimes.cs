namespace Rangefall.Bench;

/// <summary>How long the frames of a scene took, and the blank frames between them, in milliseconds.</summary>
internal sealed record FrameTimes(IReadOnlyList<double> Blank, IReadOnlyList<double> Scene)
{
    public double BlankMedian => Percentile(Blank, 0.5);

    /// <summary>The median frame, in blank frames.</summary>
    public double Ratio => Percentile(Scene, 0.5) / BlankMedian;

    /// <summary>The 99th-percentile frame, in median frames.</summary>
    public double HitchRatio => Percentile(Scene, 0.99) / Percentile(Scene, 0.5);

    private static double Percentile(IReadOnlyList<double> times, double share) =>
        times.Order().ElementAt((int)(share * (times.Count - 1)));
}
