/*
 * Runs the armoury window from opening to closing. OnStart opens the main gun tab and then moves
 * to the requested weapon, if the context names one. The tab handlers meet in OnTab, which sets
 * the slot being edited before the list is built and an entry is chosen. The window listens to the
 * product data from OnCreate until OnDestroy, and hides its own view while the showroom is open.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Menus.Armory;

/// <summary>The armoury, where the player looks at guns and grenades, unlocks them and picks what to carry.</summary>
public sealed partial class WeaponViewController : WindowController
{
    private WeaponViewContext _context = new();
    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same object that OnCreate subscribed to.
    /// </summary>
    private ProductData _products = null!;
    private EquipmentSlot _currentSlot = null!;

    public required Toggle MainToggle { get; init; }

    public required Toggle GrenadeToggle { get; init; }

    /// <summary>All that the window shows on the screen, which makes way for the showroom.</summary>
    public Node Canvas { get; set; } = null!;

    protected override Action BackAction => OnBack;

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    private static EquipmentData Equipment => Save.EquipmentData;

    public void OnMainWeaponSlot(bool isOn) => OnTab(isOn, WeaponShownType.Gun, Equipment.Weapon1);

    public void OnSubWeaponSlot(bool isOn) => OnTab(isOn, WeaponShownType.Gun, Equipment.Weapon2);

    public void OnGrenadeWeaponSlot(bool isOn) => OnTab(isOn, WeaponShownType.Grenade, Equipment.WeaponGrenade);

    public void OnItemEquip()
    {
        // The window closes only when an entry is selected and its OnEquip returns true; otherwise
        // the player stays here.
        if (_currentItemController?.OnEquip(needSound: true) == true)
        {
            OnBack();
        }
    }

    public void OnBack()
    {
        // The model is loaded again before closing, whether the player leaves by the back button
        // or by equipping.
        GameController.Instance.ViewWrapper.MyGameModel.Load();
        Close();
    }

    public static void ShowShop() => OpenInstead(WindowIds.Shop);

    public static void ShowDailyReward() => OpenInstead(WindowIds.SevenDaysReward);

    public void ShowWareHouse()
    {
        Save.MyHintManager.CleanUpNewWeapon();

        // The button can be clicked again while the showroom loads.
        if (WindowManager.Instance.GetWindowBy(WindowIds.WeaponShare) is null)
        {
            WindowManager.Instance.OpenWindow(WindowIds.WeaponShare, _ => SetShown(false), (_, _) => SetShown(true));
        }
    }

    /// <summary>
    /// A missing context, or one of another type, becomes an empty one, so OnStart can read
    /// TargetId without a null check.
    /// </summary>
    protected override void OnWindowInit(object? context) => _context = context as WeaponViewContext ?? new();

    protected override void OnCreate()
    {
        base.OnCreate();
        _products = Save.ProductData;
        _products.OnDataChangeEvent += OnDataChange;
        MainToggle.Changed += OnMainWeaponSlot;
        GrenadeToggle.Changed += OnGrenadeWeaponSlot;
    }

    protected override void OnStart()
    {
        UpdateSlotUIBy(Equipment.Weapon1);
        UpdateSlotUIBy(Equipment.WeaponGrenade);
        // Called directly rather than through the toggle, so _currentSlot and the list are ready
        // before a target is looked up.
        OnMainWeaponSlot(true);
        if (_context.TargetId != 0)
        {
            ShowCurrentWeaponSlot(_context.TargetId);
        }
    }

    protected override void OnDestroy() => _products.OnDataChangeEvent -= OnDataChange;

    /// <summary>
    /// The bottom canvas is hidden when the other window opens and comes back when that window
    /// closes.
    /// </summary>
    private static void OpenInstead(string windowId) => WindowManager.Instance.OpenWindow(
        windowId,
        _ => GlobalNofitier.Instance.Send(GlobalEvent.UIBottomCanvasHideEvent),
        (_, _) => GlobalNofitier.Instance.Send(GlobalEvent.UIBottomCanvasShowEvent));

    private void OnTab(bool isOn, WeaponShownType type, EquipmentSlot slot)
    {
        // A toggle also reports being switched off, and the tab that is left must not replace the
        // slot of the one just chosen.
        if (isOn)
        {
            _currentSlot = slot;
            UpdateWeaponSelectView(type);
            ShowCurrentWeaponSlot(targetId: 0);
        }
    }

    private void SetShown(bool isShown)
    {
        GlobalNofitier.Instance.Send(isShown ? GlobalEvent.UITopCanvasShowEvent : GlobalEvent.UITopCanvasHideEvent);
        // The showroom's closing callback can come after this window is gone, so the event is sent
        // regardless but the nodes are touched only while the window exists.
        if (this.Exists())
        {
            Canvas.IsShown = GunModelParent.Root.IsShown = isShown;
        }
    }
}
