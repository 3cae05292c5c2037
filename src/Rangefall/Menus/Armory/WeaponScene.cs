/*
 * Registers the armoury's scene, its entry template and the play mode icons, and builds the
 * window's node tree. Build first makes the parts that WeaponViewController needs, then the
 * controller, and only then the buttons that call its methods. Slots and Stats each return a node
 * for the layout and pass out or return the pieces that the controller fills in later. The chosen
 * weapon is rendered by a turntable, whose picture sits in the window while its own root is
 * returned beside it.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.BattleView;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Menus.Badges;
using Rangefall.Menus.Shared;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Armory;

/// <summary>The armoury: the chosen weapon on its stand, above a sheet with all the others.</summary>
public static partial class WeaponScene
{
    /// <summary>
    /// Measured from the top edge, with negative values going down; the description and the count
    /// pills are placed relative to it.
    /// </summary>
    private const float PanelTop = -470;
    private const float PanelWidth = 604;
    private const float PanelHeight = 122;
    private const float SheetHeight = 484;
    private const float FaceScale = 1.4f;

    public static void Register()
    {
        SceneLoader.Register(WindowIds.Weapon, Build);
        Resources.RegisterTemplate(WeaponViewController.ItemPath, Entry);
        foreach (var (index, icon) in ModePictures.All.Index())
        {
            // Icons are numbered from 1, so the first becomes "Bazi1", the form in which
            // ShowCondition asks for a mode's icon.
            Resources.Register($"{ItemIcon.Folder}{WeaponItemController.ModeIconPrefix}{index + 1}", icon);
        }
    }

    private static Node[] Build()
    {
        var table = new Turntable(Layers.WeaponUI, Screen.Width, height: 336);
        var tabGroup = new ToggleGroup();
        var tabs = Skin.Tabs(
            Skin.Tab(out var guns, tabGroup, "WI_guns", Icons.Gun),
            Skin.Tab(out var grenades, tabGroup, "WI_grenades", Icons.Grenade),
            Slots(out var slotIcons));
        // Guns are the list on show at first. This is set before the window exists, so none of its
        // handlers can respond.
        guns.IsOn = true;
        var list = Skin.List(Grid(WeaponViewController.Columns, EntryGap)).Flexible();
        // Scaled by 1.4, the face measures about 330 by 62, which leaves some 30 on either side
        // within the button's 390.
        var face = Stack().Sized(236, 44).Scaled(FaceScale);
        // Has no click action yet, because UpdateUI attaches the one that suits each selected
        // weapon.
        var use = Skin.ButtonOf(Finish.Green, ButtonSize.Large, onClick: null, face).Named("Use").Sized(390);
        var name = Skin.ItemTitle(out var nameText);
        var info = Skin.DarkPanel(Skin.Paragraph(out var description, TextStyles.Note.Sized(21)).Sized(568)).Hidden();
        var window = new WeaponViewController
        {
            MainToggle = guns,
            GrenadeToggle = grenades,
            GunList = list.Require<ScrollView>(),
            SlotIcons = slotIcons,
            GunModelParent = table,
            WeaponName = nameText,
            WeaponDescription = description,
            InfoPanel = info,
            Stats = Stats(out var stats),
            CanUseButton = use.Require<Button>(),
            ButtonFace = face,
        };
        var infoButton = Skin.RoundButton(Icons.Info, window.OnShowInfo, size: 52).Named("Info");
        var showroom = Skin.RoundButton(Icons.Picture, window.ShowWareHouse, size: 64).Named("Showroom");
        // The two controls that make no sense without a selection: ClearDetails hides them and
        // UpdateUI shows them again.
        window.NeedToHideFirst.AddRange(use, infoButton);
        window.Canvas = Skin.Backdrop(
            new UiNode().With(new Twinkles(Palette.Ice)).Sized(520, 250).Anchored(Anchor.Top, y: -170).Faded(0.55f),
            table.Picture.Anchored(Anchor.Top, y: -140),
            Skin.MenuHeader(name, window.OnBack, showroom.BadgedForNewWeapons()),
            infoButton.Anchored(Anchor.TopRight, -Skin.ScreenMargin - 6, -172),
            stats,
            info.Anchored(Anchor.Top, y: PanelTop + 48).Pivoted(0.5f, 0),
            Skin.Sheet(SheetHeight, tabs, list, use.Aligned(Align.Center)).Padded(new Insets(12, 12, 12, 12)));
        var root = WindowScene.Root(WindowIds.Weapon, DrawOrder.Menu, window, window.Canvas);
        // Both roots are needed: the window holds only the turntable's picture, not the turntable
        // itself.
        return [root.Animated(table.Picture), table.Root];
    }

    /// <summary>
    /// Makes the strip of carried weapons beside the tabs. All three images go to the window,
    /// hidden one included, so their order in the array must match the slots.
    /// </summary>
    private static UiNode Slots(out Image[] icons)
    {
        icons = [new() { KeepsAspect = true }, new() { KeepsAspect = true }, new() { KeepsAspect = true }];
        // Only the grenade's slot gets its picture here; the other two start empty.
        icons[2].Sprite = Icons.Grenade.Flat(36, Palette.Dusk);

        // A battle has room for one gun, so the second slot stays out of sight.
        var slots = Skin.Pill(
            height: 46,
            Palette.Ink.WithAlpha(0.58f),
            new UiNode().Sized(64, 40).With(icons[0]),
            new UiNode().With(icons[1]).Hidden(),
            new UiNode().Sized(36, 36).With(icons[2]));
        return Stack(slots.Padded(14, 0)).Named("Slots").Sized(140).Padded(new Insets(4, 8, 0, 0));
    }

    /// <summary>
    /// Builds both forms of the stats panel, one for guns and one for grenades, and wires their
    /// labels and gauges to the WeaponStatsPanel that fills them.
    /// </summary>
    private static WeaponStatsPanel Stats(out UiNode node)
    {
        // The layout shared by the four bars: the caption takes the spare width and pushes the
        // gauge to the end of the row.
        var rows = new StatRows((caption, gauge) => Row(gap: 4, caption.Flexible(), gauge));
        var bars = Grid(
            columns: 2,
            gap: 8,
            rows.Attack(out var attack),
            rows.Speed(out var speed),
            rows.Stability(out var stability),
            rows.ReloadTime(out var reload));
        var skill = Skin.Paragraph(out var skillText, TextStyles.Note.Sized(17).Colored(Palette.RewardTop));
        var gun = Plate(bars.Aligned(Align.Stretch), skill.Sized(570, 40));
        var grenade = Plate(Skin.Paragraph(out var effect, TextStyles.Note.Sized(24)).Sized(540, 96));
        // The clip and penetration pills sit at -470 + 42 = -428, above the panel at either side.
        // They have a node of their own so that they can be hidden together for a grenade.
        var counts = Panel(
            Count(StatRows.Clip(out var clip)).Anchored(Anchor.TopLeft, Skin.ScreenMargin, PanelTop + 42),
            Count(StatRows.Penetration(out var pierce)).Anchored(Anchor.TopRight, -Skin.ScreenMargin, PanelTop + 42));
        node = Panel(counts, gun, grenade);
        return new WeaponStatsPanel
        {
            ClipPanel = counts,
            ClipText = clip,
            PenetrationText = pierce,
            GunPanel = gun,
            AtkScrollbar = attack,
            SpeedScrollbar = speed,
            StableBar = stability,
            ReloadTimeBar = reload,
            SpecialSkill = skillText,
            GrenadePanel = grenade,
            Description = effect,
        };

        // Gives both panels the same size and place, so that switching between gun and grenade
        // does not move anything.
        static UiNode Plate(params IEnumerable<Node> children) =>
            Skin.DarkPanel(children).Padded(12, 6).Sized(PanelWidth, PanelHeight).Anchored(Anchor.Top, y: PanelTop);

        // The width follows the content up to 150, which keeps a long number from spreading across
        // the weapon's picture.
        static UiNode Count(UiNode row) => row.Sized(height: 36).AtMost(width: 150).Padded(10, 0)
            .Backed(Plates.Rounded(18), Palette.Ink.WithAlpha(0.8f));
    }
}
