using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Game.Flow;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Foundation.Windows.Toasts;

/// <summary>The toast: a band above the middle of the screen that pops up, drifts upwards and fades.</summary>
public static class FloatingWindowScene
{
    private const float Seconds = FloatingWindowContext.UsualSeconds;
    // Low enough that a band of two lines stays clear of the title ribbon of the card that raised it.
    private const float Height = 120;
    private const float Drift = 40;

    public static Node[] Build()
    {
        // The band is white, so that the controller can give it any colour and leave its outline dark.
        var band = Stack(Skin.Paragraph(out var text, TextStyles.Button.Sized(28)))
            .Backed(Plates.Framed(radius: 26, Color.White, Palette.Ink), Palette.Steel).Having(out Image background)
            .Padded(30, 18).AtLeast(width: 260).AtMost(width: 590).Anchored(Anchor.Center);

        var rise = new AnimationClip(Seconds, t =>
        {
            band.AnchoredPosition = new Vector2(0, Height + Drift * Ease.OutQuad.At(t));
            band.LocalScale = new Vector3(Ease.OutBack.At(t * 8));
            band.Opacity = Scalar.InverseLerp(1, 0.88f, t);
        })
        {
            SpeedParameter = FloatingWindowController.SpeedParameter,
        };
        var animator = new Animator { Initial = rise };
        var toast = new FloatingWindowController
        {
            ContentText = text,
            BackgroundImage = background,
            FloatingAnimator = animator,
        };
        var root = WindowScene.Root(WindowIds.FloatingWindow, DrawOrder.Toast, toast, band.With(animator));

        // It would otherwise lie across the exit dialog.
        return [root.With(new BackActionController())];
    }
}
