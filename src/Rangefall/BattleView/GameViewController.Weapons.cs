/*
 * Handles the guns and grenades of a battle: swapping to a temporary gun and back, reloading,
 * throwing, and the buttons that show them. A swap runs through OnReplaceGun, which takes the gun
 * named by NextGunId. CheckGun and ReturnOwnGunAfterFrame therefore put the player's own gun there
 * before they call it. The reserve and clip size of that gun wait in two fields while a temporary
 * gun is in hand.
 */
using Rangefall.BattleView.Hud;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Services;

namespace Rangefall.BattleView;

public partial class GameViewController
{
    private const float GrenadePunch = 0.5f;

    // What the player's own gun had when a temporary one took its place.
    private int _currentAmmuniationCount;
    private int _currentClipSize;

    public Button GunModeSwitchButton { get; set; } = null!;

    public Button SwitchGunButton { get; set; } = null!;

    public Image NextGunImage { get; set; } = null!;

    public Button GrenadeButton { get; set; } = null!;

    public Image GrenadeImage { get; set; } = null!;

    public Label GrenadeCount { get; set; } = null!;

    /// <summary>The gun that the last gun pack drew, while its icon is on its way to the button.</summary>
    public int PrepareChangeGunId { get; set; }

    /// <summary>The gun on offer, or 0.</summary>
    public int NextGunId
    {
        get;
        set
        {
            field = value;
            var item = ItemOf(value);
            // An id that is not in the item table shows the lock icon and hides the switch button.
            NextGunImage.Sprite = ItemIcon.Load(item?.Icon ?? ItemIcon.GunLock);
            SwitchGunButton.Node.IsShown = item is not null;
        }
    }

    private static EquipmentData Equipment => GameSettings.Instance.PlayerSaveData.EquipmentData;

    private bool HoldsOwnGun => CurrentGun.ItemId == MyGameModel.OwnGunId;

    private int Reserve => Player.CurrentAttribute[PlayerAttribute.AmmunitionCount];

    /// <summary>Throws the gun in hand away, and takes the one on offer.</summary>
    public void OnReplaceGun()
    {
        CurrentGun.ThrowGunAway();
        CurrentGun.BuffManager.Reset();
        DestroyAllSpecialEvent();
        // This must come before ReplaceGun, while the old gun is still in hand. Trading one
        // temporary gun for another skips it, so the own gun's saved numbers survive.
        if (HoldsOwnGun)
        {
            _currentAmmuniationCount = Reserve;
            _currentClipSize = CurrentGun.CurrentAttribute[GunAttribute.ClipSize];
        }

        if (ItemOf(NextGunId) is not null)
        {
            MyGameModel.ReplaceGun(NextGunId);
        }

        // The flags are set after ReplaceGun, whose event asks for the guns to be built again; set
        // earlier, they would mark the gun being thrown away.
        CurrentGun.IsReplaced = true;
        CurrentGun.IsTempGun = NextGunId != MyGameModel.OwnGunId;
        if (CurrentGun.IsTempGun)
        {
            ReportButton("replace");
            Player.UpdateAttributeBy(PlayerAttribute.AmmunitionCount, CurrentGun.TempAmmunitionCount);
        }
        else
        {
            // Back on the own gun, the saved clip size and reserve return.
            CurrentGun.PrevClipSize = _currentClipSize;
            Player.UpdateAttributeBy(PlayerAttribute.AmmunitionCount, _currentAmmuniationCount);
        }

        NextGunId = 0;
    }

    /// <summary>The gun in hand has nothing left to load: a temporary one gives way to the player's own.</summary>
    public void StartGunClipEmpty() => this.StartRoutine(ReturnOwnGunAfterFrame());

    public void OnReload()
    {
        ReportButton("reload");
        CurrentGun.StartReload();
    }

    public void OnThrowGrenade()
    {
        var count = Player.CurrentAttribute[PlayerAttribute.GrenadeCount];
        if (count <= 0 || ItemOf(Equipment.WeaponGrenade.ItemId) is not { } grenade)
        {
            return;
        }

        ResourceCache.Load<Template>(GameViewWrapper.WeaponFolder + grenade.Model)
            ?.Instantiate(Wrapper.GrenadePosition.Position, Quaternion.Identity);
        ReportButton("grenade");
        // UpdateAttributeBy gets the new total, not a difference: with 3 grenades left, 2 is
        // passed.
        Player.UpdateAttributeBy(PlayerAttribute.GrenadeCount, count - 1);
        OnGrenadeCountChange();
    }

    public void OnGrenadeCountChange() => GrenadeCount.Node.PunchScale(GrenadePunch, PunchSeconds).InRealTime();

    private static ItemInfoTemplate? ItemOf(int id) => TemplateDataManager.ItemTemplateManager.Get(id);

    private static void ReportButton(string label) =>
        Platform.Current.Analytics.Event(Statistics.EventId.BattleButton, label);

    private void OnGunsUpdate() =>
        GrenadeButton.Node.Require<LockButtonStatus>().HandleLock(isLock: MyGameModel.GrenadeId == 0);

    private void ShowGrenades(int count)
    {
        MyGameModel.GrenadeId = Equipment.WeaponGrenade.ItemId;
        var grenade = ItemOf(MyGameModel.GrenadeId);
        GrenadeButton.IsInteractable = count > 0 && grenade is not null;
        GrenadeCount.Show(count);
        if (grenade is not null)
        {
            GrenadeImage.Sprite = ItemIcon.Load(grenade.Icon);
        }
    }

    private void CheckGun()
    {
        if (!HoldsOwnGun)
        {
            // The reserve is overwritten with the present one, which OnReplaceGun then hands to
            // the own gun. GameRestart resets the player before this call, so numbers saved
            // earlier in the battle do not come back.
            _currentAmmuniationCount = Reserve;
            NextGunId = MyGameModel.OwnGunId;
            OnReplaceGun();

            // It starts afresh with a full clip, instead of topping its old one up from the new reserve.
            CurrentGun.IsReplaced = false;
        }
    }

    private IEnumerator<Wait> ReturnOwnGunAfterFrame()
    {
        yield return Wait.EndOfFrame;
        // Checked after the wait, since the gun may have changed by the end of the frame.
        if (!HoldsOwnGun)
        {
            // OnReplaceGun clears NextGunId, so the offer is set aside and put back. With own gun
            // 5 and gun 12 on offer, NextGunId goes 12, 5, 0, 12.
            var offered = NextGunId;
            NextGunId = MyGameModel.OwnGunId;
            OnReplaceGun();
            NextGunId = offered;
        }
    }
}
