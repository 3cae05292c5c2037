/*
 * Checks when routines and delayed calls go on, and what ends them. A component hosts them, and
 * the routine Once notes its beginning and the frame in which its wait ended. The engine advances
 * 1/60 second a frame, so the expected frame numbers follow from the waits: half a second is 30
 * frames.
 */
namespace Rangefall.Engine.Tests.Timing;

public sealed class SchedulerTests : EngineTest
{
    private readonly Component _host;

    public SchedulerTests() => _host = Engine.Host(new Camera());

    /// <summary>
    /// A quarter of the speed stretches 0.5 seconds to 30 / 0.25 = 120 frames, and a scale of 0
    /// means that a wait in game time never ends, while real time goes on. The nested case adds two
    /// waits of 0.25 seconds.
    /// </summary>
    [Theory]
    [InlineData("frame", 0, 1)]
    [InlineData("game", 1, 30)]
    [InlineData("game", 0.25f, 120)]
    [InlineData("game", 0, null)]
    [InlineData("real", 0, 30)]
    [InlineData("condition", 0, 7)]
    [InlineData("nested", 1, 30)]
    public void A_routine_begins_inside_the_call_and_goes_on_when_its_wait_is_over(string kind, float scale, int? frame)
    {
        Time.Scale = scale;
        _host.StartRoutine(Once(kind switch
        {
            "frame" => Wait.NextFrame,
            "game" => Wait.Seconds(0.5f),
            "real" => Wait.RealSeconds(0.5f),
            "condition" => Wait.Until(() => Time.Frame >= 7),
            _ => Wait.For(new List<Wait> { Wait.Seconds(0.25f), Wait.Seconds(0.25f) }.GetEnumerator()),
        }));
        // The word is there before any step, so the routine ran up to its first wait inside
        // StartRoutine.
        Assert.Equal("began", TakeJournal());

        Engine.Step(200);

        Assert.Equal(frame is null ? "" : $"ended@{frame}", TakeJournal());
    }

    [Fact]
    public void Begun_during_a_frame_one_wait_ends_with_that_frame_and_the_other_in_the_next()
    {
        Time.Scale = 0;
        Engine.Add(Probed("a", "start", _ =>
        {
            // This wait is begun first but ends second: it goes on between the frame and late
            // passes of frame 2, while the other ends after the late pass of frame 1.
            _host.StartRoutine(Once(Wait.NextFrame));
            _host.StartRoutine(Once(Wait.EndOfFrame));
        }));
        Engine.Step(2);

        Assert.EndsWith("a.frame a.late ended@1 a.frame ended@2 a.late", TakeJournal());
    }

    /// <summary>
    /// Disabling the component stops neither. Hiding the node ends the routine for good, even if it
    /// is shown again at once, but leaves the call pending.
    /// </summary>
    [Theory]
    [InlineData("stopped", false, false)]
    [InlineData("disabled", true, true)]
    [InlineData("hidden", false, true)]
    [InlineData("hidden for a moment", false, true)]
    [InlineData("destroyed", false, false)]
    public void Routines_end_when_the_host_is_hidden_and_calls_only_when_it_is_gone(
        string fate, bool routineFinishes, bool callComes)
    {
        var hasCalled = false;
        var routine = _host.StartRoutine(Once(Wait.Seconds(0.1f)));
        var call = _host.CallAfter(0.1f, () => hasCalled = true);
        switch (fate)
        {
            case "stopped": routine.Stop(); call.Cancel(); break;
            case "disabled": _host.IsEnabled = false; break;
            case "destroyed": _host.Node.Destroy(); break;
            // Hidden() takes effect before the assignment, so "hidden for a moment" hides the node
            // and then shows it again.
            default: _host.Node.Hidden().IsShown = fate != "hidden"; break;
        }

        Engine.Run(1);

        Assert.Equal((routineFinishes, callComes), (TakeJournal().Contains("ended"), hasCalled));
        Assert.False(routine.IsRunning || call.IsPending);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_in_game_time_until_it_cancels_itself()
    {
        // Declared before it is assigned because the action refers to the call in order to cancel
        // it.
        DelayedCall call = null!;
        call = _host.CallEvery(0.11f, firstAfter: 0.5f, action: () =>
        {
            Note($"{Time.Frame}");
            if (Time.Now > 0.9f)
            {
                call.Cancel();
            }
        });
        _host.Node.IsShown = false;
        Time.Scale = 0;
        Engine.Step(100);
        Time.Scale = 1;
        Engine.Run(2);

        // Stopped time holds the first call back for 100 frames, and 0.5 seconds add 30. Later
        // calls are due at 0.61, 0.72, 0.83 and 0.94 seconds, each rounded up to a frame. Counting
        // from the frame of the call before would give 151 instead of 150.
        Assert.Equal("130 137 144 150 157", TakeJournal());
    }

    [Fact]
    public void A_failing_routine_or_call_is_logged_and_holds_up_no_other()
    {
        Engine.Log.ExpectError("Broken wait");
        Engine.Log.ExpectError("Broken call");
        var broken = _host.StartRoutine(Once(Wait.Until(() => throw new InvalidOperationException("Broken wait"))));
        _host.CallAfter(0, () => throw new InvalidOperationException("Broken call"));
        _host.StartRoutine(Once(Wait.NextFrame));
        Engine.Step(2);

        // Both failures come before or beside the healthy routine, which still ends in frame 1.
        Assert.Equal("began began ended@1", TakeJournal());
        Assert.False(broken.IsRunning);
    }

    private IEnumerator<Wait> Once(Wait wait)
    {
        Note("began");
        yield return wait;
        Note($"ended@{Time.Frame}");
    }
}
