/*
 * Builds the scene map window and registers it along with its postcards. Register must run before
 * the window is opened, as it supplies both the scene and the pictures that pages load by path.
 * Build gives SceneMapController the factories Page and Selector, which it calls for each product,
 * the page first. Details likewise gives GunButton to the panel of favoured guns.
 */
using Rangefall.Art;
using Rangefall.Art.Sceneries;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.SceneMap;

/// <summary>The scene map: postcards to leaf through, above a sheet with what the chosen place offers.</summary>
public static class SceneMapScene
{
    // It opens the weapon window, which must come up in front of it.
    private const int Order = DrawOrder.Menu - 1;

    private const float PagesTop = -166;
    private const float PagesHeight = 490;

    public static void Register()
    {
        SceneLoader.Register(WindowIds.SceneMap, Build);
        foreach (var name in Postcard.All.Names)
        {
            // The key must equal the path that SceneMapItemController.UpdateBy puts together, so
            // an item's icon has to be one of these names. The postcard is looked up only when the
            // resource is asked for.
            Resources.Register(SceneMapItemController.PictureFolder + name, () => Postcard.All[name]);
        }
    }

    private static Node[] Build()
    {
        var pages = Pages().Sized(height: PagesHeight).Anchored(Anchor.TopEdge, y: PagesTop).Having(out Pager pager);
        var title = Skin.ItemTitle(out var titleText);
        var group = new ToggleGroup();
        // The button needs the window's handler and the window needs the button's face, so the
        // face is made here and wrapped in the button afterwards.
        var window = new SceneMapController
        {
            ItemPrefab = Page,
            SelectPrefab = page => Selector(page, group),
            SelectParent = Row(gap: 12).As(out var selectors),
            ButtonBg = Stack().Scaled(1.3f).As(out var face),
            Title = titleText,
            ScrollController = pager,
            PanelController = Details(out var details),
        };
        var use = Skin.ButtonOf(Finish.Green, ButtonSize.Large, window.OnSceneUseCheck, face).Named("Use").Sized(368);
        var content = Skin.Backdrop(
            Skin.MenuHeader(title, window.OnBack),
            pages,
            Skin.Sheet(height: 474, selectors, details, use.Aligned(Align.Center)));
        return [WindowScene.Root(WindowIds.SceneMap, Order, window, content).Animated(pages)];
    }

    private static SceneMapPanelController Details(out UiNode node)
    {
        var guns = Row(gap: 6).Sized(height: 88);
        var words = Skin.Paragraph(out var description, TextStyles.Body.Sized(20)).Sized(560, 66);
        var panel = new SceneMapPanelController
        {
            IconParent = guns,
            SceneDescription = description,
            ButtonPrefab = GunButton,
        };
        node = Skin.Well(words, guns).Padded(new Insets(6, 10, 6, 6)).With(panel);
        return panel;
    }

    private static UiNode Page()
    {
        var padlock = Stack(Skin.InkedIcon(Icons.Lock, 60)).Sized(100, 100)
            .Backed(Plates.Rounded(50), Palette.Ink.WithAlpha(0.58f)).Anchored(Anchor.Center);
        var inUse = Skin.Pill(
            height: 40,
            Palette.Teal,
            Skin.FlatIcon(Icons.Check, 24, Color.White),
            Skin.Text("WI_using", TextStyles.Label.Sized(24).Bare(Color.White))).Anchored(Anchor.TopRight, -16, -16);
        var picture = Picture(null).Sized(Postcard.Width, Postcard.Height).Having(out Image image)
            .With(Mount(radius: 28, width: 9, Palette.Cream), padlock, inUse);
        var card = Stack(picture).Padded(new Insets(13, 22, 13, 13))
            .Backed(Plates.Framed(32, Palette.Biscuit, Palette.Ink, width: 4));
        // The controller sits on the outermost node, where AddPage looks for it.
        return Stack(card).Named("Page")
            .With(new SceneMapItemController { SceneIcon = image, LockPanel = padlock, InUseMark = inUse });
    }

    private static UiNode Selector(SceneMapItemController page, ToggleGroup group)
    {
        var size = new Vector2(176, 108);
        // Cuts a strip across the full width in the tile's proportions, so the picture is not
        // squashed. A postcard of 4 by 3 would give a height of 108 / 176 * 4 / 3, about 0.82, and
        // the strip would end at 0.92. A postcard wider than about 1.47 to 1 would take it past
        // the edge at 1.
        var middle = new Rect(0, 0.1f, 1, size.Y / size.X * Postcard.Width / Postcard.Height);
        // Made as a copy, so the page keeps its whole picture. Without a sprite the tile has no
        // picture.
        var strip = page.SceneIcon.Sprite is { } whole ? whole with { Uv = middle, Size = size } : null;
        var picture = Picture(strip).Sized(size.X, size.Y).With(Mount(radius: 16, width: 5, Color.White));
        if (page.Context.State == ItemState.Locked)
        {
            picture.With(Skin.InkedIcon(Icons.Lock, 34).Anchored(Anchor.BottomRight, -4, 4));
        }

        // The toggle is dropped here because AddPage fetches it from the returned node.
        return Skin.ChoiceTile(out _, group, picture).Named(page.Context.IconPath);
    }

    private static UiNode GunButton(Sprite? icon, Action onClick) =>
        Skin.Tile(Skin.Showcase(Palette.Cobalt, Picture(icon).Stretched(-5)).Sized(78, 70)).Clickable(onClick);

    /// <summary>As a child of a picture, a frame that rounds off its corners.</summary>
    private static UiNode Mount(float radius, float width, Color color) =>
        Picture(Plates.Framed(radius, Color.Clear, color, width)).Stretched(new Insets(0.5f - width));
}
