/*
 * Rolls a drop bag and hands the results to the battle's view, without which nothing is rolled.
 * Items pass through CheckIfPieceNeedDrop first. Gold is taken by TakeGold out of the level's
 * CurrentLeftCoinToGen, which each payment leaves smaller for the next, so gold stops dropping
 * when it is used up.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Drops;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;

namespace Rangefall.Game.Targets;

/// <summary>Turns a target's drop bag into gold and items that fly to the player.</summary>
public static class Loot
{
    private const float DoubledGold = 2;

    public static void DropItems(int bagId, Vector3 position)
    {
        if (GameController.Instance.MyGameViewer is not { } view)
        {
            return;
        }

        List<DropBoxItem> drops = [];
        TemplateDataManager.DropManager.RandomDropAll(bagId, drops);
        foreach (var drop in drops)
        {
            if (drop.ItemId != (int)ItemId.Gold)
            {
                if (CheckIfPieceNeedDrop(drop.ItemId))
                {
                    view.OnGenerateItem(position, drop.ItemId, Rand.Range(drop.Min, drop.Max));
                }
            }
            else if (LevelController.Instance is { CurrentLeftCoinToGen: > 0 } level)
            {
                view.OnGenerateCoin(position, TakeGold(level, Rand.Range(drop.Min, drop.Max)), isScreenPos: false);
            }
        }
    }

    /// <summary>Whether an item is worth dropping: the piece of a gun that the player owns is not.</summary>
    public static bool CheckIfPieceNeedDrop(int pieceId)
    {
        var item = TemplateDataManager.ItemTemplateManager.Get(pieceId);
        // A piece keeps its gun's id as text in Model. If that does not parse, the piece still
        // drops.
        if (item is { Type: ItemType.GunPiece } &&
            int.TryParse(item.Model, out var gunId) &&
            GameSettings.Instance.PlayerSaveData.ProductData.IsOwned(gunId))
        {
            Logger.LogFormat($"no need to drop piece, id={pieceId}");
            return false;
        }

        // An id without a row never drops.
        return item is not null;
    }

    private static int TakeGold(LevelController level, int amount)
    {
        var multiple = level.FeverModel.GetCoinBonusMultiple();
        var skills = GameController.Instance.ViewWrapper.CurrentGun?.SkillManager;
        // Without a current gun the comparison with null is false, and the multiple stays as it
        // is.
        if (skills?.SpecialAttribute[PlayerAttribute.GoldGainDouble] >= 1)
        {
            multiple = MathF.Min(DoubledGold, DoubledGold * multiple);
        }

        // The fraction is cut off and what is left is the ceiling: 5 at a multiple of 1.5 gives 7,
        // or 4 if only 4 are left.
        var gold = Math.Min((int)(multiple * amount), level.CurrentLeftCoinToGen);
        level.CurrentLeftCoinToGen -= gold;
        return gold;
    }
}
