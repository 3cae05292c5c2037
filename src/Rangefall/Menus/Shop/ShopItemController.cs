/*
 * Fills one shop tile from a ShopItemContext and reports clicks on its price button. The shop
 * window sets OnPurchaseCheck and calls UpdateBy after instantiating the tile, and calls UpdateBy
 * again when an offer becomes owned. The click handler takes the product id from the context kept
 * by the latest update.
 */
using Rangefall.Foundation;
using Rangefall.Menus.Shared;

namespace Rangefall.Menus.Shop;

/// <summary>An offer as the shop lists it.</summary>
public sealed record ShopItemContext(
    string ProductId, string Name, string Description, string Price, string Icon, int SaleDiscount, bool IsOwned);

/// <summary>One offer in the shop: its picture, its sale badge, and the button with its price.</summary>
public sealed class ShopItemController : Component
{
    public const string EffectPrefix = "Prefabs/EffectPrefabs/Effect_";

    // The pictures with this in their name reach lower, and the button makes room.
    private const string TallIconMark = "6w";
    private const float TallIconLift = 2;

    public required Label Name { get; init; }

    public required Label Description { get; init; }

    public required Label Price { get; init; }

    public required Image Icon { get; init; }

    public required Button PurchaseButton { get; init; }

    public required SaleBadge SaleImage { get; init; }

    public Action<string>? OnPurchaseCheck { get; set; }

    public ShopItemContext Context { get; private set; } = null!;

    public void UpdateBy(ShopItemContext context)
    {
        Context = context;
        Name.Key = context.Name;
        Description.Key = context.Description;
        // An owned offer passes 0, which hides the badge whatever its discount.
        SaleImage.Show(context.IsOwned ? 0 : context.SaleDiscount);
        Price.Text = context.IsOwned ? Localization.Get("Rwd_received") : context.Price;
        PurchaseButton.IsInteractable = !context.IsOwned;
        Icon.Sprite = ResourceCache.Load<Sprite>(ShopViewController.Folder + context.Icon);
        Icon.SetNativeSize();
        // Clears the effect left by an earlier update, so that repeated calls do not pile effects
        // up.
        MyUtils.DestroyChild(Icon.Node);
        // The effect is optional: an icon with none registered under its name simply gets none.
        Resources.Find<Template>(EffectPrefix + context.Icon)?.Instantiate(Icon.Node);
        if (context.Icon.Contains(TallIconMark, StringComparison.Ordinal))
        {
            PurchaseButton.Node.LocalPosition += Vector3.Up * TallIconLift;
        }
    }

    /// <summary>
    /// Both the callback and Context are read at the click, so they may be set or replaced after
    /// this subscription.
    /// </summary>
    protected override void OnStart() => PurchaseButton.Clicked += () => OnPurchaseCheck?.Invoke(Context.ProductId);
}
