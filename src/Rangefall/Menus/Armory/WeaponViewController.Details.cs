/*
 * Shows the selected weapon in detail: its model, name, description and stats, and an action
 * button that fits its state. Selecting an entry leads to OnCheckCallback, which moves the
 * window's attention to it and calls UpdateUI. That draws the button through
 * WeaponItemController.UpdateButton and then attaches either OnItemEquip or a detour. ClearDetails
 * empties it all when nothing is selected.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Menus.Labels;
using Rangefall.Menus.Shared;

namespace Rangefall.Menus.Armory;

public sealed partial class WeaponViewController
{
    private const float SideOn = 80;

    /// <summary>
    /// The entry whose video state the window follows; at most one has the window's handler at a
    /// time.
    /// </summary>
    private WeaponItemController? _currentItemController;

    public required Turntable GunModelParent { get; init; }

    public required Label WeaponName { get; init; }

    public required Label WeaponDescription { get; init; }

    /// <summary>Holds the description, for as long as the player asks to see it.</summary>
    public required Node InfoPanel { get; init; }

    public required WeaponStatsPanel Stats { get; init; }

    public required Button CanUseButton { get; init; }

    /// <summary>The face of the action button, which holds its number label.</summary>
    public required Node ButtonFace { get; init; }

    /// <summary>The label on the action button, made anew for each selection.</summary>
    public NumberLabelController NumberController { get; private set; } = null!;

    /// <summary>What is hidden until an entry is selected.</summary>
    public List<Node> NeedToHideFirst { get; } = [];

    public void OnShowInfo() => InfoPanel.IsShown = !InfoPanel.IsShown;

    /// <summary>
    /// Here UnlockValue is the number of the play mode and UnlockValue2 the score to reach in it.
    /// </summary>
    private static void TellScore(WeaponItemContext context) => FloatingWindowController.SimpleFloatPrompt(
        Localization.Format(
            "UnlockCondition_BySingleGameScore",
            Localization.Get($"Game_mode{context.UnlockValue}"),
            context.UnlockValue2),
        FloatingWindowType.Green);

    private void ClearDetails()
    {
        InfoPanel.IsShown = false;
        NeedToHideFirst.ForEach(node => node.IsShown = false);
        Stats.Show(null);
        WeaponName.Text = WeaponDescription.Text = "";
        GunModelParent.Clear();
    }

    private void OnCheckCallback(WeaponItemController entry, bool needSound)
    {
        if (needSound)
        {
            SoundManager.Instance.PlaySingleSfxOneShot(SoundType.NormalSound);
        }

        var context = entry.Context;
        // Guns are turned 80 degrees about the vertical axis to show their side; a grenade is set
        // back to 0, since the turntable keeps the last angle.
        GunModelParent.ModelParent.Turned(0, context.ShownType == WeaponShownType.Gun ? SideOn : 0, 0);
        GunModelParent.Show(DisplayModel.Load(context.ModelPath));
        WeaponName.Text = context.Name;
        WeaponDescription.Text = Localization.Get($"itemdes{context.ItemId}");
        // Taken off the old entry before the new one gets it, or a weapon no longer selected would
        // go on redrawing the button. The order also works when the same entry is selected twice.
        _currentItemController?.OnAdsStateChange = null;
        _currentItemController = entry;
        entry.OnAdsStateChange = OnAdsStateChange;
        UpdateUI(entry);
    }

    /// <summary>
    /// Redraws the label and the button's state only; the click action attached by UpdateUI stays
    /// as it is.
    /// </summary>
    private void OnAdsStateChange(WeaponItemController entry) =>
        WeaponItemController.UpdateButton(NumberController, CanUseButton, checkToggle: null, entry);

    /// <summary>
    /// The order matters: UpdateButton writes the label and sets whether the button can be pressed,
    /// and the detour may then change both.
    /// </summary>
    private void UpdateUI(WeaponItemController entry)
    {
        var context = entry.Context;
        InfoPanel.IsShown = false;
        NeedToHideFirst.ForEach(node => node.IsShown = true);
        Stats.Show(context);

        // Made anew because a weapon unlocked by pieces needs another kind of label than the rest.
        NumberController = entry.ReplaceLabel(ButtonFace);
        WeaponItemController.UpdateButton(NumberController, CanUseButton, checkToggle: null, entry);
        var detour = context.IsLocked ? DetourFor(context) : null;
        // UpdateButton turns the button off for a login reward or a score, but it must be
        // pressable to reach the detour.
        CanUseButton.IsInteractable |= detour is not null;
        // Without this, the actions of earlier selections would pile up and one click would run
        // them all.
        CanUseButton.ClearClicked();
        CanUseButton.Clicked += detour ?? OnItemEquip;
    }

    /// <summary>What the button does for a weapon that cannot be had here, if it does anything.</summary>
    private Action? DetourFor(WeaponItemContext context)
    {
        switch (context.UnlockType)
        {
            case UnlockType.UnlockBy7DayLogin:
                return ShowDailyReward;
            case UnlockType.UnlockBySingleGameScore:
                return () => TellScore(context);
            // With 800 gold and a price of 1000, the button says so and leads to the shop. With
            // 1000 or more the case does not match, and a click buys the weapon through
            // OnItemEquip.
            case UnlockType.UnlockByGold when Save.Inventory.GetNum(ItemId.Gold) < context.UnlockValue:
                NumberController.UpdateBy(Localization.Get("WI_insufficientgold"), icon: null);
                return ShowShop;
            default:
                return null;
        }
    }
}
