/*
 * Carries out the ways to unlock a weapon and keeps the video label up to date. OnEquip calls
 * TryUnlock, which settles gold and pieces at once but only starts a video or a payment. Those end
 * in OnRewardVideoCallback or OnCashCallback, which queue their work in _asyncManager for OnFrame
 * to run. Once the last video is counted or the payment succeeds, Unlock marks the weapon as owned
 * and OnEquip is called again to put it in use.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Services;
using Rangefall.Services.Ads;
using Rangefall.Services.Payments;

namespace Rangefall.Menus.Armory;

public sealed partial class WeaponItemController
{
    /// <summary>With a paid weapon's number, its id in the store.</summary>
    public const string WeaponProductIdPrefix = "com.orbilo.rangefall.weapon";

    private const float FirstAdsCheckSeconds = 1;
    private const float AdsCheckSeconds = 3;

    /// <summary>
    /// The store that was subscribed to, kept so that the handler is taken off that same object
    /// even if the save later holds another.
    /// </summary>
    private StoreManager? _awaitedStore;
    /// <summary>
    /// Starts as true so that the first check draws the label whatever the video state is.
    /// </summary>
    private bool _needRefreshAdState = true;
    private bool _lastRewardState;

    private static bool IsVideoReady => AdsManager.Instance.IsRewardLoaded(AdsManager.BuyWeaponId, isReborn: false);

    /// <summary>
    /// Valid only while UnlockValue holds the number of a paid product, as ShowCondition sees to
    /// for cash weapons.
    /// </summary>
    private string ProductId => $"{WeaponProductIdPrefix}{Context.UnlockValue}";

    /// <summary>
    /// Runs on the timer set in OnStart. It redraws only when readiness differs from what was last
    /// drawn or a redraw was asked for, and then tells the window, which listens to the selected
    /// entry alone.
    /// </summary>
    public void CheckAdsButtonStatus()
    {
        if (Context.IsLockedBy(UnlockType.UnlockByVideo) && (_needRefreshAdState || IsVideoReady != _lastRewardState))
        {
            (_lastRewardState, _needRefreshAdState) = (IsVideoReady, false);
            ShowVideos(NumberController);
            OnAdsStateChange?.Invoke(this);
        }
    }

    public void OnRewardVideoCallback(RewardVideoState state, RewardSourceType sourceType)
    {
        WindowManager.Instance.CloseWindow(WindowIds.Waiting);
        _asyncManager.RegisterAction(() =>
        {
            if (sourceType != RewardSourceType.WeaponScene)
            {
                return;
            }

            _needRefreshAdState = true;
            if (state == RewardVideoState.AdRewarded)
            {
                CountVideo();
            }
        });
    }

    public void OnCashCallback(IAPState state, string productId)
    {
        WindowManager.Instance.CloseWindow(WindowIds.Waiting);
        _asyncManager.RegisterAction(() =>
        {
            // A store result may belong to another product, and then this entry goes on listening
            // for its own.
            if (productId != ProductId)
            {
                return;
            }

            StopAwaitingPayment();
            if (state == IAPState.PurchaseSucceed)
            {
                // Must come before OnEquip: while the weapon still counts as locked, OnEquip would
                // go to TryUnlock and start a second payment.
                Unlock(needAnimation: false);
                OnEquip(needSound: true);
                FloatingWindowController.Toast("Purchase_succeed", FloatingWindowType.Green);
            }
            else
            {
                FloatingWindowController.Toast("Purchase_failed", FloatingWindowType.Red);
            }
        });
    }

    /// <returns>Whether the weapon is owned now. A video or a payment is only started.</returns>
    private bool TryUnlock()
    {
        switch (Context.UnlockType)
        {
            case UnlockType.UnlockByGold:
                // The status is left alone here; OnEquip sets it to Using when this returns true.
                var isBought = Save.ProductData.BuyItem(Context.ItemId);
                Play(isBought ? SoundType.PurchaseSound : SoundType.InsufficientSound);
                return isBought;
            case UnlockType.UnlockByPiece:
                Unlock(needAnimation: true);
                return true;
            case UnlockType.UnlockByVideo:
                StartVideo();
                return false;
            case UnlockType.UnlockByCash:
                StartPayment();
                return false;
            default:
                return false;
        }
    }

    private void Unlock(bool needAnimation)
    {
        Play(SoundType.PurchaseSound);
        Save.ProductData.UnlockItem(Context.ItemId, needAnimation);
        Status = WeaponStatus.NotUsed;
    }

    private void StartVideo()
    {
        Logger.Log("on equip weapon, unlock by video reward");
        Play(SoundType.NormalSound);
        if (IsVideoReady)
        {
            Platform.Current.Analytics.Event(Statistics.EventId.ClickAds, WindowIds.Weapon);
        }
        else
        {
            FloatingWindowController.Toast("Ads_isloading", FloatingWindowType.Green);
        }

        // Called whether or not a video is loaded; readiness only decides between the analytics
        // event and the toast.
        AdsManager.Instance.ShowReward(AdsManager.BuyWeaponId, RewardSourceType.WeaponScene, OnRewardVideoCallback);
        _needRefreshAdState = true;
    }

    /// <summary>
    /// Takes one video off, in the context and the save alike. With 3 left, 2 is stored and the
    /// weapon stays locked; with 1 left, 0 is stored and the weapon is unlocked and put in use.
    /// </summary>
    private void CountVideo()
    {
        // The change in the save has the window redraw every entry.
        Save.ProductData.UpdateStoreLeftCount(Context.ItemId, --Context.UnlockValue);
        if (Context.UnlockValue <= 0)
        {
            Unlock(needAnimation: true);
            OnEquip(needSound: true);
        }

        GameSettings.ScheduleSave();
    }

    private void StartPayment()
    {
        // Drops an earlier subscription, so that a second tap does not make one result run the
        // callback twice.
        StopAwaitingPayment();
        _awaitedStore = Save.MyStoreManager;
        // Subscribed before the purchase starts, so that a result raised straight away is not
        // missed.
        _awaitedStore.OnPurchaseStateChanged += OnCashCallback;
        _awaitedStore.Purchase(ProductId);
        Play(SoundType.NormalSound);
    }

    /// <summary>
    /// Does nothing when no payment was started or the handler is already off, so it can be called
    /// repeatedly. OnDestroy calls it to keep the store from holding on to a destroyed entry.
    /// </summary>
    private void StopAwaitingPayment() => _awaitedStore?.OnPurchaseStateChanged -= OnCashCallback;
}
