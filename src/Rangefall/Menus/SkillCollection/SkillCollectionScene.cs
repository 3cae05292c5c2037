/*
 * Lays out the skill window and connects its widgets to their controllers. Build makes the empty
 * places first, catches them through out parameters and Having, and hands them to
 * SkillCollectionViewController, which fills them at its start. Tile and UnlockItem are passed on
 * as methods, so that tiles and unlock icons can be made as the data asks for them. PackLevel
 * stands apart, with a controller that reads the levels by itself.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.SkillCollection;

/// <summary>
/// The skills: the chosen one in the spotlight, above a sheet with a tile for each and the pack level.
/// </summary>
public static class SkillCollectionScene
{
    /// <summary>
    /// Both tops are measured down from the screen's top. The words and the unlock row are 70 and
    /// 88 high, 158 together, and the spotlight begins 208 below the top of their panel.
    /// </summary>
    private const float DetailsTop = -176;
    private const float SpotlightTop = -384;

    public static Node[] Build()
    {
        // Left empty here; the window fills it with the icons of what unlocks the chosen skill.
        var items = Row(gap: 8);
        var unlock = Row(
            gap: 10,
            Skin.InkedIcon(Icons.Lock, 38, Palette.Gold),
            Skin.Paragraph("Skills_unlock", TextStyles.Note.Sized(20).Colored(Palette.Lavender), TextAlign.Left)
                .Flexible(),
            items).Sized(540, 88).Hidden();
        var words = Skin.Paragraph(out var description, TextStyles.Note.Sized(24)).Sized(540, 70);
        var details = Skin.DarkPanel(words, unlock);
        var spotlight = Skin.Spotlight(Picture(null).Sized(176, 176).Having(out Image icon));
        var tiles = Grid(columns: 6, gap: 7).With(new GridScaler());
        var tally = Skin.Tally(Icons.Bolt, out var count);
        var window = new SkillCollectionViewController
        {
            Content = tiles,
            ItemPrefab = new Template("SkillItem", Tile),
            SelectedItemImage = icon,
            SelectedItemDescriptionText = description,
            UnlockPanel = unlock,
            UnlockConditionIconListPanel = items,
            GunIconImagePrefab = UnlockItem,
            SkillCountText = count,
        };
        var screen = Skin.Backdrop(
            Skin.MenuHeader("Skills_title", window.OnBack),
            // The pack level's toast rises over the middle of the screen, where it may hide the picture but no words.
            details.Anchored(Anchor.Top, y: DetailsTop),
            spotlight.Anchored(Anchor.Top, y: SpotlightTop),
            Skin.Sheet(height: 500, Skin.List(tiles).Flexible(), Stack(PackLevel()), tally)
                .Padded(new Insets(12, 24, 12, 34)));
        return [WindowScene.Root(WindowIds.SkillCollection, DrawOrder.Menu, window, screen).Animated(spotlight)];
    }

    private static UiNode Tile()
    {
        var padlock = Skin.InkedIcon(Icons.Lock, 38).Anchored(Anchor.BottomRight, 0, 4);
        var mark = Skin.Dot();
        // The question mark stays in place when a skill's own icon can't be found.
        var badge = Stack(Skin.FlatIcon(Icons.Question, 78).Having(out Image icon)).Sized(height: 82);
        // No group yet, because the window puts each new tile into its ContentGroup.
        var tile = Skin.ChoiceTile(out var toggle, group: null, badge).Having(out Image background);
        // BackgroundImage must still have its ordinary sprite when the controller is created,
        // since that sprite is kept as the unlocked look.
        return tile.With(padlock, mark).With(new SkillItemViewController
        {
            Icon = icon,
            NewTip = mark,
            ToggleButton = toggle,
            LockImage = padlock,
            BackgroundImage = background,
            LockBackground = Plates.Framed(18, Palette.Parchment, Palette.Biscuit),
        });
    }

    private static UiNode UnlockItem(Sprite? icon)
    {
        var picture = Picture(icon).Stretched(2).Having(out Image image);
        image.KeepsAspect = true;
        // At 84 high, the item fits into the unlock row's 88.
        return new UiNode().Sized(124, 84).Backed(Plates.Rounded(14), Palette.Cream).With(picture);
    }

    private static UiNode PackLevel()
    {
        var star = Stack(Skin.Text(out var level, TextStyles.Header)).Sized(78, 78).Backed(Plates.Seal);
        var gauge = Column(
            gap: 4,
            Align.Stretch,
            Skin.Text("Skills_level", TextStyles.Heading.Sized(24), TextAlign.Left),
            Skin.Gauge(out var bar, Palette.Amber, Palette.Gold));
        // Made before the tile, which needs its OnClick, and attached to it so that its OnStart
        // can fill the label and the bar.
        var widget = new SkillLevelUnlockViewController { CurrentLevelText = level, Progress = bar };
        return Skin.Tile(Row(gap: 14, star, gauge.Flexible(), Skin.FlatIcon(Icons.Info, 40)).Sized(588).Padded(8, 0))
            .Named("PackLevel").Clickable(widget.OnClick).With(widget);
    }
}
