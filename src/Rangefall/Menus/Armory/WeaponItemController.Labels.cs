/*
 * Draws how a weapon stands, as owned, in use or locked, for both the list entry and the window's
 * action button. The Status setter passes the entry's own label with no button, while the window
 * passes its button and no toggle. UpdateButton resets the label, then hands a locked weapon to
 * ShowCondition, which fills in the price or condition and decides whether the button can be
 * pressed. Drawing also writes to the shared Context: the sale discount, and for a cash weapon the
 * unlock value too.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.BattleView.Pages;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.Labels;

namespace Rangefall.Menus.Armory;

public sealed partial class WeaponItemController
{
    /// <summary>With the number of a play mode, the name of that mode's icon.</summary>
    public const string ModeIconPrefix = "Bazi";

    private const float LabelSize = 26;

    /// <summary>Draws an entry's state on a label, and on the button and the toggle that go with it, if any.</summary>
    public static void UpdateButton(
        NumberLabelController label, Button? canUseButton, Toggle? checkToggle, WeaponItemController entry)
    {
        var context = entry.Context;
        checkToggle?.IsOn = context.Status == WeaponStatus.Using;
        label.Number.Style = label.Number.Style.Sized(LabelSize);
        // Set back to white before the state is drawn, because ShowCondition may tint the number
        // and the same label is drawn again later.
        label.Number.Color = Color.White;

        var isEnabled = context.Status != WeaponStatus.Unknown;
        if (context.IsLocked)
        {
            // Starts from the product's own discount; a cash offer found in ShowCondition may then
            // replace it, so this must come first.
            context.SaleDiscount = context.Product.SaleDiscount;
            isEnabled = entry.ShowCondition(label, isOnButton: canUseButton is not null);
        }
        else
        {
            var key = context.Status == WeaponStatus.Using ? "WI_using" : "WI_use";
            // A list entry gets no words here, because its owned and in-use marks say the same;
            // only the button spells out the state.
            label.UpdateBy(canUseButton is null ? "" : Localization.Get(key), icon: null);
        }

        // Called for owned weapons too, with 0, so that a badge from the locked state goes away.
        entry.ShowSale(context.IsLocked ? context.SaleDiscount : 0);
        canUseButton?.Node.Require<ButtonPlate>().Finish = context.IsLocked ? entry.NotOwnedFinish : entry.OwnedFinish;
        canUseButton?.IsInteractable = isEnabled;
    }

    /// <returns>Whether the player can do something about the condition from here.</returns>
    private bool ShowCondition(NumberLabelController label, bool isOnButton)
    {
        var (value, product) = (Context.UnlockValue, Context.Product);
        switch (Context.UnlockType)
        {
            case UnlockType.UnlockByGold:
                label.UpdateBy(value, (int)ItemId.Gold);
                // Only the list tints a price the player cannot pay: with 800 gold, a price of
                // 1000 is tinted and one of 800 stays white.
                label.Number.Color = isOnButton || Save.Inventory.GetNum(ItemId.Gold) >= value
                    ? Color.White
                    : Palette.Locked.Lighter(0.3f);
                return true;
            case UnlockType.UnlockByPiece:
                label.UpdateBy(product.UnlockConditionValue2, Context.UnlockValue2);
                return Save.Inventory.GetNum(Context.UnlockValue2) >= product.UnlockConditionValue2;
            case UnlockType.UnlockByVideo:
                ShowVideos(label);
                return true;
            case UnlockType.UnlockByCash:
                // ProductId is built from this value, so it must hold the product number before
                // the shop is asked for an offer. For a weapon waiting in the save it held the
                // left count instead.
                Context.UnlockValue = product.UnlockConditionValue;
                if (TemplateDataManager.ShopDataManager.Get(ProductId) is { SaleDiscount: > 0 } offer)
                {
                    Context.SaleDiscount = offer.SaleDiscount;
                }

                label.UpdateBy(Context.UnlockValue, (int)ItemId.Money);
                return true;
            case UnlockType.UnlockByWave:
                label.UpdateBy($"{value}level Unlock", icon: null);
                return false;
            case UnlockType.UnlockBySingleGameScore:
                // Mode 2 with a score of 5000 shows "5000" beside the icon named "Bazi2".
                label.UpdateBy($"{product.UnlockConditionValue2}", $"{ModeIconPrefix}{product.UnlockConditionValue}");
                return false;
            case UnlockType.UnlockBy7DayLogin:
                label.UpdateBy(Localization.Get("WI_rewardunlock"), icon: null);
                return false;
            case UnlockType.UnlockByAccumulatedGameScore:
                label.UpdateBy($"{value}Score Unlock", icon: null);
                return false;
            default:
                return false;
        }
    }

    private void ShowVideos(NumberLabelController label)
    {
        label.UpdateBy(Context.UnlockValue, (int)ItemId.Video);
        // The loading picture replaces the video icon until CheckAdsButtonStatus sees a video
        // ready and draws the label again.
        if (!IsVideoReady)
        {
            label.Icon.Sprite = ResourceCache.Load<Sprite>(DoubleCoinController.LoadingImage);
        }
    }

    private void ShowSale(int discount)
    {
        SaleDiscountImage.Show(discount);
        if (discount > 0)
        {
            Logger.LogInfoFormat($"item discount, item id={Context.ItemId}, disacount={discount}");
        }
    }
}
