/*
 * Builds the nodes of the skeet battle and wires their controllers together. Scope, marks and
 * result come first, because the view requires them; BattleScene.Build then joins the view, the
 * level driver and these parts to the common scene. The result panel runs on triggers:
 * FinishLevelPanelController sets them, the clip made in Result poses the nodes and calls the
 * controller back, and its events lead the view to pay awards and move on.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.BattleView.Feedback;
using Rangefall.BattleView.Hints;
using Rangefall.BattleView.Hud;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Levels;
using Rangefall.Weapons.Aim;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Skeet;

/// <summary>The skeet mode's battle: the traps, the ten marks, the scope and the result of a stage.</summary>
public static class SkeetBattleScene
{
    private const float MarksHeight = 54;
    private const float RibbonY = 250;
    private const float ResultSeconds = 2.6f;

    // Shares of the result's time.
    private const float ResultEntered = 0.14f;
    /// <summary>
    /// At 0.35 of 2.6 s, the awards are paid 0.91 s after the panel starts, when ribbon and awards
    /// have grown to full size.
    /// </summary>
    private const float ResultShown = 0.35f;
    private const float ResultLeaving = 0.92f;

    public static Node[] Build()
    {
        var emotion = FeedbackParts.Bubble();
        // Both return their controller instead of a node; the nodes are fetched from them below,
        // so each controller must already be attached to one.
        var (scope, marks) = (Scope(), Marks());
        var result = Result(out var title, out var prizes, out var resultPanel);
        var view = new GameViewMode3Controller
        {
            GunShootPosition = new Vector3(0, -1.7f, 1.5f),
            CameraPosition = new Vector2(0, SnipperAimViewController.RestHeight),
            SnipperViewController = scope,
            ComboController = marks,
            PerfectSound = BattleSounds.SkeetPerfect,
            FinishTitleText = title,
            FinishPanelController = resultPanel,
            FinishPrizePanel = prizes,
        };
        var driver = new LevelController { LevelType = PlayLevelType.SkeetLevel };
        // Without a fever configuration for this mode, the multiple comes from a fresh one's
        // defaults.
        var fever = FeedbackParts.Fever((GameConfig.Instance.SkeetModeFeverConfig ?? new()).FeverScoreBonusMultiple);
        // The tasks are dropped by 54 + 40 = 94, which leaves room for the row of marks under the
        // score.
        var roots = BattleScene.Build(WindowIds.BattleMode3, view, driver, new BattleScene.Parts
        {
            Emotion = emotion,
            Status = [HudParts.Stage("Game_stage")],
            UnderScore = [marks.Node],
            TasksDrop = MarksHeight + 40,
            Behind = [fever, scope.Node],
            Over = [result],
        });

        // The result's animator is outside the HUD, because a pause hides that and the stage would never end.
        return [.. SkeetTraps.Build(), new Node("FinishPanel").With(resultPanel.PanelAnimator, resultPanel), .. roots];
    }

    private static SkeetComboController Marks()
    {
        // The sprites are drawn at the size of the mark template, so that they fill its image
        // exactly.
        const float Size = SkeetTemplates.MarkSize;
        var row = Row(gap: 3).Named("Marks").Sized(height: MarksHeight).Padded(10, 0)
            .Backed(Plates.Rounded(MarksHeight / 2), Palette.Ink.WithAlpha(0.58f));
        // The row is both the controller's own node and the parent of its marks. The cursor hangs
        // on the row only until the controller starts and moves it onto the first mark.
        return row.Add(new SkeetComboController
        {
            Parent = row,
            SkeetEmptySprite = Icons.Pending.Flat(Size),
            SkeetSuccSprite = Icons.Hit.Flat(Size),
            SkeetFailSprite = Icons.Miss.Flat(Size),
            Cursor = row.AddChild(Skin.FlatIcon(Icons.Current, Size).Anchored(Anchor.Center)),
        });
    }

    /// <summary>A touch pad of its own lies over the main scene's, so that every touch passes the scope.</summary>
    private static SnipperAimViewController Scope()
    {
        var shade = new Surround { Radius = ScopeSprites.Radius, Color = Palette.Midnight.WithAlpha(0.8f) };
        // The shade belongs to the hole, so the dark surround follows the lens wherever the scope
        // moves it.
        var hole = Stack(Picture(ScopeSprites.Lens)).With(shade).Named("Hole").Anchored(Anchor.Center);
        var vignette = Panel().With(new Rim { Color = Palette.Midnight.WithAlpha(0.7f), Width = 90 });
        // The cursor hider and the hint cover sit on the overlay, which starts hidden, so that
        // they come and go with the scope.
        var overlay = Panel(vignette, hole).Named("Scope").With(new CursorHider(), new HintCover()).Hidden();
        var scope = new SnipperAimViewController { SnipperPanel = overlay, Hole = hole, HoleBg = vignette };
        var pad = new TouchPad();
        pad.Down += _ => scope.OnTouchStart();
        pad.Moved += scope.OnMove;
        pad.Up += _ => scope.OnTouchEnd();
        // Only the overlay is hidden while the scope is down. The panel around it stays, so the
        // pad still receives the touch that raises the scope.
        Panel(overlay).With(pad, scope);
        return scope;
    }

    /// <summary>
    /// The row of awards is held in a local as well as in the out parameter, because a local
    /// function such as Pose cannot capture an out parameter.
    /// </summary>
    private static UiNode Result(out Label title, out UiNode prizes, out FinishLevelPanelController controller)
    {
        // Above the middle of the screen, from where the gold flies.
        var awards = prizes = Row(gap: 10).Named("Prizes").Anchored(Anchor.Center, y: RibbonY - 88);
        var cheer = Panel(
            Skin.Sunburst(760, Palette.RewardTop.WithAlpha(0.7f)).Anchored(Anchor.Center, y: RibbonY),
            Panel().With(new Confetti()));
        var ribbon = Skin.Ribbon(Skin.Text(out title, TextStyles.Title)).Sized(width: 540)
            .Anchored(Anchor.Center, y: RibbonY);
        var panel = Panel(cheer, ribbon, awards).Named("StageResult").Hidden();
        // Has no initial clip, so the panel stays hidden until StartPlay sets its trigger.
        var animator = new Animator();
        controller = new FinishLevelPanelController { PanelAnimator = animator };
        // The callbacks are tied to the clip's time, so the awards are paid and the next stage
        // begins only if it plays that far.
        var play = new AnimationClip(ResultSeconds, Pose)
            .At(ResultShown, controller.OnAnimationShown).AtEnd(controller.OnAnimationShownFinish);
        // Stopping plays a clip of no length in place of the running one: it hides the panel and
        // has no callbacks.
        animator.OnTrigger(FinishLevelPanelController.NeedPlay, play)
            .OnTrigger(FinishLevelPanelController.NeedStop, new AnimationClip(0, _ => panel.IsShown = false));
        return panel;

        // The last step, at a share of 1, hides the panel. The cheer follows the awards' row,
        // which the view shows only when there is something to pay.
        void Pose(float share)
        {
            (panel.IsShown, cheer.IsShown) = (share < 1, awards.IsShown);
            // The bounds are reversed to count down: 1 until a share of 0.92, 0.5 at 0.96 and 0 at
            // the end.
            panel.Opacity = Scalar.InverseLerp(1, ResultLeaving, share);
            // Full size at a share of 0.14, about 0.36 s.
            ribbon.LocalScale = new Vector3(Ease.OutBack.At(share / ResultEntered));
            // Starts 0.6 of an entrance later than the ribbon, so the awards grow from about 0.22
            // s to 0.58 s.
            awards.LocalScale = new Vector3(Ease.OutBack.At(share / ResultEntered - 0.6f));
        }
    }
}
