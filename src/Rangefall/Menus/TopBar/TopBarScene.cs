/*
 * Assembles the top bar in the order its parts depend on each other. The controller needs the
 * label, the coin and the tween, the shop button needs the controller's click handler, and the
 * canvas needs the button, so the last two are assigned to the controller afterwards.
 */
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.TopBar;

/// <summary>The top bar: gold in the left corner, the shop in the right.</summary>
public static class TopBarScene
{
    private const float Top = -16;

    private static readonly ButtonSize _shopSize = new(60, 132, TextStyles.Button.Sized(26));

    public static Node[] Build()
    {
        var gold = Skin.GoldPill(out var amount, out var coin);
        // It does not play on enable, so the button's return after a battle starts no wiggle;
        // ShopAnimate does.
        var wiggle = new TweenPlayer(node => node.ShakeRotation(new(0, 0, 7), 0.9f, 4)) { PlaysOnEnable = false };
        var bar = new TopBarController { CoinText = amount, CoinImage = coin, MyTweenAnimation = wiggle };
        var shop = Skin.TextButton(Finish.Gold, _shopSize, "Home_shop", bar.OnShowShop, Icons.Shop).With(wiggle);
        bar.ShopShownButton = shop;
        bar.TopCanvas = Panel(
            gold.Anchored(Anchor.TopLeft, Skin.ScreenMargin, Top),
            Stack(shop).Anchored(Anchor.TopRight, -Skin.ScreenMargin, Top));
        return [WindowScene.Root(WindowIds.TopBar, DrawOrder.TopBar, bar, bar.TopCanvas)];
    }
}
