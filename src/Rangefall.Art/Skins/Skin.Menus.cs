using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Art.Skins;

public static partial class Skin
{
    private const float MenuHeaderTop = -92;
    private const float SwaySeconds = 4;

    /// <summary>
    /// The top of a menu that lies beneath the top bar: the way back, its name, and perhaps a button.
    /// </summary>
    public static UiNode MenuHeader(string titleKey, Action? onBack, UiNode? right = null) =>
        MenuHeader(Text(titleKey, TextStyles.Title), onBack, right);

    /// <inheritdoc cref="MenuHeader(string, Action?, UiNode?)"/>
    public static UiNode MenuHeader(UiNode title, Action? onBack, UiNode? right = null) =>
        Row(gap: 12, BackButton(onBack), title.Flexible(), right ?? Spacer(64))
            .Named("Header").Padded(ScreenMargin, 0).Anchored(Anchor.TopEdge, y: MenuHeaderTop);

    /// <summary>The title of a menu that is named after whatever it has on show.</summary>
    public static UiNode ItemTitle(out Label name) => Text(out name, TextStyles.Reward.Sized(44));

    /// <summary>A picture that sways in a pool of light, between sparkles.</summary>
    public static UiNode Spotlight(UiNode picture)
    {
        var sway = new AnimationClip(SwaySeconds, t => picture.Turned(0, 0, 4 * float.SinPi(2 * t))) { Loops = true };
        return Stack(
            Halo(420, Color.White.WithAlpha(0.6f)).Anchored(Anchor.Center),
            Sparkle(34, -160, 50), Sparkle(20, -130, -52), Sparkle(26, 150, 62), Sparkle(36, 170, -36),
            picture.With(new Animator { Clock = TimeBase.Real, Initial = sway }));

        static UiNode Sparkle(float size, float x, float y) =>
            FlatIcon(Icons.Sparkle, size, Color.White).Anchored(Anchor.Center, x, y);
    }

    /// <summary>As a child of a sheet, a pill on its top edge that says how many there are of something.</summary>
    public static UiNode Tally(Icon icon, out Label count) =>
        Row(gap: 8, FlatIcon(icon, 30, Palette.Gold), Text(out count, TextStyles.Label.Sized(27))).Sized(height: 48)
            .Padded(22, 0).Backed(Plates.Framed(24, Palette.Violet, Palette.Ink)).Anchored(Anchor.Top, y: 22);
}
