/*
 * Draws a countdown clock whose ring shrinks by one share of the total with each Tick. The dial
 * keeps no time of its own: its owner calls Tick once a second with a falling count and writes the
 * number into the label that Build hands out.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Sound;
using static Rangefall.Art.Sprites.Figure;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Pages;

/// <summary>A round clock face that beats once a second while its ring runs down.</summary>
public sealed class CountdownDial : Component
{
    private static readonly Sprite _face = Sketch.Sprite(220, 220, sketch => sketch
        .Inked(Circle(110, 110, 104), Palette.Dusk, outline: 5)
        .Inked(Circle(110, 110, 79), Brush.Down(Color.Hex(0x6E55D8), Color.Hex(0x43329E)), outline: 5)
        .Gloss(Circle(110, 110, 73) - Oval(110, 150, 130, 62), strength: 0.14f));

    /// <summary>
    /// Drawn in white and pale grey so that the image's color can tint it, gold for resuming and
    /// coral for reviving.
    /// </summary>
    private static readonly Sprite _ring = Sketch.Sprite(220, 220, sketch => sketch
        .Fill(Ring(110, 110, 104, 20), Color.Hex(0xE6E0E0))
        .Fill(Ring(110, 110, 101, 11), Color.White));

    /// <summary>
    /// Has a node of its own, which lets Stop end the sweep without touching the beat on the dial's
    /// node.
    /// </summary>
    public required Image Arc { get; init; }

    public static UiNode Build(out CountdownDial dial, out Label number, float size, Color color)
    {
        var arc = new Image { Sprite = _ring, Color = color, Fill = Fill.Radial, IsFillReversed = true };
        return Stack(Panel().With(arc), Skin.Text(out number, TextStyles.Score.Sized(MathF.Round(size / 2))))
            .Sized(size, size).Backed(_face).With(dial = new CountdownDial { Arc = arc });
    }

    /// <summary>Begins the second at which so many of the total are left.</summary>
    public void Tick(int left, int total)
    {
        SoundManager.Instance.PlaySingleSfxOneShot(BattleSounds.CountdownTick);
        // Ends the sweep of the second before, which could otherwise still write to the ring
        // beside the new one.
        Stop();
        Node.Animate(1.22f, 1, 0.35f, scale => Node.LocalScale = new Vector3(scale)).Eased(Ease.OutBack).InRealTime();
        // With 3 of 3 left the ring runs from full to two thirds, and with 1 of 3 left from a
        // third to empty. The total must not be zero.
        Arc.Node.Animate(left, left - 1, 1, seconds => Arc.FillAmount = seconds / total)
            .Eased(Ease.Linear).InRealTime();
    }

    /// <summary>
    /// Leaves the ring as it stands, neither emptied nor refilled.
    /// </summary>
    public void Stop() => Arc.Node.StopTweens();
}
