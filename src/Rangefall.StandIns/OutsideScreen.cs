using Rangefall.Game.Flow;

namespace Rangefall.StandIns;

/// <summary>A stand-in's screen, which covers the game until the player gives it one answer.</summary>
internal class OutsideScreen(Action onBack) : Component
{
    private const float FadeSeconds = 0.15f;

    private static float FadeStep => Time.UnscaledDelta / FadeSeconds;

    /// <summary>An action that takes the screen away and gives that answer.</summary>
    public Action Answering(Action answer) => () => Answer(answer);

    public void Back() => Answer(onBack);

    protected void Answer(Action answer)
    {
        Node.IsShown = false;
        Node.Destroy();
        answer();
    }

    protected override void OnEnable()
    {
        GameController.Instance.RegisterBackButton(Back);
        ((UiNode)Node).Opacity = FadeStep;
    }

    protected override void OnFrame()
    {
        if (Node is UiNode { Opacity: < 1 } root)
        {
            root.Opacity = Scalar.Clamp01(root.Opacity + FadeStep);
        }
    }

    protected override void OnDisable() => GameController.Instance.UnRegisterBackButton(Back);
}
