/*
 * Registers what the shop loads by path, and builds its window and offer tiles. Register has to
 * run before the shop is opened, since ShopViewController and ShopItemController look up their
 * templates, pictures and effects under the paths set here. Build supplies an empty column, which
 * the controller fills from the shop table with tiles made by Offer. Those tiles start without
 * texts or a picture until UpdateBy fills them.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Shared;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Shop;

/// <summary>The shop: a stall with a striped awning, and a tile for each offer.</summary>
public static class ShopScene
{
    private const float SheetHeight = 950;
    private const float WordsWidth = 284;

    private static readonly ButtonSize _priceSize = new(60, 170, TextStyles.Button.Sized(26));

    /// <summary>
    /// A shop row picks its tile by these prefab names. A row whose prefab is not registered is
    /// logged and left out of the list, so a new kind of tile needs an entry here.
    /// </summary>
    private static readonly (string Prefab, Color Tint)[] _offers =
    [
        ("NoAdsOffer", Palette.Coral), ("GunSuitOffer", Palette.Violet), ("GoldPileOffer", Palette.Teal),
        ("GoldSackOffer", Palette.Cobalt), ("GoldChestOffer", Palette.Amber),
    ];

    public static void Register()
    {
        SceneLoader.Register(WindowIds.Shop, Build);
        Resources.RegisterTemplate(
            ShopViewController.PromptPath, () => Skin.Paragraph("Shop_prompt", TextStyles.Caption.Sized(18)));
        Resources.RegisterTemplate(ShopViewController.EmptyPath, () => Spacer(4));
        foreach (var (prefab, tint) in _offers)
        {
            // The loop variables are new in each pass, so each factory keeps its own prefab and
            // tint even though it runs later.
            Resources.RegisterTemplate(ShopViewController.Folder + prefab, () => Offer(prefab, tint));
        }

        foreach (var name in ShopPictures.All.Names)
        {
            Resources.Register(ShopViewController.Folder + name, () => ShopPictures.All[name]);
        }

        // These are icon names, because the tile looks for its effect under EffectPrefix plus its
        // icon; an offer with another icon has no twinkles.
        foreach (var name in (string[])["Shop_gunsuit", "Shop_coin4"])
        {
            Resources.RegisterTemplate(
                ShopItemController.EffectPrefix + name, () => Panel().With(new Twinkles(Palette.Gold)).Faded(0.7f));
        }
    }

    private static Node[] Build()
    {
        // The same column goes to the controller and, through offers, to the list below, so
        // whatever the controller adds to it appears in the list.
        var window = new ShopViewController { ItemParent = Column(gap: 8, Align.Stretch).As(out var offers) };
        var list = Skin.List(offers).Flexible();
        var sheet = Skin.Sheet(
            SheetHeight,
            list,
            Picture(ShopPictures.Awning).Anchored(Anchor.Top, y: 22)).Padded(new Insets(12, 0, 12, 40));
        var content = Skin.Backdrop(Skin.MenuHeader("Home_shop", window.OnBack), sheet);
        return [WindowScene.Root(WindowIds.Shop, DrawOrder.Menu, window, content).Animated(list)];
    }

    /// <summary>Whether a row's prefab names one of the offer tiles.</summary>
    public static bool IsOffer(string prefab) =>
        _offers.Any(offer => offer.Prefab.Equals(prefab, StringComparison.OrdinalIgnoreCase));

    private static UiNode Offer(string prefab, Color tint)
    {
        // The icon takes its sprite's native size later, so clipping is what keeps it and the
        // sunburst within the 220 by 144 frame.
        var showcase = Skin.Showcase(
            tint.Darker(0.1f),
            Skin.Sunburst(190, Color.White.WithAlpha(0.9f)).Anchored(Anchor.Center),
            Picture(null).Having(out Image icon).Anchored(Anchor.Center)).Sized(220, 144).Clipped();
        // There is no click action yet, as the product is unknown here; ShopItemController.OnStart
        // subscribes one that reads the id from its context.
        var buy = Skin.ButtonOf(Finish.Green, _priceSize, onClick: null, Skin.Text(out var price, _priceSize.Style));
        var words = Column(
            gap: 0,
            Align.Start,
            Skin.Text(out var name, TextStyles.Heading, TextAlign.Left).Sized(WordsWidth, 38),
            Skin.Paragraph(out var description, TextStyles.Caption.Sized(18), TextAlign.Left).Sized(WordsWidth, 48),
            buy.Named($"Buy{prefab}").Aligned(Align.End));
        // The badge starts hidden, and shows only once UpdateBy passes it a discount above 0.
        var sale = SaleBadge.Build(out var badge).Scaled(0.72f).Anchored(Anchor.TopRight, 14, 12);
        return Skin.Tile(Row(gap: 14, showcase, words.Flexible()), sale).With(new ShopItemController
        {
            Name = name,
            Description = description,
            Price = price,
            Icon = icon,
            PurchaseButton = buy.Require<Button>(),
            SaleImage = badge,
        });
    }
}
