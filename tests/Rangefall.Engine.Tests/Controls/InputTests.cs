/*
 * Checks that pointer events reported between frames are shown together in the next frame, and for
 * that frame alone.
 */
namespace Rangefall.Engine.Tests.Controls;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_press_and_a_release_between_two_frames_both_count_in_the_next_frame_only()
    {
        PointerEvent[] click = [new(PointerAction.Press, Vector2.One), new(PointerAction.Release, Vector2.One * 2)];
        Array.ForEach(click, step => Input.ReportPointer(step.Action, step.Position));

        Engine.Step();
        Assert.Equal(click, Input.PointerEvents.ToArray());
        // After the frame the state is that of the last event: up, at the place of the release.
        Assert.Equal((false, Vector2.One * 2), (Input.IsPointerDown, Input.Pointer));

        Engine.Step();
        Assert.True(Input.PointerEvents.IsEmpty);
    }
}
