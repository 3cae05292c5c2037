/*
 * Builds the waiting window from a halo, a bullseye and a crosshair on a dimmer, with a
 * WaitingViewController that closes it after its timeout. Both tweens run in real time, so they
 * keep moving while game time is paused, although the timeout counts game time.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Foundation.Windows.Waits;

/// <summary>
/// The waiting window: a sight that turns round a pulsing bullseye, over a screen that takes no clicks.
/// </summary>
public static class WaitingScene
{
    public static Node[] Build()
    {
        var spinner = Stack(
            Skin.Halo(320, Palette.Violet.WithAlpha(0.6f)),
            Bullseye().With(new TweenPlayer(node =>
                node.ScaleTo(0.8f, 0.45f).Eased(Ease.InOutSine).Looping(LoopKind.Reverse).InRealTime())),
            Skin.FlatIcon(Icons.Crosshair, 170)
                .With(new TweenPlayer(node => node.Spin(-Vector3.Forward, seconds: 1.8f).InRealTime())));

        var root = WindowScene.Root(
            WindowIds.Waiting, DrawOrder.Waiting, new WaitingViewController(), Skin.Dimmer(spinner));
        // With no card given, the window only fades and plays no sound.
        return [root.Animated()];
    }

    private static UiNode Bullseye() => Stack(
        Picture(Plates.Disc(72), Palette.Coral),
        Picture(Plates.Disc(50), Palette.Cream),
        Picture(Plates.Disc(28), Palette.Gold));
}
