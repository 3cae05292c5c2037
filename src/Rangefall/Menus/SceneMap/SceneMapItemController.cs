/*
 * Shows one background and carries out the use button for it. UpdateBy draws the page from its
 * context, and OnSelected reports it to the window through OnSelect. OnUseCheckAction buys if
 * needed and then asks BackgroundSceneManager for the switch, so a successful purchase also puts
 * the background up.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;

namespace Rangefall.Menus.SceneMap;

/// <summary>One page of the scene map: a background's picture, and what buying or using it does.</summary>
public sealed class SceneMapItemController : Component
{
    public const string PictureFolder = "Prefabs/UIPrefabs/Scene/";

    private static readonly Color _lockedTint = new(0.72f, 0.72f, 0.76f);

    public required Image SceneIcon { get; init; }

    public required Node LockPanel { get; init; }

    public required Node InUseMark { get; init; }

    public Action<SceneMapItemController>? OnSelect { get; set; }

    public ItemContext Context { get; private set; } = null!;

    public void UpdateBy(ItemContext context)
    {
        Context = context;
        LockPanel.IsShown = context.State == ItemState.Locked;
        InUseMark.IsShown = context.IsInUse;
        SceneIcon.Color = LockPanel.IsShown ? _lockedTint : Color.White;
        SceneIcon.Sprite = ResourceCache.Load<Sprite>(PictureFolder + context.IconPath);
    }

    public void OnSelected(bool isOn)
    {
        // The toggle also reports being switched off, which must not select the page.
        if (isOn)
        {
            OnSelect?.Invoke(this);
        }
    }

    /// <summary>Switches to this background, buying it first if it is for sale.</summary>
    /// <returns>Whether the switch began.</returns>
    public bool OnUseCheckAction()
    {
        // An owned background skips Buy, so it is not paid for again.
        if (Context.State == ItemState.Locked && !Buy())
        {
            return false;
        }

        BackgroundSceneManager.Instance.ChangeBackground(Context.SceneName);
        return true;
    }

    private bool Buy()
    {
        // Other conditions cannot be met by a click, so the button does nothing, not even play a
        // sound.
        if (Context.ProductData.UnlockConditionType != UnlockType.UnlockByGold)
        {
            return false;
        }

        var isBought = GameSettings.Instance.PlayerSaveData.ProductData.BuyItem(Context.ItemId);
        SoundManager.Instance.PlaySingleSfxOneShot(isBought ? SoundType.PurchaseSound : SoundType.InsufficientSound);
        if (isBought)
        {
            // The context reads ownership afresh, so drawing it again takes off the lock.
            // Selecting the page again then refreshes the window's use button.
            UpdateBy(Context);
            OnSelected(true);
        }

        return isBought;
    }
}
