/*
 * Registers the texts that Popup and the combo views spawn by path. All are built by Rising, which
 * hangs the text under a bare root: the root keeps the spawn point, while a clip moves, scales,
 * tilts and fades the text alone. The clip leaves an invisible text behind, and giving the node
 * back to the pool is up to whoever spawned it, as Popup.Show does after its seconds.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;

namespace Rangefall.BattleView.Popups;

/// <summary>The words and numbers that spring up near a hit.</summary>
public static class PopupTemplates
{
    public const string GainNumber = "Prefabs/UIPrefabs/GainNumber";
    public const string Combo = "Prefabs/UIPrefabs/Battle/ComboText";
    public const string CombosCombo = "Prefabs/UIPrefabs/Battle/CombosComboText";
    public const string Critical = "Prefabs/UIPrefabs/Battle/CriticalText";

    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.25f;
    private const float EdgeMargin = 12;

    private static readonly TextStyle _gold = TextStyles.Reward with { LineHeight = 0.92f };
    private static readonly TextStyle _amber = _gold.Colored(Palette.RewardTop, Color.Hex(0xFF7A2E));
    private static readonly TextStyle _pink = _gold.Colored(Palette.RewardTop, Palette.FeverPink);
    private static readonly TextStyle _ice = _gold.Colored(Color.White, Palette.Ice);
    private static readonly TextStyle _lime = _gold.Colored(Color.White, Palette.Lime);

    public static void Register()
    {
        // The text has no key, because Popup.ShowNumber finds the label in each copy and sets its
        // words and colour.
        Resources.RegisterTemplate(GainNumber, () => Rising(
            Skin.Text(out _, TextStyles.Popup.Sized(32)).Anchored(Anchor.Center), seconds: 0.95f, rise: 70));
        Resources.RegisterTemplate(Critical, () => Rising(
            Skin.Text("Game_combo_critical", _gold.Sized(30).Colored(Palette.RewardTop, Palette.Coral))
                .Anchored(Anchor.Top, 0, -34),
            seconds: 0.7f,
            rise: 14,
            tilt: -9));
        // The combo count is the index into the styles: 0 to 3 are gold, 4 and 5 amber, and 6 or
        // more pink.
        Resources.RegisterTemplate(Combo, () => ComboPopup(
            Anchor.Bottom, y: 62, [_gold, _gold, _gold, _gold, _amber, _amber, _pink], BattleSounds.Combos));
        // Here 0 and 1 are lime, 2 is ice, 3 amber, and 4 or more pink. With no sounds, the
        // controller plays none.
        Resources.RegisterTemplate(CombosCombo, () => ComboPopup(
            Anchor.Top, y: -30, [_lime, _lime, _ice, _amber, _pink], sounds: []));
    }

    private static UiNode ComboPopup(Anchor anchor, float y, TextStyle[] styles, IReadOnlyList<AudioClip> sounds) =>
        Rising(Skin.Text(out var label, _gold).Anchored(anchor, 0, y), seconds: 1.35f, rise: 26, tilt: 6)
            .With(new ComboViewController { TextMesh = label, MaterialsForCombo = styles, SoundEffect = sounds });

    // In real time, so that no popup is left hanging over the pause page.
    private static UiNode Rising(UiNode text, float seconds, float rise, float tilt = 0)
    {
        // The resting height is read once, before the clip overwrites the position it comes from;
        // otherwise the text would drift further with each step.
        var (popup, restY) = (new UiNode().With(text), text.AnchoredPosition.Y);
        return popup.With(new Animator { Clock = TimeBase.Real, Initial = new AnimationClip(seconds, Pose) });

        void Pose(float share)
        {
            // Counts in units of 0.3 s instead of shares, so that the pop is equally quick in a
            // short clip and a long one.
            var pop = share * seconds / PopSeconds;
            var start = popup.Position.XY + new Vector2(0, restY);
            // Leaves out half the text's width at either side, and its height plus the whole rise,
            // because only the start is clamped and the rise is added afterwards. The size is read
            // at each step, as the words may be set after spawning.
            var room = Screen.Rect.Inset(new Insets(text.Size.X / 2, 0, text.Size.X / 2, text.Size.Y + rise));
            var place = room.Grown(-EdgeMargin).Clamp(start) + new Vector2(0, rise * Ease.OutCubic.At(share));
            // The clamping was done in screen coordinates, and the text's position counts from the
            // root.
            text.AnchoredPosition = place - popup.Position.XY;
            text.LocalScale = new Vector3(Ease.OutBack.At(pop) + 0.25f * Easing.Wobble(pop, swings: 1));
            text.LocalRotation = Quaternion.Euler(0, 0, tilt * (1 + 1.5f * Easing.Wobble(pop / 1.5f, swings: 3)));
            // The seconds left, over 0.25: full until the last quarter second. With 1.35 s, a
            // share of 0.9 leaves 0.135 s and an opacity of 0.54.
            text.Opacity = Scalar.Clamp01((1 - share) * seconds / FadeSeconds);
        }
    }
}
