/*
 * Registers and builds the achievements screen. Register adds the window, its banner and the
 * icons; Build lays out the spotlight, the grid and the header around one AchievementController.
 * The grid starts empty: the controller fills it from the Tile template when it starts. Badge
 * makes the layered picture for both the spotlight and the tiles.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Achievements;

/// <summary>The achievements: the chosen one in the spotlight, above a sheet with a tile for each.</summary>
public static class AchievementScene
{
    public static void Register()
    {
        SceneLoader.Register(WindowIds.Achievement, Build);
        SceneLoader.Register(WindowIds.AchieveFloatingWindow, AchieveFloatingWindowScene.Build);
        // Stored under the folder that AchievementBadge.Load reads, so an icon's name here must
        // equal the one in the achievement's table row.
        foreach (var (name, icon) in AchievementIcons.All)
        {
            Resources.Register(AchievementBadge.Folder + name, () => icon.Flat(AchievementIcons.Size));
        }
    }

    private static Node[] Build()
    {
        var spotlight = Column(
            gap: 4,
            Skin.Spotlight(Badge(out var badge, size: 200, shadow: 0.5f)),
            Skin.Text(out var name, TextStyles.Reward).AtMost(590),
            Skin.DarkPanel(Skin.Paragraph(out var content, TextStyles.Note.Sized(23)).Sized(520, 60)));
        var tiles = Grid(columns: 5, gap: 9);
        var tally = Skin.Tally(Icons.Trophy, out var count);
        // Made after the widgets it takes from the out variables, and before the header, whose
        // buttons call its methods.
        var window = new AchievementController
        {
            Parent = tiles,
            ItemPrefab = new Template("AchievementItem", Tile),
            ItemBadge = badge,
            ItemName = name,
            ItemContent = content,
            Count = count,
        };
        var share = Skin.RoundButton(Icons.Share, window.OnShare, size: 64, Finish.Violet).Named("BU_share");
        var screen = Skin.Backdrop(
            Skin.MenuHeader("Achieve_title", window.OnBack, share),
            spotlight.Anchored(Anchor.Top, y: -176),
            Skin.Sheet(height: 570, Skin.List(tiles).Flexible(), tally).Padded(new Insets(12, 8, 12, 34)));
        return [WindowScene.Root(WindowIds.Achievement, DrawOrder.Menu, window, screen).Animated(spotlight)];
    }

    /// <summary>
    /// The toggle has no group here, because the template does not know the window; AddRow sets the
    /// group on each instance.
    /// </summary>
    private static UiNode Tile()
    {
        var percent = Skin.Text(out var progress, TextStyles.Label.Sized(21)).Anchored(Anchor.Bottom, y: -2);
        var showcase = Skin.Showcase(
            Palette.Cobalt, Badge(out var badge, size: 88, shadow: 0.24f).Anchored(Anchor.Center), percent);
        // Serves as the tile's NewLabel, so UpdateBy decides whether the exclamation mark is seen.
        var mark = Skin.Badge(out var sign);
        sign.Text = "!";
        return Skin.ChoiceTile(out var toggle, group: null, showcase.Sized(height: 102)).With(mark)
            .With(new AchievementItemController
            {
                CheckToggle = toggle,
                NewLabel = mark,
                Badge = badge,
                ProgressText = progress,
            });
    }

    /// <summary>
    /// Stacks two images of equal size, the back one first so that the front one covers it. The
    /// shadow value is the opacity of the back panel alone, so 0.24 leaves a faint shape where the
    /// vertical fill has not yet reached.
    /// </summary>
    private static UiNode Badge(out AchievementBadge badge, float size, float shadow)
    {
        badge = new AchievementBadge(new Image { Fill = Fill.Vertical }, new Image());
        var back = Panel().With(badge.ItemBackIcon);
        back.Opacity = shadow;
        return new UiNode("Badge").Sized(size, size).With(back, Panel().With(badge.ItemIcon));
    }
}
