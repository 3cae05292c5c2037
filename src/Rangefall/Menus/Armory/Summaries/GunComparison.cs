/*
 * Builds the hidden card that compares two guns and returns its controller. Build asks Summary for
 * two columns, each with its own WeaponSimpleInfoController, and ties them together in a
 * GunSimpleInfoPanelController. All texts, bars and icons stay blank until that panel's
 * ShowWeapons passes contexts to the two views.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Armory.Summaries;

/// <summary>The card on which a window compares two guns.</summary>
public static class GunComparison
{
    /// <summary>
    /// Two summaries and the gap of 12 take 520 of the card's 580.
    /// </summary>
    private const float SummaryWidth = 254;

    /// <summary>A hidden card on a dimmer, to be the last child of a window's canvas.</summary>
    public static UiNode Build(out GunSimpleInfoPanelController panel)
    {
        var left = Summary(Palette.Coral, Finish.Gold, out var first);
        var right = Summary(Palette.Teal, Finish.Green, out var second);
        var versus = Skin.Text("WI_versus", TextStyles.Reward.Sized(46)).Having(out Label vsText)
            .Anchored(Anchor.Top, y: -72).Turned(0, 0, 8);
        // Has to exist before the card, whose close button calls its OnBack.
        panel = new GunSimpleInfoPanelController { Controller1 = first, Controller2 = second, VsText = vsText };
        var card = Skin.Card(
            width: 580, Skin.Title("WI_compare"), Skin.CloseButton(panel.OnBack), Row(gap: 12, left, right, versus));
        // The panel sits on the dimmer itself, so hiding its node hides the whole card, and
        // showing it lets OnEnable take the back key.
        return Skin.Dimmer(card.Anchored(Anchor.Center, y: -40)).Named("GunInfoPanel").With(panel).Hidden();
    }

    private static UiNode Summary(Color tint, Finish finish, out WeaponSimpleInfoController view)
    {
        // Sets each caption above its bar, as a column this narrow leaves little room for both on
        // one line.
        var rows = new StatRows((caption, gauge) => Column(gap: 2, Align.Stretch, caption, Stack(gauge)));
        var size = ButtonSize.Medium;
        // The button is made without a click handler and its label is not kept: UpdateContext
        // attaches the handler and finds the label among the button's children. A button without a
        // label would break it.
        var summary = Column(
            gap: 10,
            Align.Stretch,
            Skin.Tile(
                Skin.Text(out var title, TextStyles.Heading.Sized(26)).Sized(height: 34),
                Skin.Showcase(tint, Picture(null).Having(out Image icon).Stretched(6)).Sized(height: 124)),
            Skin.DarkPanel(Column(
                gap: 6,
                Align.Stretch,
                rows.Attack(out var attack),
                rows.Speed(out var speed),
                rows.Stability(out var stability),
                rows.ReloadTime(out var reload),
                StatRows.Clip(out var clip),
                StatRows.Penetration(out var penetration)).Sized(170)),
            Skin.Paragraph(out var skill, TextStyles.Small.Sized(17)).Sized(height: 92),
            Skin.ButtonOf(finish, size, onClick: null, Skin.Text(out _, size.Style)).Named("Go").Having(out Button go));
        // Guns differ in shape, and without this the stretched picture would distort them.
        icon.KeepsAspect = true;
        view = new WeaponSimpleInfoController
        {
            Title = title,
            GunIcon = icon,
            AtkScrollbar = attack,
            SpeedScrollbar = speed,
            StableBar = stability,
            ReloadTimeBar = reload,
            GoButton = go,
            SpecialSkill = skill,
            Penetration = penetration,
            ClipSize = clip,
        };
        return summary.Sized(SummaryWidth).With(view);
    }
}
