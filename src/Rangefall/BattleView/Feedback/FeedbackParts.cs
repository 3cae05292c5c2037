/*
 * Builds the widget trees for the emoji bubble, the fever blaze and the full-screen overlays, and
 * attaches the components that drive them. Blaze animates itself through two chained clips, and
 * Fever wraps it in a panel whose controller shows and hides it. Overlays makes its screens
 * transparent and hands them to FullScreenEffectController, which fades them in and out.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.BattleView.Hud;
using Rangefall.Foundation.Sound;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Feedback;

/// <summary>The parts of a battle scene that say how things are going without a number.</summary>
public static class FeedbackParts
{
    /// <summary>
    /// The length of both clips; 60 / 0.43 gives about 140 beats a minute.
    /// </summary>
    private const float BeatSeconds = 0.43f;
    private const float BannerTilt = 4;

    /// <summary>
    /// Returns the component and not its node, which callers reach through its Node property to
    /// place it in the HUD.
    /// </summary>
    public static EmotionController Bubble()
    {
        var bubble = new EmotionController
        {
            Image = new Image(),
            AudioSource = SoundSetup.Source(null),
            GoodConfig = Voiced(Emoji.Good, EmotionSounds.Good),
            BadConfig = Voiced(Emoji.Bad, EmotionSounds.Bad),
            NoBulletConfig = Voiced(Emoji.NoBullet, EmotionSounds.NoBullet),
        };
        // The pivot near one corner makes the bubble pop and tilt from there instead of from its
        // middle.
        new UiNode("Emoji").Sized(Emoji.Size, Emoji.Size).Anchored(Anchor.BottomLeft, 372, 236).Pivoted(0.1f, 0.1f)
            .With(bubble.Image, bubble.AudioSource, bubble);
        return bubble;
    }

    /// <summary>A blaze that shows for as long as the fever lasts.</summary>
    /// <param name="multiple">What the fever multiplies the score by.</param>
    public static UiNode Fever(float multiple)
    {
        var banner = Row(
            gap: 14,
            Skin.Text("Game_fever_banner", TextStyles.Title.Sized(64).Colored(Palette.RewardTop, Palette.Gold)),
            Skin.Literal($"x{multiple}", TextStyles.Popup.Colored(Color.White, Palette.Ice)));
        var effect = Blaze(banner, Palette.FeverPink);
        // The controller sits on the outer panel, so it toggles the blaze without hiding its own
        // node.
        return Panel(effect).With(new CameraFeverViewController { EffectObject = effect });
    }

    /// <summary>A glowing rim, rays and a banner, which beat with the music. It starts hidden.</summary>
    public static UiNode Blaze(UiNode banner, Color color)
    {
        var effect = Panel(
            new UiNode().Sized(560, 560).Anchored(Anchor.Top, 0, 100)
                .With(new Rays { Color = color.WithAlpha(0.55f) }),
            Panel().With(new Rim { Color = color, Width = 52 }).As(out var glow),
            Panel().With(new Rim { Color = color.Lighter(0.65f), Width = 11 }),
            Panel().With(new Twinkles(Palette.RewardTop)),
            banner.AtMost(width: 420).Anchored(Anchor.Top, 0, -216).Pivoted(0.5f, 0.5f));
        // Loops until the animator stops; Enter plays once and leads into it through Next.
        var beat = new AnimationClip(BeatSeconds, Beat) { Loops = true };
        var enter = new AnimationClip(BeatSeconds, Enter) { Next = beat };
        return effect.Hidden().With(new Animator { Initial = enter });

        // Drops the banner in from 2.6 times its size and a tilt of -14 degrees to size 1 and
        // BannerTilt. OutBack runs past 1 before it settles, so the banner briefly gets smaller
        // and tilts further than its resting pose.
        void Enter(float share)
        {
            effect.Opacity = Ease.OutExpo.At(share);
            banner.LocalScale = new Vector3(float.Lerp(2.6f, 1, Ease.OutBack.At(share)));
            banner.LocalRotation = Quaternion.Euler(0, 0, float.Lerp(-14, BannerTilt, Ease.OutBack.At(share)));
        }

        // Each beat starts at full strength and dies away: the scale goes from 1.08 to 1 and the
        // glow from 1 to 0.7. Halfway, OutQuad gives 0.75, so the strength is 0.25 and the scale
        // 1.02. The rotation is left alone, so the tilt set by Enter stays.
        void Beat(float share)
        {
            var strength = 1 - Ease.OutQuad.At(share);
            glow.Opacity = float.Lerp(0.7f, 1, strength);
            banner.LocalScale = new Vector3(1 + 0.08f * strength);
        }
    }

    internal static UiNode Overlays(GunWatcher watcher, Label reloadingPrompt) => Panel(
            Frost().Faded(0).As(out var freeze),
            Edge(Palette.Juice, width: 110).Faded(0).As(out var red),
            BombFlash().Faded(0).As(out var bomb))
        .With(new FullScreenEffectController
        {
            RedScreen = red,
            FreezeScreen = freeze,
            BombScreen = bomb,
            ReloadingPrompt = reloadingPrompt,
            HurtClip = BattleSounds.Hurt,
            Watcher = watcher,
        });

    /// <summary>A bomb's flash: heat from the edges and a faint glow, with the middle left clear to see by.</summary>
    public static UiNode BombFlash() => Panel(
        Box(Palette.Amber.WithAlpha(0.16f)).Stretched(),
        Panel().With(new Scorch { Color = Palette.Amber.WithAlpha(0.75f) }),
        Edge(Palette.Coral, width: 170),
        Edge(Palette.RewardTop, width: 44));

    private static UiNode Frost() => Edge(Palette.Ice.Lighter(0.4f), width: 130)
        .With(Edge(Color.White, width: 36), Panel().With(new Twinkles(Palette.Cobalt)));

    private static UiNode Edge(Color color, float width) =>
        Panel().With(new Rim { Color = color.WithAlpha(0.9f), Width = width });

    /// <summary>
    /// Pairs faces and clips by position and stops at the shorter list, so with five faces and
    /// three clips the last two faces would not appear.
    /// </summary>
    private static EmotionConfig[] Voiced(IEnumerable<Sprite> faces, IEnumerable<AudioClip> clips) =>
        [.. faces.Zip(clips, (face, clip) => new EmotionConfig(face, clip))];
}
