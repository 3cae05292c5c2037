/*
 * Draws a gun when the box is shot open, and shows it as a pickup. The held gun picks the drop
 * table and is then struck from its rows, and the view is told which gun to prepare.
 */
using Rangefall.BattleView;
using Rangefall.BattleView.Pickups;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;

namespace Rangefall.Game.Targets;

/// <summary>The gun box, which offers a gun other than the one in the player's hands.</summary>
public sealed class GunPackController : PackController
{
    protected override void Open()
    {
        var heldId = GameController.Instance.ViewWrapper.MyGameModel.CurrentGun;
        var boxId = (GameConfig.Instance.GunDropPackConfig ?? new()).GetPackId(heldId);
        // ToList makes a list of its own, so removing the held gun leaves the table whole. A
        // missing table gives an empty list, which ends as no drop.
        var rows = TargetDraw.RowsOf(boxId)?.ToList() ?? [];
        if (rows.Find(row => row.ItemId == heldId) is { } held)
        {
            rows.Remove(held);
        }

        if (MyUtils.WeightRandomOne(rows) is not { ItemId: var gunId })
        {
            Logger.Log("gun box, no gun dropped");
            return;
        }

        Logger.LogFormat($"gun box, random gun={gunId}, dropboxid={boxId}");
        View?.PrepareChangeGunId = gunId;
        var icon = CoinController.AddObject(ScreenPoint, CoinController.Type.RandomGun, 1, "", true);
        if (TemplateDataManager.ItemTemplateManager.Get(gunId) is { } gun)
        {
            icon?.Icon.Sprite = ItemIcon.Load(gun.Icon);
        }
    }
}
