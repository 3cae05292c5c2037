/*
 * Checks the random helpers by statistics over 5000 draws, and their dependence on the seed of the
 * running engine. `Draw` collects the samples, and each test then compares their set, extremes,
 * means or exact sequence with what is expected.
 */
namespace Rangefall.Engine.Tests.Maths;

public sealed class RandTests : EngineTest
{
    /// <summary>
    /// The start is included and the end is not, in either direction: 5 to 2 gives 5, 4 and 3.
    /// Equal bounds give that one number.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    public void Whole_numbers_never_reach_the_end(int start, int end, int[] expected) =>
        Assert.Equal(expected, Draw(() => Rand.Range(start, end)).Distinct().Order());

    [Theory]
    [InlineData(10, 15)]
    [InlineData(1, -1)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(13.717f, 13.717f)]
    public void Real_numbers_fill_their_bounds_and_never_leave_them(float from, float to)
    {
        var (values, low, high) = (Draw(() => Rand.Range(from, to)), MathF.Min(from, to), MathF.Max(from, to));

        // The extremes must come within a hundredth of the span of each bound. For equal bounds
        // the span is 0, so even a rounding error fails.
        Assert.InRange(values.Min(), low, low + (high - low) / 100);
        Assert.InRange(values.Max(), high - (high - low) / 100, high);
    }

    /// <summary>
    /// On the unit sphere the three squares add up to 1, so each averages 1/3. Inside the sphere
    /// the mean squared radius is 3/5, giving 0.2 an axis; in the circle it is 1/2, giving 0.25 for
    /// x and y.
    /// </summary>
    [Theory]
    [InlineData("on the sphere", 1 / 3f, 1 / 3f)]
    [InlineData("turned", 1 / 3f, 1 / 3f)]
    [InlineData("in the sphere", 0.2f, 0.2f)]
    [InlineData("in the circle", 0.25f, 0)]
    public void Points_are_spread_evenly(string where, float meanSquareAcross, float meanSquareDeep)
    {
        var points = Draw(() => where switch
        {
            "on the sphere" => Rand.OnUnitSphere,
            "turned" => Rand.Rotation * Vector3.Up,
            "in the sphere" => Rand.InsideUnitSphere,
            _ => Rand.InsideUnitCircle.WithZ(0),
        });

        Assert.InRange(points.Max(point => point.Length()), 0.99f, 1.0001f);
        Near.Equal(Vector3.Zero, points.Aggregate(Vector3.Add) / points.Count, within: 0.03f);
        Near.Equal(
            new Vector2(meanSquareAcross).WithZ(meanSquareDeep),
            points.Select(point => point * point).Aggregate(Vector3.Add) / points.Count,
            within: 0.02f);
    }

    [Fact]
    public void The_seed_decides_the_draws()
    {
        var first = Draw(() => Rand.Value);
        Engine.Restart();
        Assert.Equal(first, Draw(() => Rand.Value));

        Engine = new TestRuntime(seed: 2);
        Assert.NotEqual(first, Draw(() => Rand.Value));
    }

    /// <summary>
    /// The list is filled at once, so later reads see the same values and `first` is complete
    /// before the engine restarts.
    /// </summary>
    private static List<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 5000).Select(_ => draw())];
}
