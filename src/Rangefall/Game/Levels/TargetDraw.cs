using Rangefall.BattleView.Backgrounds;
using Rangefall.Data.Config;
using Rangefall.Data.Drops;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Game.Levels;

/// <summary>Draws the targets that waves are made of, and rations the magic lamps of a game.</summary>
public sealed class TargetDraw
{
    public const int MagicLampId = 140;
    public const int MaxMagicLampForEveryGame = 2;

    private List<DropBoxItem> _itemFinalDropWeight = [];
    private int _magicLampCountForThisGame;

    private static ItemCollectionData Collection => GameSettings.Instance.PlayerSaveData.ItemCollectionData;

    /// <summary>The weighted rows of a drop box, or null when there is no such box.</summary>
    public static IReadOnlyList<DropBoxItem>? RowsOf(int boxId) =>
        TemplateDataManager.DropManager.DropBoxSet.GetDropItemList(boxId, DropType.Weight);

    /// <summary>The ids of some weighted picks from a drop bag.</summary>
    public static List<int> FromBag(int bagId, int count)
    {
        List<DropBoxItem> picks = [];
        TemplateDataManager.DropManager.RandomDropWeight(bagId, count, picks);
        return picks.ConvertAll(pick => pick.ItemId);
    }

    /// <summary>A kind that the player has yet to collect, and could at this level and in this background.</summary>
    public static int? NewKind(int level) =>
        Collection.GetNewItemListForLevel(level, BackgroundSceneController.Current?.SceneId ?? 0) is [_, ..] kinds
            ? Rand.Pick(kinds)
            : null;

    public void StartGame() => _magicLampCountForThisGame = 0;

    /// <summary>
    /// Draws from now on among the collected kinds that a box holds for a level. False, with the kinds left as they
    /// were, when the tables allow none.
    /// </summary>
    public bool Choose(int boxId, int level, int maxKinds) => Choose(
        boxId, level, maxKinds, () => Logger.LogErrorFormat($"no drop box found, level={level}, dropbox={boxId}"));

    /// <summary>The same without a limit on the kinds, as the skeet and timed modes draw.</summary>
    public bool ChooseAll(int boxId, int equivalentLevel) => Choose(
        boxId, equivalentLevel, int.MaxValue, () => Logger.LogErrorFormat($"no drop box found, dropbox={boxId}"));

    private bool Choose(int boxId, int level, int maxKinds, Action reportMissingBox)
    {
        var owned = Collection.GetOwnedItemListForLevel(level, HitItemTemplate.HitItemType.Normal);
        if (owned.Count == 0)
        {
            Logger.LogErrorFormat($"no normal item get for this level, please check config, level={level}");
            return false;
        }

        if (RowsOf(boxId) is not { } rows)
        {
            reportMissingBox();
            return false;
        }

        _itemFinalDropWeight = [.. rows.Where(row => owned.Contains(row.ItemId))];
        if (_itemFinalDropWeight.Count > maxKinds)
        {
            MyUtils.Shuffle(_itemFinalDropWeight);
            _itemFinalDropWeight = _itemFinalDropWeight[..maxKinds];
        }

        if (_magicLampCountForThisGame >= MaxMagicLampForEveryGame)
        {
            RemoveLamp();
        }

        return true;
    }

    /// <summary>Appends ordinary targets. Once a lamp is drawn there is no other until the kinds are chosen.</summary>
    public void Draw(int count, List<int> itemList)
    {
        for (var i = 0; i < count; i++)
        {
            if (MyUtils.WeightRandomOne(_itemFinalDropWeight) is not { ItemId: var id })
            {
                Logger.LogError("no target to draw, please check the drop box");
                return;
            }

            itemList.Add(id);
            if (id == MagicLampId)
            {
                _magicLampCountForThisGame++;
                RemoveLamp();
            }
        }
    }

    /// <summary>A shuffled list of the specials, and of as many ordinary targets as make up the total.</summary>
    public List<int> Mix(List<int> specials, int total)
    {
        List<int> itemList = [.. specials];
        Draw(total - specials.Count, itemList);
        MyUtils.Shuffle(itemList);
        return itemList;
    }

    private void RemoveLamp() => _itemFinalDropWeight.RemoveAll(row => row.ItemId == MagicLampId);
}
