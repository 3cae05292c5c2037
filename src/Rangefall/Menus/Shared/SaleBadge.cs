using Rangefall.Art.Skins;

namespace Rangefall.Menus.Shared;

/// <summary>The rosette that tells how much cheaper something is than usual.</summary>
public sealed class SaleBadge : Component
{
    public required Label SaleDiscountText { get; init; }

    public static UiNode Build(out SaleBadge badge) =>
        Skin.Seal(Skin.Text(out var text, TextStyles.Label.Sized(30))).Named("Sale")
            .With(badge = new SaleBadge { SaleDiscountText = text }).Hidden();

    /// <param name="discount">In percent; 0 hides the badge.</param>
    public void Show(int discount)
    {
        Node.IsShown = discount > 0;
        SaleDiscountText.Show($"-{discount}%");
    }
}
