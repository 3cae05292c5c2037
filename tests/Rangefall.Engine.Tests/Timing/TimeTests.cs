/*
 * Steps the engine with a probe attached and checks, from its journal of frame and step calls, how
 * scale and step length turn real time into game time.
 */
namespace Rangefall.Engine.Tests.Timing;

public sealed class TimeTests : EngineTest
{
    [Theory]
    [InlineData(1, 0.02f, 50)]
    [InlineData(0.2f, 0.02f, 10)]
    [InlineData(0.2f, 0.004f, 50)]
    [InlineData(0, 0.02f, 0)]
    [InlineData(0, 0, 0)]
    public void A_second_has_all_its_frames_and_as_many_steps_as_game_time_allows(float scale, float step, int steps)
    {
        Engine.Add(Probed("a"));
        (Time.Scale, Time.FixedStep) = (scale, step);

        Engine.Run(1);

        var calls = TakeJournal().Split(' ');
        // Frames stay at 60; steps are scale divided by step length, so 0.2 / 0.004 gives 50.
        Assert.Equal((60, steps), (calls.Count("a.frame"), calls.Count("a.step")));
        Assert.Equal(scale, Time.Now, 1e-4f);
        Assert.Equal(1, Time.RealNow, 1e-4f);
    }

    [Fact]
    public void A_hitch_costs_game_time_but_no_real_time()
    {
        Engine.Runtime.Step(5);

        Assert.Equal((0.1f, 5), (Time.Now, Time.RealNow));
    }
}
