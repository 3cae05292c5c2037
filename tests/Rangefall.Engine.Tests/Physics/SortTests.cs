namespace Rangefall.Engine.Tests.Physics;

public sealed class SortTests
{
    // The broad phase sorts its actors by their left sides with the sides alongside, for speed, and counts on the
    // order that comparing them gives, ties and all: the order of the contacts decides how a heap settles.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(250)]
    [InlineData(2000)]
    public void Sorting_by_keys_alongside_gives_the_order_of_sorting_by_comparison(int count)
    {
        var random = new Random(count);
        for (var round = 0; round < 50; round++)
        {
            var keys = Enumerable.Range(0, count)
                .Select(_ => random.Next(3) == 0 ? random.Next(8) / 2f : random.NextSingle() * 10 - 5)
                .ToArray();
            var items = keys.Select((key, index) => new Keyed(key, index)).ToList();
            var byKeys = items.ToArray();
            keys.AsSpan().Sort(byKeys.AsSpan());

            items.Sort(static (a, b) => a.Key.CompareTo(b.Key));

            Assert.Equal(items.Select(item => item.Index), byKeys.Select(item => item.Index));
        }
    }

    private sealed record Keyed(float Key, int Index);
}
