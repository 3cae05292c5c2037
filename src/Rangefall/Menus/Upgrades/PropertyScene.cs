/*
 * Lays out the upgrades window and the template of its rows. Register has to run before the window
 * opens, because PlayerPropertyController loads the row template by its path on start. Build
 * leaves the column of rows empty for that controller to fill, and adds a hidden card of
 * explanations. AttributeRow builds a single row and hands its parts to a PropertyItemController.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Labels;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Upgrades;

/// <summary>The upgrades: a sheet with a row for each attribute, and a card that explains them.</summary>
public static class PropertyScene
{
    public static void Register()
    {
        SceneLoader.Register(WindowIds.Property, Build);
        Resources.RegisterTemplate(PlayerPropertyController.RowPath, AttributeRow);
    }

    private static Node[] Build()
    {
        var rows = Column(gap: 10, Align.Stretch);
        var window = new PlayerPropertyController { PropertyParent = rows };
        // Created ahead of the card that it controls, because the info button in the header
        // already needs its ShowProperty.
        var tip = new PropertyTipController();
        var info = Skin.RoundButton(Icons.Info, tip.ShowProperty, size: 64).Named("Info");
        var list = Skin.List(rows).Flexible();
        var screen = Skin.Backdrop(
            Skin.MenuHeader("Home_upgrades", window.OnBack, info),
            Skin.Sheet(height: 940, list).Padded(new Insets(12, 8, 12, 18)));
        // The tip is attached to the card itself, so the node it shows and hides is the whole
        // card. The card starts hidden because the tip claims the back key when enabled, and would
        // otherwise take it from the window at once.
        var card = Explanations(tip).With(tip).Hidden();
        return [WindowScene.Root(WindowIds.Property, DrawOrder.Menu, window, screen, card).Animated(list)];
    }

    private static UiNode AttributeRow()
    {
        var badge = Picture(null).Sized(104, 104).Having(out Image icon);
        var facts = Column(
            gap: 2,
            Align.Stretch,
            Skin.Text(out var name, TextStyles.Heading.Sized(28), TextAlign.Left),
            Skin.Paragraph(out var description, TextStyles.Caption.Sized(18), TextAlign.Left).Sized(height: 46),
            Skin.Gauge(out var bar, Palette.Amber, Palette.Gold, height: 28)
                .With(Skin.Text(out var level, TextStyles.Label.Sized(19)).Anchored(Anchor.Center)));
        var price = NumberLabelTemplates.Build(out var cost, ButtonSize.Medium.Style.Sized(26));
        // No click handler can be given yet, since the row it belongs to needs this button first;
        // it is attached below.
        var buy = Skin.ButtonOf(Finish.Green, ButtonSize.Medium, onClick: null, price).Named("Upgrade").Sized(170)
            .Having(out Button button);
        var row = new PropertyItemController
        {
            Icon = icon,
            Name = name,
            Description = description,
            Level = level,
            LevelScrollbar = bar,
            UpgradeButton = button,
            NumberController = cost,
        };
        icon.KeepsAspect = true;
        button.Clicked += row.Upgrade;

        // The crown lies under the button, and is what remains when there is nothing left to buy.
        var offer = Stack(Skin.FlatIcon(Icons.GoldCrown, 60), buy).Sized(170);
        // The controller sits on the tile, the root of the template, where
        // PlayerPropertyController asks for it after instantiating.
        return Skin.Tile(Row(gap: 12, badge, facts.Flexible(), offer).Padded(4, 5)).With(row);
    }

    /// <summary>
    /// The explanations come from the same table keys as the rows, so a new attribute in the table
    /// appears in both, and then needs an icon and a "_tip" text.
    /// </summary>
    private static UiNode Explanations(PropertyTipController tip) => Skin.Dimmer(
        Skin.Card(
            width: 568,
            Skin.Title("Home_upgrades"),
            Skin.CloseButton(tip.HideProperty),
            Column(gap: 10, TemplateDataManager.AttributeLevelDataManager.DataDictionary.Keys.Select(Explanation))));

    /// <summary>
    /// The text key is the prefix, the attribute's enum name and "_tip", so renaming an enum member
    /// breaks the link to its text and its icon.
    /// </summary>
    private static UiNode Explanation(PlayerAttribute attr) => Row(
        gap: 16,
        Picture(PropertyItemController.LoadIcon(attr)).Sized(76, 76),
        Skin.Paragraph($"{ProprtyItemContext.KeyPrefix}{attr}_tip", TextStyles.Body.Sized(21), TextAlign.Left)
            .Sized(416, 84));
}
