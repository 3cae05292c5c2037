/*
 * Builds the banner's nodes, its two animations and its controller. The outer banner node drops
 * and the plate inside it fades, each with an Animator of its own, so the two can run on different
 * clocks and lengths.
 */
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Achievements;

/// <summary>The banner of an achievement: a gold plate that drops in below the score, and fades.</summary>
public static class AchieveFloatingWindowScene
{
    private const float Top = -150;
    private const float DropSeconds = 0.4f;

    public static Node[] Build()
    {
        var badge = Picture(null).Sized(104, 104).Having(out Image icon);
        var plate = Row(gap: 10, badge, Skin.Paragraph(out var text, TextStyles.Heading.Sized(27)).Sized(350, 70))
            .Sized(height: 92).Padded(new Insets(14, 0, 22, 0)).Backed(Plates.ChosenTile).Having(out Image background);
        var banner = Stack(plate).Anchored(Anchor.Top);

        // It arrives in real time, so that a pause cannot leave it stuck above the screen.
        var drop = new AnimationClip(DropSeconds, t =>
        {
            // Runs from 150 above the anchor to 150 below it; OutBack overshoots a little before
            // it settles.
            banner.AnchoredPosition = new Vector2(0, float.Lerp(-Top, Top, Ease.OutBack.At(t)));
            badge.Turned(0, 0, float.Lerp(-60, 8, Ease.InOutSine.At(t)));
        });
        // Full until 0.88 of the clip and gone at 0.98: of 2.5 seconds, the fade takes from 2.2 to
        // 2.45, just before the usual time to close.
        var fade = new AnimationClip(
            AchieveFloatingWindowContext.UsualSeconds, t => plate.Opacity = Scalar.InverseLerp(0.98f, 0.88f, t));
        banner.With(new Animator { Clock = TimeBase.Real, Initial = drop });
        plate.With(new Animator { Initial = fade }, SoundSetup.Source(UiSounds.Star, playOnEnable: true));
        var window = new AchieveFloatingWindowController
        {
            ContentText = text,
            IconImage = icon,
            BackgroundImage = background,
        };
        return [WindowScene.Root(WindowIds.AchieveFloatingWindow, DrawOrder.Toast, window, banner)];
    }
}
