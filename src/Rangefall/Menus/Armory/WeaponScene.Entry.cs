/*
 * Builds the template for one tile of the armoury's list: a picture with its name, a foot that
 * tells the state, a selection frame and a sale badge. WeaponScene.Register registers Entry under
 * the path in WeaponViewController.ItemPath. The tile is blank until WeaponItemController.UpdateBy
 * fills the parts handed to it here.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Menus.Shared;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Armory;

public static partial class WeaponScene
{
    /// <summary>
    /// Used both as the list's grid gap and in the tile's height below, so the two change together.
    /// </summary>
    private const float EntryGap = 8;
    private const float FootHeight = 28;

    private static UiNode Entry()
    {
        var words = TextStyles.Label.Sized(19);
        var picture = new Image { KeepsAspect = true };
        var showcase = Skin.Showcase(
            Color.White,
            new UiNode().With(picture).Stretched(new Insets(4, 2, 4, 22)),
            Skin.Text(out var name, TextStyles.Small.Sized(15)).Sized(118, 22).Anchored(Anchor.Top, y: -2));
        var label = Stack().Sized(154, 38).Padded(6, 0).Backed(Plates.Rounded(19), Palette.Heather).Scaled(0.78f);
        var owned = Skin.Text("WI_owned", words.Bare(Palette.Heather)).Stretched().Hidden();
        var inUse = Skin.Pill(
            FootHeight,
            Palette.Teal,
            Skin.FlatIcon(Icons.Check, 16, Color.White),
            Skin.Text("WI_using", words.Bare(Color.White))).Padded(6, 0).Stretched().Hidden();
        // The three share one place, and ShowCarried shows exactly one: the label while locked,
        // otherwise the in-use or the owned mark.
        var foot = new UiNode().Sized(height: FootHeight).With(label.Anchored(Anchor.Center), owned, inUse);

        // No click of its own: the entry plays a sound for the player's tap, and none when code selects it.
        var frame = Skin.Selection();
        var toggle = new Toggle { OnMark = frame };
        var sale = SaleBadge.Build(out var badge).Scaled(0.54f).Anchored(Anchor.TopRight, 6, -46);
        var entry = new WeaponItemController
        {
            Name = name,
            Icon = picture,
            Background = showcase.Require<Image>(),
            OwnedBackground = Palette.Teal.Lighter(0.62f),
            NotOwnedBackground = Palette.Lilac.Lighter(0.5f),
            OwnedFinish = Finish.Teal,
            NotOwnedFinish = Finish.Green,
            SaleDiscountImage = badge,
            Parent = label,
            OwnedMark = owned,
            InUseMark = inUse,
            CheckToggle = toggle,
        };
        // Tile height plus one gap comes to RowHeight, so rows repeat at the distance the window's
        // constant gives.
        return Skin.Tile(showcase.Flexible(), foot, frame, sale)
            .Sized(height: WeaponViewController.RowHeight - EntryGap).With(toggle, entry);
    }
}
