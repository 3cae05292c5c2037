/*
 * Assembles the timed battle and hands its moving parts to GameViewMode2Controller, which switches
 * them as the effects change. The clock, banner and flames are made first, because the view
 * requires them at construction; BattleScene then builds the shared battle around the view and the
 * driver. The nodes carry their own behaviour: the ice and the frenzy only need to be shown, while
 * the banner waits for the view's triggers.
 */
using Rangefall.Art;
using Rangefall.Art.Effects;
using Rangefall.Art.Music;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.BattleView.Feedback;
using Rangefall.BattleView.Hud;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Levels;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Timed;

/// <summary>The timed mode's battle: the clock, and a look for each of the three packs.</summary>
public static class TimedBattleScene
{
    private const float ClockClearance = 56;
    private const float BannerY = -16;
    /// <summary>
    /// How far above its resting place the banner starts: -16 + 150 puts it at 134, over the top
    /// edge.
    /// </summary>
    private const float BannerDrop = 150;
    private const float BannerSeconds = 0.35f;
    private const float FreezeSeconds = 0.5f;

    // Just under the screen's foot, and behind the targets.
    private static readonly Vector3 _hearth = new(0, -2.9f, 8);

    public static Node[] Build()
    {
        var clock = HudParts.Clock(out var time).Anchored(Anchor.Top, 0, -134);
        var banner = DoubleBanner(out var doubleScore);
        // Nothing burns when the node is enabled; the view's OnFurious starts and stops the
        // emitter.
        var flames = FrenzyEffects.Flames.ToNode("FuriousEffect", playsOnEnable: false);
        flames.LocalPosition = _hearth;
        // EnterFuriousClip gets a freeze sound because OnFreeze is the handler that plays it. The
        // frenzy's sound sits on its banner instead.
        var view = new GameViewMode2Controller
        {
            IceEffect = Ice(),
            DoubleEffect = Dropping(banner),
            DoubleScoreText = doubleScore,
            FuriousEffect = flames.Require<ParticleEmitter>(),
            FuriousBanner = Frenzy(),
            TimeText = time,
            EnterFuriousClip = BulletSounds.Freezes[1],
            EnterDoubleClip = BattleSounds.DoubleScore,
        };
        var driver = new TimeModeLevelController();
        var roots = BattleScene.Build(WindowIds.BattleMode2, view, driver, new BattleScene.Parts
        {
            Emotion = FeedbackParts.Bubble(),
            Behind = [view.FuriousBanner, view.IceEffect],
            Over = [clock, banner],
        });
        driver.Node.With(SoundSetup.Source(Soundtrack.Combo, loop: true, group: MixerNames.ThemeGroup));

        // The banner's animator is outside the HUD, because a pause hides that and would stop it halfway.
        return [flames, new Node("DoubleEffect").With(view.DoubleEffect), .. roots];
    }

    private static UiNode Frenzy()
    {
        var title = Row(
            gap: 8,
            Skin.FlatIcon(Icons.Fever, 64),
            Skin.Text("Game_frenzy", TextStyles.Title.Sized(60).Colored(Palette.RewardTop, Palette.Amber)))
            .Padded(new Insets(0, 0, 0, ClockClearance));
        // The source plays when it is enabled, so showing the banner is enough to start the sound
        // and the view plays no clip for it.
        return FeedbackParts.Blaze(title, Palette.Coral).Named("FuriousBanner")
            .With(SoundSetup.Source(BattleSounds.Frenzy, playOnEnable: true));
    }

    private static UiNode Ice()
    {
        // The icicles hang from a pivot on their top edge, so stretching them in height makes them
        // grow downwards from the screen's top.
        var ice = Panel(
            Picture(FrostSprites.Icicles).Anchored(Anchor.Top).Pivoted(0.5f, 1).As(out var icicles),
            Flake(Anchor.Left, 26, 190, size: 110),
            Flake(Anchor.Left, 52, 70, size: 52),
            Flake(Anchor.Left, 34, -170, size: 78),
            Flake(Anchor.Right, -24, 30, size: 124),
            Flake(Anchor.Right, -50, 170, size: 48),
            Flake(Anchor.Right, -44, -120, size: 62));
        var freeze = new AnimationClip(FreezeSeconds, share =>
        {
            ice.Opacity = Ease.OutCubic.At(share);
            // OutBack runs past 1, so the icicles stretch a little too long and then spring back
            // to full length.
            icicles.LocalScale = new Vector3(1, Ease.OutBack.At(share), 1);
        });
        // As the initial clip it needs no trigger from the view. There is no clip for the thaw:
        // hiding the node removes the ice at once.
        return ice.Named("IceEffect").Hidden().With(new Animator { Clock = TimeBase.Real, Initial = freeze });

        // The height y also serves as the turn, so moving a flake up or down rotates it too.
        static UiNode Flake(Anchor side, float x, float y, float size) =>
            Picture(FrostSprites.Flake).Sized(size, size).Anchored(side, x, y).Pivoted(0.5f, 0.5f).Turned(0, 0, y);
    }

    /// <summary>
    /// The plus sign is a separate text, so the label handed out holds only the number that the
    /// view writes.
    /// </summary>
    private static UiNode DoubleBanner(out Label gain) => Stack(
            Skin.Sunburst(420, Palette.Gold.WithAlpha(0.8f)).Anchored(Anchor.Center),
            Row(
                    gap: 2,
                    Skin.Literal("+", TextStyles.Reward),
                    Skin.Text(out gain, TextStyles.Score.Golden()).AtMost(width: 150))
                .Sized(250, 96).Padded(new Insets(36, 10, 0, 0)).Backed(Plates.Button(Finish.Violet, 96)),
            Skin.Seal(Skin.Literal("x2", TextStyles.Popup)).Anchored(Anchor.Left, -34, -8))
        .Named("DoubleBanner").Anchored(Anchor.Top, 14, BannerY).Hidden();

    private static Animator Dropping(UiNode banner)
    {
        // The banner is shown at the clip's start but hidden only at the end of the way out, so
        // both moves can be seen. A MoveOut sent while no doubling is on runs on a hidden banner.
        var moveIn = new AnimationClip(BannerSeconds, share => Lower(Ease.OutBack.At(share)));
        var moveOut = new AnimationClip(BannerSeconds, share => Lower(1 - Ease.OutCubic.At(share)));
        return new Animator { Clock = TimeBase.Real }
            .OnTrigger(GameViewMode2Controller.MoveIn, moveIn.At(0, () => banner.IsShown = true))
            .OnTrigger(GameViewMode2Controller.MoveOut, moveOut.AtEnd(() => banner.IsShown = false));

        void Lower(float share)
        {
            // Share 0 gives 134 and share 1 gives -16. An overshoot to 1.1 dips to -31 before the
            // banner settles, and X stays as it was.
            banner.AnchoredPosition = banner.AnchoredPosition with { Y = BannerY + BannerDrop * (1 - share) };
            // The overshoot would otherwise push the opacity above 1.
            banner.Opacity = Scalar.Clamp01(share);
        }
    }
}
