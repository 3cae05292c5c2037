/*
 * Lays out the collection window and the tiles in its grid. Register ties Build to the window's id
 * and Entry to the path from which CollectionViewController loads its tile, so it has to run
 * before the window opens. Build creates the labels, gauge and grid first, hands them to the
 * controller, and then assembles the page around them. The controller fills the grid later, by
 * instantiating Entry for each kind of target.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Menus.Shared;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Collection;

/// <summary>The collection: one kind of target on a stand, above a sheet with a tile for each.</summary>
public static class CollectionScene
{
    /// <summary>
    /// The description panel is placed from this height too, so it stays 10 above the sheet when
    /// the height changes.
    /// </summary>
    private const float SheetHeight = 548;

    public static void Register()
    {
        SceneLoader.Register(WindowIds.Collection, Build);
        Resources.RegisterTemplate(CollectionItemController.TemplatePath, Entry);
    }

    private static Node[] Build()
    {
        var table = new Turntable(Layers.WeaponUI, Screen.Width, height: 334) { Spins = true };
        var title = Skin.ItemTitle(out var name);
        var words = Skin.Paragraph(out var description, TextStyles.Note.Sized(20)).Sized(560, 54);
        // The count is stretched over the gauge, so the number and the bar share one space.
        var gauge = Skin.Gauge(out var progress, Palette.Amber, Palette.Gold, height: 34).Flexible()
            .With(Skin.Text(out var count, TextStyles.Label).Stretched());
        var heading = Row(
            gap: 12,
            Skin.FlatIcon(Icons.Trophy, 36),
            Skin.Text("Home_collection", TextStyles.Heading),
            gauge).Padded(10, 0);
        var list = Skin.List(Grid(columns: 4, gap: 10).As(out var cells)).Flexible();
        // Created before the page, because the header's back button needs its OnBack.
        var window = new CollectionViewController
        {
            CollectionShowPos = table,
            CollectionParent = cells,
            Title = name,
            Description = description,
            Count = count,
            Progress = progress,
            BlackTexture = Silhouette.Texture,
        };
        var content = Skin.Backdrop(
            table.Picture.Anchored(Anchor.Top, y: -154),
            Skin.MenuHeader(title, window.OnBack),
            Skin.DarkPanel(words).Anchored(Anchor.Bottom, y: SheetHeight + 10),
            Skin.Sheet(SheetHeight, heading, list).Padded(new Insets(14, 0, 14, 20)));
        var root = WindowScene.Root(WindowIds.Collection, DrawOrder.Menu, window, content).Animated(table.Picture);
        // The turntable has a root of its own beside the window's, and the page holds only its
        // picture. Both roots must be returned for the scene to have the model as well as the
        // page.
        return [root, table.Root];
    }

    private static UiNode Entry()
    {
        var wash = Skin.Showcase(Palette.Amber).Stretched();
        // The picture starts empty; the tile's UpdateBy loads the sprite and sets its native size,
        // which is shown here at 0.7.
        var icon = Picture(null).Anchored(Anchor.Center).Scaled(0.7f).Having(out Image image);
        var mark = Skin.Pill(height: 24, Palette.Coral, Skin.Text("Collection_new", TextStyles.Note.Sized(14)))
            .Anchored(Anchor.TopRight, 4, 4);
        // No group is known yet. The window's controller puts each tile into its own group after
        // instantiating it.
        var tile = Skin.ChoiceTile(
            out var toggle,
            group: null,
            Skin.Showcase(Palette.Slate, wash, icon).Sized(height: 96),
            Skin.Text(out var name, TextStyles.Small).Sized(height: 20));
        return tile.With(mark).With(new CollectionItemController
        {
            CheckButton = toggle,
            NewLabel = mark,
            ItemIcon = image,
            Name = name,
            Wash = wash,
        });
    }
}
