/*
 * Builds the node trees of the HUD pieces that occur many times. Four of the builders are
 * registered with Resources under path-like keys, and the task row is handed out as a Template.
 * Each builder creates its widgets first, catches them in variables and passes them to the
 * controller on the root node, so a controller gets its parts directly and does not search for
 * them. Register has to run before anything asks for a piece by its key.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Hud;

/// <summary>The things that the HUD shows any number of: hearts, skills, prompts and tasks.</summary>
public static class HudTemplates
{
    /// <summary>
    /// The name of the constant is part of the key, as in "Prefabs/UIPrefabs/Battle/FullHeart", so
    /// renaming the constant also changes the key.
    /// </summary>
    public const string FullHeart = Folder + nameof(FullHeart);
    public const string EmptyHeart = Folder + nameof(EmptyHeart);
    public const string SkillIcon = Folder + nameof(SkillIcon);
    public const string SpecialSkillItem = Folder + nameof(SpecialSkillItem);

    private const string Folder = "Prefabs/UIPrefabs/Battle/";
    private const float HeartSize = 43;
    private const float SkillSize = 46;
    private const float PromptHeight = 34;

    /// <summary>
    /// Each read makes a new Template around the Task builder. The row has no Resources key, so
    /// this property is the way to reach it.
    /// </summary>
    public static Template TaskRow => new(nameof(TaskRow), Task);

    public static void Register()
    {
        // Builders are registered here, not finished nodes, so Register itself creates no nodes.
        Resources.RegisterTemplate(FullHeart, () => Skin.FlatIcon(Icons.Heart, HeartSize));
        Resources.RegisterTemplate(EmptyHeart, () => Skin.FlatIcon(Icons.EmptyHeart, HeartSize));
        Resources.RegisterTemplate(SkillIcon, Skill);
        Resources.RegisterTemplate(SpecialSkillItem, Prompt);
    }

    /// <summary>Makes a node spring up each time it is shown.</summary>
    public static UiNode PoppingIn(this UiNode node) => node.With(new Animator
    {
        Clock = TimeBase.Real,
        Initial = new AnimationClip(0.3f, share => node.LocalScale = new Vector3(Ease.OutBack.At(share))),
    });

    /// <summary>As a child of something round, a shade that wipes away like a clock's hand.</summary>
    public static UiNode Wipe(out Image mask, float size) => Stack().Sized(size, size).With(mask = new Image
    {
        Sprite = Plates.Disc(size),
        Color = Palette.Ink.WithAlpha(0.7f),
        Fill = Fill.Radial,
        IsFillReversed = true,
    });

    /// <summary>
    /// The two labels come out of the argument list as out variables. C# evaluates that list before
    /// the later With call, so both are set when the controller is initialised.
    /// </summary>
    private static UiNode Task() => Skin.Pill(
            height: 44,
            Palette.Ink.WithAlpha(0.58f),
            Skin.FlatIcon(Icons.Tasks, 24, Palette.Teal),
            Column(
                gap: 0,
                Align.Start,
                Skin.Text(out var title, TextStyles.Note.Sized(14)).AtMost(width: 100),
                Skin.Text(out var content, TextStyles.Note.Sized(16))))
        .Padded(new Insets(10, 0, 16, 0))
        .With(new TaskPanelItemController { Title = title, Content = content }).PoppingIn();

    /// <summary>
    /// The countdown text is attached to the wipe, so the controller's Draw shows or hides the
    /// shade and the number together through the mask's node. The wipe starts hidden because no
    /// cool-down is running yet.
    /// </summary>
    private static UiNode Skill()
    {
        var icon = new Image { KeepsAspect = true };
        return Stack(
                new UiNode().Sized(SkillSize, SkillSize).With(icon),
                Wipe(out var mask, SkillSize).With(Skin.Text(out var countDown, TextStyles.Label)).Hidden())
            .With(new SkillIconViewController { SkillIcon = icon, Mask = mask, CountDownText = countDown })
            .PoppingIn();
    }

    /// <summary>
    /// The stretched gauge becomes the controller's Background, so the prompt itself serves as the
    /// bar that UpdateBy fills from 0 to 1.
    /// </summary>
    private static UiNode Prompt() => Row(
            gap: 4,
            Skin.Gauge(out var bar, Palette.Violet, Palette.FeverPink, PromptHeight).Stretched(),
            Skin.InkedIcon(Icons.Bolt, 24, Palette.Gold),
            Skin.Text(out var text, TextStyles.Label.Sized(19)))
        .Sized(height: PromptHeight).AtMost(width: 230).Padded(new Insets(8, 0, 16, 0))
        .With(new SpecialSkillItemController { Background = bar, SkillDes = text }).PoppingIn();
}
