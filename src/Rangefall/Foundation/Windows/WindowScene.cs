using Rangefall.Foundation.Sound;

namespace Rangefall.Foundation.Windows;

/// <summary>The frame that every window's scene is built in.</summary>
public static class WindowScene
{
    private const float OpenSeconds = 0.28f;
    private const float CloseSeconds = 0.16f;
    private const float SmallestScale = 0.8f;

    /// <summary>The canvas of a window, with its controller and the hook that brings the opener's context.</summary>
    public static UiNode Root(string windowId, int order, Component controller, params IEnumerable<Node> content) =>
        Widgets.ScreenCanvas(order, content).Named(windowId).With(new WindowContextInitializer(windowId), controller);

    /// <summary>Makes a window fade in and out, in real time. It takes no clicks once it is on its way out.</summary>
    /// <param name="popping">A part, usually the card, that springs up and shrinks away, with a sound.</param>
    public static UiNode Animated(this UiNode root, UiNode? popping = null)
    {
        var open = new AnimationClip(OpenSeconds, t => Pose(Ease.OutCubic.At(t), Ease.OutBack.At(t)));
        var close = new AnimationClip(CloseSeconds, t => Pose(1 - t, 1 - Ease.InQuad.At(t)));
        return root.Animated(open, close, isHeard: popping is not null);

        void Pose(float opacity, float growth)
        {
            root.Opacity = opacity;
            popping?.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, growth));
        }
    }

    /// <summary>Gives a window an entrance and an exit of its own.</summary>
    public static UiNode Animated(this UiNode root, AnimationClip open, AnimationClip close, bool isHeard = true)
    {
        var shield = root.AddChild(Widgets.Panel().Blocking().Hidden());
        close.At(0, () => shield.IsShown = true);
        if (isHeard)
        {
            var sounds = root.Add(new SoundTracker(SoundTracker.SoundUISourceType.PageAction));
            open.At(0, sounds.PlayPageInSound);
            close.At(0, sounds.PlayPageOutSound);
        }

        var animator = new Animator { Clock = TimeBase.Real, Initial = open };
        var closer = new WindowCloseAnimator { Animator = animator };
        animator.OnTrigger(WindowCloseAnimator.Trigger, close.AtEnd(closer.HandleWindowClose));
        return root.With(animator, closer);
    }
}
