/*
 * Registers the blank mark that SkeetComboController copies ten times and the award row that the
 * view copies for each award. Register must run before either path is loaded.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Menus.Labels;

namespace Rangefall.BattleView.Skeet;

/// <summary>The things that the skeet mode shows several of: marks and awards.</summary>
public static class SkeetTemplates
{
    public const string SkeetStatusImage = Folder + nameof(SkeetStatusImage);
    public const string FinishResultItem = Folder + nameof(FinishResultItem);
    public const float MarkSize = 40;

    private const string Folder = "Prefabs/UIPrefabs/Battle/";
    private const float AwardHeight = 68;

    public static void Register()
    {
        // The image has no sprite yet; the controller's Reset gives it the empty one.
        Resources.RegisterTemplate(SkeetStatusImage, () => new UiNode().Sized(MarkSize, MarkSize).With(new Image()));
        Resources.RegisterTemplate(FinishResultItem, Award);
    }

    /// <summary>
    /// The label is discarded, because the view fills each copy through its NumberLabelController.
    /// Half the height as radius, 34, makes the ends fully round.
    /// </summary>
    private static UiNode Award() => NumberLabelTemplates.Build(out _, TextStyles.Reward.Sized(36))
        .Sized(height: AwardHeight).AtLeast(width: 150).Padded(26, 0)
        .Backed(Plates.Rounded(AwardHeight / 2), Palette.Ink.WithAlpha(0.8f));
}
