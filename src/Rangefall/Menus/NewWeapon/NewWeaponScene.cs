/*
 * Builds the new weapon window and wires its parts to one NewWeaponController. The turntable,
 * labels and sounds come first because the controller requires them, then the controller, then the
 * buttons that call its methods. The turntable's picture lies inside the window, while its own
 * root is returned as a second node beside the window's root.
 */
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Menus.Labels;
using Rangefall.Menus.Shared;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.NewWeapon;

/// <summary>A new weapon on its stand, under a ribbon and in a shower of confetti.</summary>
public static class NewWeaponScene
{
    // A gift code brings weapons while the settings, and whatever lies over them, are still open.
    private const int Order = DrawOrder.OverMenu + 5;

    public static Node[] Build()
    {
        var table = new Turntable(Layers.NewGunUI, Screen.Width, height: 460);
        var size = ButtonSize.Large;
        // The label is placed on the share button below, but its controller goes to the window,
        // which writes the coin amount into it in OnStart.
        var reward = NumberLabelTemplates.Build(out var number, size.Style);
        var name = Skin.Text(out var nameText, TextStyles.Reward.Sized(60)).Sized(580, 80);
        var words = Skin.Paragraph(out var description, TextStyles.Note.Sized(24)).Sized(520, 90);
        var window = new NewWeaponController
        {
            NewGunSound = UiSounds.NewGun,
            StarSound = SoundSetup.Source(UiSounds.Star),
            GunModelParent = table,
            WeaponName = nameText,
            WeaponDescription = description,
            NumberController = number,
        };
        var share = Skin.TextButton(Finish.Violet, size, "BU_share", window.OnShare, Icons.Share).With(reward);
        // Can only be assigned now, since the button needs window.OnShare and so the window had to
        // exist first.
        window.ShareButtonObj = share.Sized(420);
        var ribbon = Skin.Ribbon(Skin.Text("NewWeapon_title", TextStyles.Title)).Sized(580);
        // The ribbon, gun and texts are placed from the top edge and the two buttons from the
        // bottom, so a change in screen height alters the space between the description and the
        // share button.
        var content = Skin.Backdrop(
            Panel().With(new Confetti()),
            table.Picture.Anchored(Anchor.Top, y: -170),
            ribbon.Anchored(Anchor.Top, y: -64),
            name.Anchored(Anchor.Top, y: -630),
            Skin.DarkPanel(words).Anchored(Anchor.Top, y: -720),
            share.Anchored(Anchor.Bottom, y: 166),
            Skin.MainButton("Prompt_ok", window.OnBack).Named("Next").Sized(420).Anchored(Anchor.Bottom, y: 56));
        var root = WindowScene.Root(WindowIds.NewWeapon, Order, window, content).With(window.StarSound);
        return [root.Animated(ribbon), table.Root];
    }
}
