/*
 * Puts together the smaller read-outs of the HUD: hearts, stage, clock, fever bar, score, skill
 * badge and tasks. Most methods build their widgets first, catch the changing ones through out
 * variables and pass them to a controller on the same node, which fills them in later. Score has
 * no controller of its own and stores its labels in the view instead. A scene only has to place
 * the returned node.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.BattleView.Feedback;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Hud;

/// <summary>The read-outs that the battle scenes put their HUDs together from.</summary>
public static partial class HudParts
{
    private const float FeverBarHeight = 24;
    private const float BadgeSize = 50;

    /// <summary>
    /// The row starts empty and HpPanelController adds the hearts; the set height holds the row's
    /// place until then.
    /// </summary>
    public static UiNode Hearts() => Row(gap: 3).Named("Hearts").Sized(height: 43).AtMost(width: 185)
        .With(new HpPanelController());

    /// <summary>The level or the stage, after the word that the key gives.</summary>
    public static UiNode Stage(string key) => Row(
            gap: 6, Skin.Text(key, TextStyles.Label), Skin.Text(out var wave, TextStyles.Label))
        .AtMost(width: 150).With(new WavePanelController { WaveText = wave });

    /// <summary>
    /// The caller gets the same label that the controller writes to, so a change to it shows on the
    /// running clock.
    /// </summary>
    public static UiNode Clock(out Label time) => Skin.Pill(
            height: 58,
            Palette.Ink.WithAlpha(0.58f),
            Skin.InkedIcon(Icons.Clock, 44, Palette.Gold),
            Skin.Text(out time, TextStyles.Header).Sized(width: 116))
        .Padded(new Insets(8, 0, 18, 0))
        .With(new TimePanelController { TimeText = time });

    public static UiNode FeverBar(EmotionController emotion)
    {
        var gauge = Skin.Gauge(out var bar, Palette.Gold, Palette.Coral, FeverBarHeight).Sized(width: 250).With(
            Skin.Text("Game_fever", TextStyles.Note.Sized(14)).Anchored(Anchor.Right, -10),
            Skin.FlatIcon(Icons.Fever, 42).Anchored(Anchor.Left, -32).As(out var knob));
        // The controller sets the bar only when the combo count or the fever changes, so it has to
        // start empty here.
        bar.Value = 0;
        // The knob is the fever icon at the gauge's left end, which is punched as combos come in.
        // The fever fill is 18 high, 6 less than the gauge.
        return Stack(gauge).Padded(new Insets(26, 8, 0, 0)).With(new ComboController
        {
            ScrollBar = bar,
            FeverFill = Plates.BarFill(FeverBarHeight - 6, Palette.Ice, Palette.FeverPink),
            Knob = knob,
            EmotionController = emotion,
        });
    }

    internal static UiNode Score(GameViewController view)
    {
        var score = Skin.Text(out var scoreText, TextStyles.Score).AtMost(width: 230);
        var best = Skin.Pill(
            Skin.FlatIcon(Icons.Crown, 20, Palette.Gold), Skin.Text(out var bestText, TextStyles.Note.Sized(20)));
        (view.ScoreText, view.TopScoreText) = (scoreText, bestText);
        var panel = Column(gap: 4, score, best);
        // The view gets the column with both labels, so it can treat the score and the best score
        // as one.
        view.ScorePanel = panel;
        return panel;
    }

    internal static UiNode SkillBadge()
    {
        // Does not play by itself. The same player is added to the badge and given to
        // LevelPanelController, which can then start it; it swells the badge to 1.25 times its
        // size and back.
        var throb = new TweenPlayer(node => node.ScaleTo(1.25f, 0.3f).Eased(Ease.InOutSine).Looping(LoopKind.Reverse))
        {
            PlaysOnEnable = false,
        };
        var badge = Stack(
            Picture(HudSprites.SkillBadge).Sized(BadgeSize, BadgeSize),
            HudTemplates.Wipe(out var mask, BadgeSize - 6),
            Skin.InkedIcon(Icons.Star, 36, Palette.Gold),
            Skin.Text(out var level, TextStyles.Label.Sized(18)).Anchored(Anchor.BottomRight, 2, -4));
        // Gives the label a number to show until the controller sets a level.
        level.Show(0);
        return badge.With(
            throb, new LevelPanelController { MaskImage = mask, LevelText = level, SkillPackEnableAnimation = throb });
    }

    /// <summary>
    /// The column starts without rows; the controller gets the template to make them from.
    /// </summary>
    internal static UiNode Tasks() =>
        Column(gap: 4, Align.End).With(new TaskPanelController { ItemPrefab = HudTemplates.TaskRow });
}
