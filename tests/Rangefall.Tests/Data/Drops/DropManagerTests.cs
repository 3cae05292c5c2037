/*
 * Checks the two ways of drawing from the drop tables: RandomDropAll, which also rolls the rows
 * that have a chance of their own, and RandomDropWeight, which uses the weighted rows only. Both
 * load the same small bag and box tables and append what they draw to the caller's list.
 */
using Rangefall.Data.Drops;
using static Rangefall.Tests.Data.TestData;

namespace Rangefall.Tests.Data.Drops;

public sealed class DropManagerTests
{
    /// <summary>
    /// Bag 1 has a single weighted row, so box 10 comes with every full draw, while box 11 has its
    /// own chance of 30 in 100. The lower-case spelling of the type must be read as well.
    /// </summary>
    private const string Bags = """
        DropBagId, DropBoxId, DropType,    Weight
        1,         10,        Weight,      5
        1,         11,        probability, 30
        2,         12,        Weight,      1
        """;

    /// <summary>
    /// In box 10, items 1 and 2 share the weighted draw at 1 to 3, and item 3 with weight 0 can't
    /// come up. Box 12 holds nothing but a zero weight, so a draw from it is empty.
    /// </summary>
    private const string Boxes = """
        DropBoxId, ItemId, DropType,    Weight, Min, Max
        10,        4,      Probability, 100,    1,   1
        10,        1,      Weight,      1,      1,   1
        10,        2,      Weight,      3,      1,   1
        10,        3,      Weight,      0,      1,   1
        11,        5,      Weight,      1,      1,   1
        12,        6,      Weight,      0,      1,   1
        """;

    [Fact]
    public void A_bag_gives_one_row_by_weight_and_others_by_their_own_chance()
    {
        using var game = new TestData();
        var drops = new DropManager();
        drops.Load(Csv(Bags), Csv(Boxes));
        List<DropBoxItem> items = [];

        for (var i = 0; i < 4000; i++)
        {
            drops.RandomDropAll(1, items);
        }

        var counts = items.CountBy(item => item.ItemId).ToDictionary();
        Assert.Equal((4000, 4000, false), (counts[1] + counts[2], counts[4], counts.ContainsKey(3)));
        // Item 1 is expected 4000 × 1/4 = 1000 times and item 5 4000 × 30/100 = 1200 times. The
        // margin of 120 is over four standard deviations, so chance rarely breaks the test.
        Assert.InRange(counts[1], 880, 1120);
        Assert.InRange(counts[5], 1080, 1320);
        // Index 1 belongs to the first draw: the weighted pick of a box is added before its chance
        // rows.
        Assert.Equal(4, items[1].ItemId);
    }

    [Theory]
    [InlineData(1, 3, null)]
    [InlineData(2, 0, "drop box drop nothing, 12")]
    [InlineData(9, 0, "drop bag id not found, 9")]
    public void Drawing_by_weight_alone_stops_at_an_empty_draw(int bag, int count, string? warning)
    {
        using var game = new TestData();
        var drops = new DropManager();
        drops.Load(Csv(Bags), Csv(Boxes));
        List<DropBoxItem> items = [];

        drops.RandomDropWeight(bag, 3, items);

        Assert.Equal(count, items.Count);
        Assert.All(items, item => Assert.InRange(item.ItemId, 1, 2));
        // SingleOrDefault throws on a second match, so although three draws are asked for, an
        // empty one must end the drawing after one warning.
        Assert.Equal(warning, game.Log.Lines.SingleOrDefault(line => line.Contains("drop b")));
    }
}
