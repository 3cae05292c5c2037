using Rangefall.Art.Sounds;
using Rangefall.Foundation.Sound;

namespace Rangefall.BattleView.Pages;

/// <summary>One page of the battle window. It springs in and fades out in real time, with a sound.</summary>
public sealed class Page : UiComponent
{
    public const float CloseSeconds = 0.16f;

    private const float OpenSeconds = 0.32f;
    private const float SmallestScale = 0.7f;

    private readonly UiNode _shield = Widgets.Panel().Blocking().Hidden();

    /// <summary>The part that springs, usually a card.</summary>
    public UiNode? Popping { get; init; }

    public AudioClip? OpenSound { get; init; } = UiSounds.PageIn;

    public AudioClip? CloseSound { get; init; } = UiSounds.PageOut;

    /// <summary>How long the page holds back after it is shown.</summary>
    public float OpenDelay { get; init; }

    /// <summary>How long the page stays in sight after it is hidden.</summary>
    public float CloseDelay { get; init; }

    public bool IsOpen { get; private set; }

    /// <summary>A hidden page that fills the screen.</summary>
    public UiNode Holding(params IEnumerable<Node> content) =>
        Widgets.Panel(content).With(_shield).With(this).Hidden();

    public void Show()
    {
        Node.StopTweens();
        (IsOpen, Node.IsShown, _shield.IsShown) = (true, true, false);
        Pose(0, 0);
        Node.Animate(OpenDelay, _ => { }).InRealTime().Then(() =>
        {
            SoundManager.Instance.PlaySingleSfxOneShot(OpenSound);
            Play(OpenSeconds, t => Pose(Ease.OutCubic.At(t), Ease.OutBack.At(t)));
        });
    }

    public void Hide()
    {
        if (!IsOpen)
        {
            return;
        }

        // A card takes no second click on its way out; a page without one leaves the pointer to the battle at once.
        (IsOpen, _shield.IsShown) = (false, Popping is not null);
        SoundManager.Instance.PlaySingleSfxOneShot(CloseSound);
        Node.Animate(CloseDelay, _ => { }).InRealTime().Then(() =>
        {
            Node.StopTweens();
            Play(CloseSeconds, t => Pose(1 - t, 1 - Ease.InQuad.At(t))).Then(() => Node.IsShown = false);
        });
    }

    private Tween Play(float seconds, Action<float> pose) =>
        Node.Animate(seconds, pose).Eased(Ease.Linear).InRealTime();

    private void Pose(float opacity, float growth)
    {
        Node.Opacity = opacity;
        Popping?.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, growth));
    }
}
