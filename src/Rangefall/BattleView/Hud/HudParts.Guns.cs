/*
 * Builds the ammunition panel and the cluster of gun buttons. The button builders store their
 * buttons, images and labels in the GameViewController as they go and return only the node to lay
 * out. No click handler is given here: GunPanelController binds reload, grenade and offer when it
 * starts, and the gun in hand binds the fire mode.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Hud;

public static partial class HudParts
{
    private const float SmallButton = 74;
    private const float LargeButton = 88;

    internal static UiNode Ammunition(GunWatcher watcher)
    {
        var clip = new Image { Sprite = HudSprites.Rounds };
        var counter = TextStyles.Label.Sized(19).Bare(Color.White) with { LineHeight = 0.98f };
        // The picture of full rounds lies on the spent ones, so lowering its fill uncovers them.
        return Skin.DarkPanel(Row(
                gap: 8,
                Skin.Text(out var text, counter).Sized(width: 50),
                Picture(HudSprites.SpentRounds).With(Panel().With(clip))))
            .Padded(new Insets(12, 10, 16, 10))
            .With(new AmmoController { LeftText = text, ScrollBarFg = clip, Watcher = watcher });
    }

    internal static UiNode GunButtons(GameViewController view)
    {
        var reload = Skin.RoundButton(Icons.Restart, onClick: null, LargeButton, Finish.Teal).Named("Reload");
        var buttons = Column(
            gap: 14,
            Align.End,
            Offer(view),
            FireMode(view),
            Row(gap: 12, Align.End, Grenade(view), reload.With(KeyCap(Key.R))));
        // Must come after the column is built, because Offer and Grenade are what put these two
        // buttons into the view.
        return buttons.With(new GunPanelController
        {
            SwitchGunButton = view.SwitchGunButton,
            ReloadButton = reload.Require<Button>(),
            GrenadeButton = view.GrenadeButton,
        });
    }

    private static UiNode Grenade(GameViewController view)
    {
        var button = Skin.RoundButton(Skin.FlatIcon(Icons.Grenade, 54, Palette.Slate), onClick: null, SmallButton);
        // Relies on RoundButton putting the icon in as the first child; another child in front of
        // it would break this.
        view.GrenadeImage = button.Children[0].Require<Image>();
        button.Named("Grenade").OnKey(Key.G).With(
            KeyCap(Key.G),
            Skin.Badge(out var count).As(out var badge),
            Picture(ItemIcon.Load(ItemIcon.LockImage)).Anchored(Anchor.TopRight, 8, 8).Having(out Image padlock));
        (view.GrenadeButton, view.GrenadeCount) = (button.Require<Button>(), count);
        // The status gets the whole badge to work on, while the view gets only the label inside
        // it.
        return button.With(new LockButtonStatus { StateImage = padlock, Count = badge });
    }

    // The gun finds the icon and the cover by their names, among the button's own children.
    private static UiNode FireMode(GameViewController view)
    {
        var icon = new UiNode("GunSwitchIcon").Sized(52, 52).With(new Image { KeepsAspect = true });
        // The wipe is 6 smaller than the button, 68 against 74, which leaves a rim of 3 all round.
        var button = Skin.RoundButton(icon, onClick: null, SmallButton, Finish.Violet).Named("FireMode").OnKey(Key.F)
            .With(HudTemplates.Wipe(out _, SmallButton - 6).Named("CDMask"), KeyCap(Key.F));
        view.GunModeSwitchButton = button.Require<Button>();
        return button.Hidden();
    }

    private static UiNode Offer(GameViewController view)
    {
        view.NextGunImage = new Image { KeepsAspect = true };
        // Grows the gun to 1.14 times its size and back without end, 0.45 seconds each way. It
        // scales the inner node, so it does not disturb the pop-in of the button around it.
        var sway = new TweenPlayer(node => node
            .Animate(0.45f, share => node.LocalScale = new Vector3(1 + 0.14f * share))
            .Eased(Ease.InOutSine).Looping(LoopKind.Reverse));
        var gun = new UiNode().Sized(94, 64).With(view.NextGunImage, sway);
        var button = Skin.RoundButton(gun, onClick: null, LargeButton).Named("Offer").OnKey(Key.E).With(
            KeyCap(Key.E), Skin.InkedIcon(Icons.Swap, 34, Palette.Gold).Anchored(Anchor.TopLeft, -6, 6));
        view.SwitchGunButton = button.Require<Button>();

        // The place stays laid out while the button is hidden, since the gun's icon flies there.
        return Stack(button.PoppingIn().Hidden()).Sized(LargeButton, LargeButton);
    }

    /// <summary>
    /// The cap only shows the key. Where a button also has OnKey, both must name the same key, or
    /// the label will mislead the player.
    /// </summary>
    private static UiNode KeyCap(Key key) =>
        Stack(Skin.Literal($"{key}", TextStyles.Note.Sized(13))).Sized(22, 22)
            .Backed(Plates.Framed(7, Palette.Dusk, Palette.Ink, width: 2)).Anchored(Anchor.BottomLeft, -2, 0);
}
