using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Testing;

/// <summary>The scripted player's life with one save: run after run, with the shopping done in between.</summary>
/// <remarks>It never revives, watches a video or pays, and of all prizes it takes only the login gift.</remarks>
public sealed class Career(int seed) : IDisposable
{
    private const int RunsADay = 8;

    public TestGame Game { get; } = TestGame.Start(seed);

    public int Runs { get; private set; }

    public bool HasNewGun => OwnedGuns.Count() > 1;

    public bool HasTimedMode => TotalScore >= GameSettings.MaxArcadeUnlockScore;

    public bool HasSkeetMode => TotalScore >= GameSettings.MaxSkeetUnlockScore;

    private static IReadOnlyList<ProductTemplateData> Products => TemplateDataManager.ProductTemplateDataManager.Rows;

    private int TotalScore => Game.Save.MyRecordData.ClassicAccumulateScore;

    private IEnumerable<ItemInfoTemplate> OwnedGuns => Owned(ItemType.Weapon);

    /// <summary>
    /// Plays the modes that are open in turn, with the most valuable gun and the backgrounds in turn.
    /// </summary>
    public void PlayRun()
    {
        var openModes = HasSkeetMode ? 3 : HasTimedMode ? 2 : 1;
        var backgrounds = Owned(ItemType.SceneMap).ToList();
        Game.Save.MyRecordData.CurrentSceneMapName = backgrounds[Runs / openModes % backgrounds.Count].Model;
        if (Runs > 0)
        {
            Game.Equip(OwnedGuns.MaxBy(gun => gun.Price)!.ItemId);
        }

        Game.StartMode((PlayLevelType)(Runs % openModes));
        BattleRecord.Play(Game, new ScriptedPlayer(seed * RunsADay + Runs));
        Game.RunUntil(() => Game.Shows("BU_rank"));
        if (++Runs % RunsADay == 0)
        {
            Game.Calendar.Advance(TimeSpan.FromDays(1));
        }

        TakeLoginGift();
        Shop();
    }

    public void Dispose() => Game.Dispose();

    private IEnumerable<ItemInfoTemplate> Owned(ItemType type) => TemplateDataManager.ItemTemplateManager.Rows
        .Where(item => item.Type == type && Game.Save.ProductData.IsOwned(item.ItemId));

    private void TakeLoginGift()
    {
        var gifts = Game.Save.LoginGiftData;
        if (gifts.CanReceiveToday(Time.LocalNow))
        {
            foreach (var prize in gifts.FindNextGift().Prize)
            {
                Game.Save.Inventory.Add(prize.ItemId, prize.Num, Statistics.ItemSource.LoginGift);
            }

            gifts.ReceiveToday(Time.LocalNow);
        }
    }

    /// <summary>Puts together what it has the pieces for, and buys what it can afford, the cheapest first.</summary>
    private void Shop()
    {
        var (owned, inventory) = (Game.Save.ProductData, Game.Save.Inventory);
        foreach (var row in Products.Where(row => !owned.IsOwned(row.ItemId)).OrderBy(row => row.UnlockConditionValue))
        {
            if (row.UnlockConditionType == UnlockType.UnlockByGold && Game.Gold >= row.UnlockConditionValue)
            {
                owned.BuyItem(row.ItemId);
            }
            else if (row.UnlockConditionType == UnlockType.UnlockByPiece
                && inventory.GetNum(row.UnlockConditionValue) >= row.UnlockConditionValue2)
            {
                owned.UnlockItem(row.ItemId, needAnimation: false);
            }
        }
    }
}
