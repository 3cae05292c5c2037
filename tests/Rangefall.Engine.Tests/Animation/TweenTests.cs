/*
 * Checks the values and callbacks of tweens at chosen moments of a runtime that is stepped by
 * hand. Tweens advance only while the runtime runs, so whatever a test does between two runs falls
 * within one frame.
 */
namespace Rangefall.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime _run = new();
    private readonly Node _node;

    public TweenTests() => _node = _run.Add(new Node());

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(TimeBase.Game, 0f, 0f)]
    [InlineData(TimeBase.Game, 0.5f, 2.5f)]
    [InlineData(TimeBase.Real, 0f, 5f)]
    public void A_tween_runs_on_its_own_clock(TimeBase clock, float scale, float reached)
    {
        Time.Scale = scale;
        _node.MoveTo(new Vector3(10, 0, 0), seconds: 1).Eased(Ease.Linear).On(clock);
        _run.Run(0.5f);
        // Half of the 10 units is covered at full speed; the game clock at scale 0.5 gives 2.5,
        // and the real clock ignores the scale.
        Assert.Equal(reached, _node.Position.X, 0.01f);
    }

    [Fact]
    public void Only_a_tween_that_reaches_its_end_does_what_follows()
    {
        List<string> done = [];
        Node stopped = _run.Add(new Node()), destroyed = _run.Add(new Node()), rushed = _run.Add(new Node());
        // The delay and the tween take 0.2 s each, so this one ends at 0.4 s: after the first
        // check at 0.3, but by the second.
        _node.ScaleTo(2, 0.2f).After(0.2f).Then(() => done.Add("ran out"));
        stopped.ScaleTo(2, 0.2f).Then(() => done.Add("stopped"));
        destroyed.ScaleTo(2, 0.2f).Then(() => done.Add("destroyed"));
        rushed.ScaleTo(2, 9).Then(() => done.Add("rushed"));

        stopped.StopTweens();
        destroyed.Destroy();
        rushed.CompleteTweens();
        _run.Run(0.3f);
        Assert.Equal(["rushed"], done);

        _run.Run(0.1f);
        Assert.Equal(["rushed", "ran out"], done);
        Assert.Equal([2, 1, 2], [_node.LocalScale.X, stopped.LocalScale.X, rushed.LocalScale.X]);
    }

    [Fact]
    public void Punches_that_overlap_or_are_stopped_leave_the_resting_scale()
    {
        for (var i = 0; i < 5; i++)
        {
            _node.PunchScale(0.5f, 0.2f);
            _run.Run(0.1f);
            // Halfway through its 0.2 s a punch is at its peak, 1 + 0.5. If the next one started
            // from there instead of from the resting scale, the peaks would climb.
            Assert.Equal(1.5f, _node.LocalScale.X, 0.01f);
        }

        _node.StopTweens();
        Assert.Equal(Vector3.One, _node.LocalScale);
    }

    [Fact]
    public void A_replay_plays_from_the_start_whether_the_tween_runs_has_ended_or_was_stopped_in_this_frame()
    {
        var count = 0;
        var punch = new TweenPlayer(node => node.PunchScale(0.5f, 0.2f).Then(() => count++)) { PlaysOnEnable = false };
        _node.With(punch);
        var glide = new TweenPlayer(node => node.MoveTo(Vector3.Up, seconds: 1).Eased(Ease.Linear));
        var glider = _run.Add(new Node().With(glide));

        punch.Replay();
        _run.Run(0.1f);
        punch.Replay();
        _run.Run(0.1f);
        Assert.Equal(1.5f, _node.LocalScale.X, 0.01f);
        _run.Run(0.2f);
        // Only the second punch ran to its end, as the replay cut off the first one halfway.
        Assert.Equal((1, Vector3.One), (count, _node.LocalScale));

        punch.Replay();
        _node.StopTweens();
        punch.Replay();
        _run.Run(0.1f);
        Assert.Equal(1.5f, _node.LocalScale.X, 0.01f);
        _run.Run(0.2f);
        Assert.Equal(2, count);

        glide.Replay();
        _run.Run(0.25f);
        // 0.7 s had passed between adding the glider and this replay, so a height of 0.25 shows
        // that the glide began again from zero.
        Assert.Equal(0.25f, glider.Position.Y, 0.01f);
    }

    [Fact]
    public void A_reversing_loop_comes_back_and_allocates_nothing()
    {
        _node.MoveTo(Vector3.Up, seconds: 1).Eased(Ease.Linear).Looping(LoopKind.Reverse);
        _run.Run(1.75f);
        // Up in the first second, then back for 0.75 s: 1 - 0.75 = 0.25.
        Assert.Equal(0.25f, _node.Position.Y, 0.01f);
        Assert.Equal(0, _run.MeasureAllocation(frames: 120));
    }
}
