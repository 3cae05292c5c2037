namespace Rangefall.Data.Tables;

/// <summary>A set of samples, for judging how one value stands among them.</summary>
public sealed class MathStatisticsUtil
{
    private readonly List<double> _list = [];

    public void Add(double sample) => _list.Add(sample);

    public double GetMean() => _list.DefaultIfEmpty().Average();

    /// <summary>The value that lies <paramref name="x"/> standard deviations above the mean.</summary>
    public double GetByNormalizedX(double x)
    {
        var mean = GetMean();
        var variance = _list.Select(sample => (sample - mean) * (sample - mean)).DefaultIfEmpty().Average();
        return mean + x * Math.Sqrt(variance);
    }
}
