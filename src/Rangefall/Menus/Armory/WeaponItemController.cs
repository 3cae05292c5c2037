using Rangefall.Art.Skins;
using Rangefall.BattleView;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Threading;
using Rangefall.Menus.Labels;
using Rangefall.Menus.Shared;

namespace Rangefall.Menus.Armory;

/// <summary>One weapon in the armoury's list: its state, its label, and every way to unlock it.</summary>
public sealed partial class WeaponItemController : Component
{
    private readonly AsyncActionManager _asyncManager = new();

    public required Label Name { get; init; }

    public required Image Icon { get; init; }

    public required Image Background { get; init; }

    public required Color OwnedBackground { get; init; }

    public required Color NotOwnedBackground { get; init; }

    /// <summary>The paint of an action button once the weapon is owned.</summary>
    public required Finish OwnedFinish { get; init; }

    public required Finish NotOwnedFinish { get; init; }

    public required SaleBadge SaleDiscountImage { get; init; }

    /// <summary>Holds the number label.</summary>
    public required Node Parent { get; init; }

    /// <summary>Shown where an owned weapon has no label, unless it is in use.</summary>
    public required Node OwnedMark { get; init; }

    public required Node InUseMark { get; init; }

    public required Toggle CheckToggle { get; init; }

    public NumberLabelController NumberController { get; private set; } = null!;

    public WeaponItemContext Context { get; private set; } = null!;

    /// <summary>Asks the window to show this entry, with a sound or without.</summary>
    public Action<WeaponItemController, bool>? OnCheck { get; set; }

    /// <summary>Tells the window the id of the weapon that was put in use.</summary>
    public Action<int>? OnEquipUpdate { get; set; }

    public Action<WeaponItemController>? OnAdsStateChange { get; set; }

    public WeaponStatus Status
    {
        get => Context.Status;
        set
        {
            Context.Status = value;
            Logger.LogInfoFormat($"{Context.ItemId} - Set status{value}");
            UpdateButton(NumberController, canUseButton: null, CheckToggle, this);
        }
    }

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    /// <summary>Draws the entry as owned or locked, whichever the save says, and never as in use.</summary>
    public void UpdateBy(WeaponItemContext context)
    {
        Context = context;
        context.Status = Save.ProductData.IsOwned(context.ItemId)
            ? WeaponStatus.NotUsed
            : WeaponStatus.NotOwnedByCondition;
        Name.Text = context.Name;
        Icon.Sprite = ItemIcon.Load(context.IconPath);
        Background.Color = context.IsLocked ? NotOwnedBackground : OwnedBackground;
        NumberController = ReplaceLabel(Parent);
        Status = context.Status;
    }

    /// <summary>Puts the weapon in use if it is owned, and otherwise sets about unlocking it.</summary>
    /// <returns>Whether it was owned already.</returns>
    public bool OnEquip(bool needSound)
    {
        Logger.LogInfoFormat($"on equip weapon");
        var isOwned = !Context.IsLocked;
        if (isOwned || TryUnlock())
        {
            if (needSound)
            {
                Play(SoundType.EquipSound);
            }

            Status = WeaponStatus.Using;
            OnCheck?.Invoke(this, needSound);
            OnEquipUpdate?.Invoke(Context.ItemId);
        }

        return isOwned;
    }

    /// <summary>Marks the entry by what the player carries, which outlasts a refresh of its status.</summary>
    public void ShowCarried(bool isCarried)
    {
        Parent.IsShown = Context.IsLocked;
        InUseMark.IsShown = !Context.IsLocked && isCarried;
        OwnedMark.IsShown = !Context.IsLocked && !isCarried;
    }

    /// <summary>Makes a blank label of the kind that this entry needs the only child of a node.</summary>
    public NumberLabelController ReplaceLabel(Node holder)
    {
        var path = Context.IsLockedBy(UnlockType.UnlockByPiece)
            ? NumberLabelTemplates.PieceNumberLabel
            : NumberLabelTemplates.NumberLabel;
        MyUtils.DestroyChild(holder);
        return ResourceCache.Load<Template>(path)!.Instantiate(holder).Require<NumberLabelController>();
    }

    protected override void OnStart()
    {
        CheckToggle.Clicked += OnTap;
        this.CallEvery(AdsCheckSeconds, CheckAdsButtonStatus, firstAfter: FirstAdsCheckSeconds);
    }

    protected override void OnFrame() => _asyncManager.ExecuteAsyncAction();

    protected override void OnDestroy() => StopAwaitingPayment();

    private static void Play(SoundType sound) => SoundManager.Instance.PlaySingleSfxOneShot(sound);

    private void OnTap()
    {
        if (Status == WeaponStatus.NotUsed)
        {
            Play(SoundType.EquipSound);
            Status = WeaponStatus.Using;
            OnEquipUpdate?.Invoke(Context.ItemId);
        }

        OnCheck?.Invoke(this, true);
    }
}
