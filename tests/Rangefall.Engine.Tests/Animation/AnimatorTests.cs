/*
 * Checks how an Animator picks and times its clips: a trigger starts a clip once, a bool selects
 * one by its value and a float scales its speed. Parameters are set between frames and take effect
 * when the runtime next runs.
 */
namespace Rangefall.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    [Fact]
    public void A_trigger_plays_its_clip_with_its_events_in_a_pause_unless_it_is_taken_back()
    {
        using var run = new TestRuntime();
        List<string> events = [];
        var clip = new AnimationClip(0.5f, _ => { }).At(0, () => events.Add("begun")).AtEnd(() => events.Add("ended"));
        var animator = run.Host(new Animator { Clock = TimeBase.Real }.OnTrigger("Go", clip));
        // Game time stands still, so only the real clock can move the clip.
        Time.Scale = 0;

        animator.SetTrigger("Go");
        animator.ResetTrigger("Go");
        animator.SetTrigger("Unknown");
        run.Run(1);
        Assert.Empty(events);

        animator.SetTrigger("Go");
        run.Run(2);
        Assert.Equal(["begun", "ended"], events);
    }

    [Fact]
    public void A_bool_chooses_the_clip_and_a_float_sets_its_speed()
    {
        using var run = new TestRuntime();
        var share = 0f;
        var spin = new AnimationClip(1, t => share = t) { Loops = true, SpeedParameter = "Speed" };
        var rest = new AnimationClip(0, _ => share = -1);
        var animator = run.Host(new Animator().OnBool("Shoot", true, spin).OnBool("Shoot", false, rest));

        animator.SetBool("Shoot", true);
        animator.SetFloat("Speed", 2.5f);
        run.Run(0.5f);
        // 0.5 s at speed 2.5 is 1.25 rounds of the one-second loop, so the share is 0.25.
        Assert.Equal(0.25f, share, 0.01f);

        animator.SetBool("Shoot", false);
        run.Step();
        Assert.Equal(-1, share);
    }
}
