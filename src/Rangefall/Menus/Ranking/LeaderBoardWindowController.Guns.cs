/*
 * Answers a press on the gun icon of a board row by showing that gun's summary together with the
 * player's own first weapon. Each summary carries a button that equips the gun if it is owned, or
 * else opens the weapon window at it. Either way the board closes.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Menus.Armory;
using Rangefall.Menus.Armory.Summaries;

namespace Rangefall.Menus.Ranking;

public sealed partial class LeaderBoardWindowController
{
    public required GunSimpleInfoPanelController GunInfoPanel { get; init; }

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    private void OnGunIconClick(LeaderBoardItemContext row)
    {
        // Extra may be null on a row, but a row calls this only after it has resolved a gun from
        // its Extra.
        var gunId = row.Extra!.GunId;
        if (SummaryOf(gunId) is not { } theirs)
        {
            Logger.LogErrorFormat($"gun id not found, id={gunId}");
            return;
        }

        GunInfoPanel.Node.IsShown = true;
        GunInfoPanel.ShowWeapons(theirs, SummaryOf(Save.EquipmentData.Weapon1.ItemId));
    }

    /// <summary>
    /// Ownership is read once, so the button's text and its action agree. For an unknown gun the
    /// summary is null, the assignments are skipped and the caller gets null.
    /// </summary>
    private WeaponSimpleInfoContext? SummaryOf(int gunId)
    {
        var isOwned = Save.ProductData.IsOwned(gunId);
        var summary = WeaponSimpleInfoContext.GetInfoFromGunId(gunId);
        summary?.GoButtonText = Localization.Get(isOwned ? "UI_StartGame" : "UI_GoGetWeapon");
        summary?.OnGoButtonClick = isOwned ? () => Equip(gunId) : () => GoAndGet(gunId);
        return summary;
    }

    private void Equip(int gunId)
    {
        Save.EquipmentData.EquipSlot(Save.EquipmentData.Weapon1, gunId);
        GameController.Instance.ViewWrapper.MyGameModel.Load();
        Close();
    }

    private void GoAndGet(int gunId)
    {
        Close();
        WindowManager.Instance.OpenWindow(WindowIds.Weapon, rawContext: new WeaponViewContext { TargetId = gunId });
    }
}
