/*
 * Checks the shared helpers for weighted draws, shuffling, identifiers, percentages, angles and
 * camera projection. Chance is tamed in different ways: LoadedDie dictates a roll, a seed fixes
 * the run, and the shuffle is simply repeated often. Weigh turns bare numbers into items that
 * remember their index, so a winner can be told by its position.
 */
using Rangefall.Foundation;
using Rangefall.StandIns;

namespace Rangefall.Tests.Foundation;

public sealed class MyUtilsTests
{
    /// <summary>
    /// The position in the second array is the roll. With weights 3 and 1, rolls 0 to 2 fall to
    /// item 0 and roll 3 to item 1; an item of weight 0 wins no roll.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1 }, new[] { 0, 0, 0, 1 })]
    [InlineData(new[] { 0, 2, 0, 1, 0 }, new[] { 1, 1, 3 })]
    public void Each_roll_belongs_to_one_weighted_item(int[] weights, int[] winnerOfEachRoll)
    {
        var items = Weigh(weights);

        var winners = winnerOfEachRoll.Select((_, roll) => MyUtils.WeightedRandom(new LoadedDie(roll), items)!.Index);

        Assert.Equal(winnerOfEachRoll, winners);
    }

    [Fact]
    public void Nothing_is_drawn_from_no_weight_and_a_negative_weight_is_refused()
    {
        Assert.Null(MyUtils.WeightRandomOne(Weigh()));
        Assert.Null(MyUtils.WeightRandomOne(Weigh(0, 0)));
        Assert.Throws<ArgumentOutOfRangeException>(() => MyUtils.WeightRandomOne(Weigh(5, -1)));
        // The sum of the weights is one above the largest int, and must throw rather than wrap
        // round to a negative total.
        Assert.Throws<OverflowException>(() => MyUtils.WeightRandomOne(Weigh(int.MaxValue, 1)));
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        // With 500 shuffles, the chance that a fair one misses any of the six orders is
        // negligible.
        var orders = Enumerable.Range(0, 500).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            MyUtils.Shuffle(list);
            return string.Concat(list);
        });

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }

    [Fact]
    public void The_seed_of_the_run_decides_the_identifier()
    {
        // Starts a whole new runtime for each call, so equal seeds must give equal identifiers
        // however many were made before.
        static string UidOf(int seed)
        {
            using var runtime = new TestRuntime(seed);
            GameBoot.Install(StandInPlatform.Create());
            return MyUtils.GenerateUID();
        }

        Assert.Matches("^[0-9A-F]{8}$", UidOf(7));
        Assert.Equal(UidOf(7), UidOf(7));
        Assert.NotEqual(UidOf(7), UidOf(8));
    }

    /// <summary>
    /// 30 percent off leaves the factor 0.7. From 100 percent on, the factor would be zero or
    /// negative, so it is held at 0.01.
    /// </summary>
    [Theory]
    [InlineData(30, 0.7f)]
    [InlineData(100, 0.01f)]
    [InlineData(250, 0.01f)]
    public void A_decrease_never_reaches_zero(int percent, float factor) =>
        Assert.Equal(factor, MyUtils.GetDecreasePercent(percent));

    [Fact]
    public void Angles_count_counter_clockwise()
    {
        Assert.Equal(30, MyUtils.SignAngleBetweenVector2(Vector2.One, Vector2.One.Rotate(30)), 0.01f);
        // The turn from up to right is clockwise, hence the minus sign.
        Assert.Equal(-90, MyUtils.SignAngleBetweenVector2(Vector2.UnitY, Vector2.UnitX), 0.01f);
    }

    [Fact]
    public void A_screen_point_finds_its_place_on_a_plane()
    {
        using var runtime = new TestRuntime();
        var camera = runtime.Host(new Camera());
        camera.Node.At(0, 2, -10).Turned(-12, 0, 0);
        var point = new Vector3(1.5f, 7, 6);

        // The screen position has lost its depth; giving the plane z = 6, on which the point lies,
        // is what makes the way back unique.
        var found = MyUtils.GetWorldPositionOnPlane(camera, camera.WorldToScreen(point).XY, z: 6);

        Assert.Equal(0, Vector3.Distance(point, found), 0.001f);
    }

    private static List<Weighed> Weigh(params int[] weights) =>
        [.. weights.Select((weight, index) => new Weighed(index, weight))];

    private sealed record Weighed(int Index, int Weight) : MyUtils.IWeight
    {
        public int GetWeight() => Weight;
    }

    private sealed class LoadedDie(int roll) : Random
    {
        /// <summary>
        /// Ignores the upper bound, and loads this overload only: a draw made through another one
        /// would not follow the dictated roll.
        /// </summary>
        public override int Next(int maxValue) => roll;
    }
}
