/*
 * Builds the gallery from the weapon rows of the item table: a curtained stage whose turntable
 * shows one gun at a time, and a sheet of controls with the reel, the captions and the pace
 * buttons. Build makes the GunSwitchController before the controls, since they are wired to it,
 * and hands it their canvas afterwards. The controller then shows the next model at each turn and
 * raises Switched, to which the captions listen. Models and captions work from one list of guns,
 * so an index means the same gun on the stand and in the captions.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.BattleView;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Menus.Shared;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Gallery;

/// <summary>The gallery: a stage on which the guns take turns, above a reel that ticks off the player's own.</summary>
public static class GalleryScene
{
    /// <summary>
    /// In seconds. The curtains take as long to part as the controller first waits, so they are
    /// open when the first gun comes on.
    /// </summary>
    private const float SteadyInterval = 2;
    private const float SheetHeight = 290;
    private const float TileGap = 14;
    /// <summary>
    /// A tile and its gap add up to one Pitch, so a wider gap narrows the tiles and leaves their
    /// spacing as it was.
    /// </summary>
    private const float TileWidth = GalleryCaptions.Pitch - TileGap;
    private const float TileHeight = 112;

    private static readonly (string Key, float Interval)[] _paces =
        [("Gallery_slow", 4), ("Gallery_normal", SteadyInterval), ("Gallery_fast", 0.5f)];

    public static Node[] Build()
    {
        // The carousel opens on its second model, so the last gun goes to the front.
        var rows = TemplateDataManager.ItemTemplateManager.Rows
            .Where(row => row.Type == ItemType.Weapon).OrderBy(row => row.Position).ToList();
        // Guns A, B, C become C, A, B. The controller starts at index 0 but steps to 1 before it
        // shows anything, so A opens the round and C ends it.
        List<ItemInfoTemplate> guns = [.. rows.TakeLast(1), .. rows.SkipLast(1)];

        var table = new Turntable(Layers.WeaponUI, width: 560, height: 450);
        table.ModelParent.Turned(0, 90, 0);
        var window = new GunSwitchController
        {
            Prefabs = [.. guns.Select(DisplayModel.Of)],
            Stand = table,
            ChangeInterval = SteadyInterval,
        };
        // The window must have its ChangeInterval by now, because the pace buttons read it to find
        // which of them starts switched on.
        var controls = Controls(window, guns);
        // The stage is not on this canvas, so the right mouse button clears the controls and
        // leaves the gun in view.
        window.CanvasToControl = controls.Require<Canvas>();

        // The curtains part while the stand is still empty.
        var curtains = new Curtains();
        var parting = new TweenPlayer(node => node.Animate(SteadyInterval, curtains.Part).Eased(Ease.InOutSine));
        var stage = Skin.Backdrop(
            Floor(),
            new UiNode().Sized(470, 330).Anchored(Anchor.Top, y: -200).With(new Twinkles(Palette.Gold)),
            table.Picture.Anchored(Anchor.Top, y: -245),
            Panel().With(curtains, parting));
        var root = WindowScene.Root(WindowIds.GunCollections, DrawOrder.OverMenu, window, stage, controls);
        return [root.Animated(table.Picture), table.Root];
    }

    private static UiNode Floor() =>
        new UiNode("Floor").Sized(height: 570).Anchored(Anchor.BottomEdge)
            .With(new Shade(Color.Hex(0x241E68), Color.Hex(0x3C2A94), Color.Hex(0x1A1450)))
            .With(
                Box(Palette.Lilac.WithAlpha(0.5f)).Sized(height: 3).Anchored(Anchor.TopEdge),
                new UiNode().With(new Image { Sprite = Plates.Glow, Color = Palette.Ice.WithAlpha(0.7f) })
                    .Sized(860, 280).Anchored(Anchor.Top, y: 50));

    private static UiNode Controls(GunSwitchController window, List<ItemInfoTemplate> guns)
    {
        var title = Skin.Text(out var name, TextStyles.Reward.Sized(54)).Sized(480, 76);
        var words = Skin.Paragraph(out var description, TextStyles.Note.Sized(21)).Sized(540, 60);
        description.Key = "Gallery_welcome";

        const int Overlap = GalleryCaptions.Overlap;
        // Copies of the last guns stand before the first and copies of the first after the last,
        // so the row goes on past both ends. With at least Overlap guns, gun i has tile Overlap +
        // i.
        var reel = Row(TileGap, guns.TakeLast(Overlap).Concat(guns).Concat(guns.Take(Overlap)).Select(Tile));
        var frame = new UiNode().Sized(TileWidth, TileHeight).Anchored(Anchor.Center).With(Skin.Selection()).Hidden();
        var captions = new GalleryCaptions
        {
            Guns = guns,
            Name = name,
            Description = description,
            Reel = reel,
            Selection = frame,
        };
        window.Switched += captions.Show;

        var group = new ToggleGroup();
        var paces = Row(gap: 14, _paces.Select(pace => Pace(window, group, pace.Key, pace.Interval))).Padded(20, 0);
        var tally = Skin.Pill(
            height: 44,
            Palette.Ink.WithAlpha(0.8f),
            Skin.FlatIcon(Icons.Check, 26, Palette.Teal),
            Skin.Literal($"{guns.Count(IsOwned)}/{guns.Count}", TextStyles.Label.Sized(26)));
        return ScreenCanvas(
            DrawOrder.OverMenu,
            Skin.Header("Home_gallery", window.OnBack, tally),
            title.Anchored(Anchor.Top, y: -160),
            Skin.DarkPanel(words).Anchored(Anchor.Bottom, y: SheetHeight + 18),
            Skin.Sheet(SheetHeight, new UiNode().Sized(height: 140).With(reel, frame), paces)).With(captions);
    }

    private static UiNode Tile(ItemInfoTemplate gun)
    {
        // Shows only on a gun that the player owns; the others are slate, golden or not.
        var tint = GameSettings.GoldenGuns.Contains(gun.ItemId) ? Palette.Violet : Palette.Cobalt;
        var picture = Picture(ItemIcon.Load(gun.Icon)).Stretched(2);
        var sign = IsOwned(gun)
            ? Skin.FlatIcon(Icons.Hit, 32)
            : Skin.InkedIcon(Icons.Lock, 30, Palette.Locked);
        return Skin.Tile(Skin.Showcase(IsOwned(gun) ? tint : Palette.Slate, picture).Flexible())
            .Sized(TileWidth, TileHeight).With(sign.Anchored(Anchor.BottomRight, -4, 8));
    }

    private static UiNode Pace(GunSwitchController window, ToggleGroup group, string key, float interval)
    {
        var tile = Skin.ChoiceTile(out var toggle, group, Skin.Text(key, TextStyles.Heading.Sized(26)).Flexible());
        // Exact equality is enough here, since both sides come from SteadyInterval unchanged.
        toggle.IsOn = interval == window.ChangeInterval;
        // The controller picks up its wait at the start of a turn, so a new pace counts from the
        // next turn on.
        toggle.Clicked += () => window.ChangeValue(interval);
        return tile.Sized(176, 68);
    }

    private static bool IsOwned(ItemInfoTemplate gun) =>
        GameSettings.Instance.PlayerSaveData.ProductData.IsOwned(gun.ItemId);
}
