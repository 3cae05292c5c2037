/*
 * Builds the hint hand, which taps in a loop, and a shade with a lit opening around a tap button.
 * Build makes the controller first, because Mask binds the tap to its HideHintMask and stores the
 * button in it. Hand and mask start hidden; the controller shows them, moving the mask vertically
 * and the button sideways to the hand. Both animations use the real clock, so they go on while
 * game time stands still.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Hints;

/// <summary>The main scene's hint hand, and the mask that leaves only its target in the light.</summary>
public static class HintScene
{
    public const string TapButton = "HintTap";

    private const float TapSeconds = 0.9f;
    private const float HandLean = 24;
    /// <summary>
    /// The mask is centred at the hand's height, so it needs twice the screen's height to reach
    /// both edges from there.
    /// </summary>
    private const float ShadeReach = 2 * Screen.Height;

    private static Color Shade => Palette.Midnight.WithAlpha(0.66f);

    public static UiNode Build(Node gun)
    {
        var hint = new HintController { HintHand = Hand(), GunTransform = gun };
        hint.MaskPanel = Mask(hint);
        return ScreenCanvas(DrawOrder.Hud + 8, hint.MaskPanel, hint.HintHand).Named("Hints").With(hint);
    }

    private static UiNode Hand()
    {
        // The controller puts the hand at its target plus Offset, so the ripple at minus Offset
        // lies on the target again.
        var (ripple, glove) = (Picture(HintSprites.Ripple), Picture(HintSprites.Hand));
        (ripple.AnchoredPosition, glove.Pivot) = (-HintController.Offset, HintSprites.Fingertip);
        var tap = new AnimationClip(TapSeconds, t =>
        {
            // Squaring t makes the hand rise slowly and strike fast: lift peaks at t = 0.71 and is
            // back at 0 when t = 1. The ripple starts to fade at t = 0.25 and is gone at 0.75.
            var lift = float.SinPi(t * t);
            glove.AnchoredPosition = new Vector2(14, -24) * lift;
            glove.Turned(0, 0, HandLean - 7 * lift).Scaled(0.9f + 0.12f * lift);
            ripple.Scaled(0.3f + Ease.OutCubic.At(t)).Faded(Scalar.Clamp01(1.5f - 2 * t));
        })
        { Loops = true };
        return new UiNode("HintHand").Sized(0, 0).With(ripple, glove)
            .With(new Animator { Clock = TimeBase.Real, Initial = tap }).Hidden();
    }

    private static UiNode Mask(HintController hint)
    {
        // The width also serves as the height, so the curtains meet the spotlight's edges only if
        // its sprite is square.
        var side = HintSprites.Spotlight.Size.X;
        var reticle = Picture(HintSprites.Reticle);
        var light = Picture(HintSprites.Spotlight, Shade).With(
            Curtain(ShadeReach, ShadeReach, Vector2.UnitY), Curtain(ShadeReach, ShadeReach, -Vector2.UnitY),
            Curtain(ShadeReach, side, Vector2.UnitX), Curtain(ShadeReach, side, -Vector2.UnitX), reticle);
        light.AnchoredPosition = -HintController.Offset;
        hint.HintTapButton = new Button { Style = ButtonStyle.Still };
        hint.HintTapButton.Clicked += hint.HideHintMask;
        var words = Skin.Paragraph("Hint_tap", TextStyles.Popup).Sized(560).Anchored(Anchor.Center, y: -250);
        var mask = new UiNode("HintMask").Sized(Screen.Width, ShadeReach).Blocking()
            .With(new UiNode(TapButton).Sized(220, 220).With(hint.HintTapButton).With(light), words);
        var open = new AnimationClip(0.3f, t =>
        {
            mask.Opacity = 0.1f + 0.9f * Ease.OutCubic.At(t);
            reticle.Scaled(float.Lerp(1.9f, 1, Ease.OutBack.At(t))).Turned(0, 0, 45 * (1 - Ease.OutCubic.At(t)));
        });
        return mask.With(new Animator { Clock = TimeBase.Real, Initial = open })
            .With(SoundSetup.Source(UiSounds.PageIn, playOnEnable: true)).Hidden();

        UiNode Curtain(float width, float height, Vector2 way)
        {
            // The centre lies half the curtain plus half the spotlight away, so the edges touch: a
            // width of 1000 and a side of 200 give 600. The left and right curtains are only as
            // high as the spotlight, as an overlap would darken the translucent shade twice.
            var place = way * (new Vector2(width, height) + new Vector2(side)) / 2;
            return Box(Shade).Sized(width, height).Anchored(Anchor.Center, place.X, place.Y);
        }
    }
}
