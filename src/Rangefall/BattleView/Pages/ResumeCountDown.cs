/*
 * Runs the countdown between a pause and the return to play. Build makes the canvas with its dial,
 * and OnStart begins Count, which drives the dial, announces the resume, closes a window if one is
 * named and destroys the node.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Pages;

/// <summary>Counts the last seconds of a pause, in real time, and then lets the battle go on.</summary>
public sealed class ResumeCountDown : Component
{
    private const float DialSize = 220;

    public static Template Prefab => new(nameof(ResumeCountDown), Build);

    /// <summary>
    /// The default shows 3, 2 and 1 and resumes after three seconds; zero resumes at once.
    /// </summary>
    public int Pause2Resume { get; init; } = 3;

    /// <summary>The window to close as play resumes, if any.</summary>
    public string CloseWindowName { get; set; } = "";

    public required Label PauseCountDownText { get; init; }

    public required CountdownDial Dial { get; init; }

    protected override void OnStart() => this.StartRoutine(Count());

    private static UiNode Build()
    {
        var face = CountdownDial.Build(out var dial, out var number, DialSize, Palette.Gold);
        var clock = Column(gap: 14, face, Skin.Text("BU_getready", TextStyles.Popup)).AtMost(width: 560);
        // Eight above the battle window's own draw order, so the clock lies over its pages.
        return ScreenCanvas(DrawOrder.OverBattle + 8, clock.Anchored(Anchor.Center, y: 110))
            .With(new ResumeCountDown { PauseCountDownText = number, Dial = dial });
    }

    /// <summary>
    /// Waits in real seconds, because game time may be stopped during a pause.
    /// </summary>
    private IEnumerator<Wait> Count()
    {
        for (var left = Pause2Resume; left > 0; left--)
        {
            PauseCountDownText.Show(left);
            Dial.Tick(left, Pause2Resume);
            yield return Wait.RealSeconds(1);
        }

        SoundManager.Instance.PlaySingleSfxOneShot(BattleSounds.CountdownGo);
        GlobalNofitier.Instance.Send(GlobalEvent.GameResumeEvent);
        // Read after the countdown, so the name may be set at any time until then.
        if (CloseWindowName.Length > 0)
        {
            WindowManager.Instance.CloseWindow(CloseWindowName);
        }

        Node.Destroy();
    }
}
