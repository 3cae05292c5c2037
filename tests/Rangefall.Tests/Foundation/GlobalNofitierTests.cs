/*
 * Checks that an exception from one subscriber reaches the sender and keeps later subscribers from
 * hearing that event, while the bus goes on to deliver the next one to both.
 */
using Rangefall.Foundation;

namespace Rangefall.Tests.Foundation;

public sealed class GlobalNofitierTests
{
    [Fact]
    public void A_throwing_subscriber_stops_that_send_only()
    {
        var bus = new GlobalNofitier();
        List<int> heard = [];
        bus.OnEvent += (_, args) => ArgumentOutOfRangeException.ThrowIfEqual(args.Arg0, 1);
        bus.OnEvent += (_, args) => heard.Add(args.Arg0);

        Assert.Throws<ArgumentOutOfRangeException>(() => bus.Send(GlobalEvent.GameStartEvent, new(1)));
        bus.Send(GlobalEvent.GameStartEvent, new(2));

        Assert.Equal([2], heard);
    }
}
