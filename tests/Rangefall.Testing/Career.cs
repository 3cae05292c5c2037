using Rangefall.BattleView.SkillPicks;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Menus.Achievements;
using Rangefall.Menus.DailyTasks;
using Rangefall.Menus.SceneMap;
using Rangefall.Menus.Tasks;
using Rangefall.Menus.Upgrades;

namespace Rangefall.Testing;

/// <summary>The scripted player's life with one save: run after run, with the shopping done in between.</summary>
/// <remarks>
/// It never revives, watches a video or pays, and skips every advert. A day's runs are one sitting, so the game asks
/// for a rating as it would. Between runs it goes home as a player does: it takes the login gift,
/// collects what its achievements and daily tasks have earned, says yes to the one request for a rating, and once
/// shoots the sign and shares a picture.
/// </remarks>
public sealed class Career(int seed) : IDisposable
{
    private const int RunsADay = 8;

    // Gold is spent on upgrades only while this share of it stays for the next weapon.
    private const float SavingShare = 0.5f;

    private const int SignAchievement = 19;
    private const int ShareAchievement = 17;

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
        ChooseBackground(backgrounds[Runs / openModes % backgrounds.Count].Model);
        if (Runs > 0)
        {
            Game.Save.MyHintManager.FirstHintGuide = false;
            Equip(OwnedGuns.MaxBy(gun => gun.Price)!.ItemId);
        }

        Game.StartMode((PlayLevelType)(Runs % openModes));
        BattleRecord.Play(Game, new ScriptedPlayer(seed * RunsADay + Runs));
        Game.RunUntil(() => Game.Shows("BU_rank"));
        GoHome();
        if (++Runs % RunsADay == 0)
        {
            // A day's runs are played in one sitting; the next day the game is started afresh.
            Game.Calendar.Advance(TimeSpan.FromDays(1));
            Game.Restart();
        }

        TakeLoginGift();
        Shop();
        Game.Settle();
        CloseNotices();
        Upgrade();
    }

    public void Dispose() => Game.Dispose();

    private IEnumerable<ItemInfoTemplate> Owned(ItemType type) => TemplateDataManager.ItemTemplateManager.Rows
        .Where(item => item.Type == type && Game.Save.ProductData.IsOwned(item.ItemId));

    /// <summary>Changes the background as the backgrounds window does, and waits until it is up.</summary>
    private void ChooseBackground(string scene)
    {
        if (Game.Save.MyRecordData.CurrentSceneMapName != scene)
        {
            BackgroundSceneManager.Instance.ChangeBackground(scene);
            Game.RunUntil(() => !Game.Windows.Contains(WindowIds.Waiting));
        }
    }

    /// <summary>Takes a gun into the main slot as the weapon window does, without starting the game again.</summary>
    private void Equip(int gunId)
    {
        var equipment = Game.Save.EquipmentData;
        if (equipment.Weapon1.ItemId != gunId)
        {
            equipment.EquipSlot(equipment.Weapon1, gunId);
            GameController.Instance.ViewWrapper.MyGameModel.Load();
        }
    }

    private void GoHome()
    {
        CloseNotices();
        Game.Click("BU_home");
        Game.Settle();
        CloseNotices();
        Game.AwaitHome();
        if (!Game.Save.MyRecordData.CheckAchievement(SignAchievement))
        {
            Game.ShootSign("Logo");
        }

        CollectAchievements();
        CollectDailyTasks();
    }

    /// <summary>Opens the achievements, where a goal that was met is recorded, and chooses each new one.</summary>
    private void CollectAchievements()
    {
        var records = Game.Save.MyRecordData;
        Game.Click("Achievements");
        Game.Settle();
        if (!records.CheckAchievement(ShareAchievement))
        {
            Game.Click("BU_share");
            Game.Settle();
            CloseNotices();
        }

        // The tile that the window chose by itself pays only once another has been chosen: hence two rounds.
        for (var round = 0; round < 2 && records.CheckContainNew(); round++)
        {
            foreach (var tile in Game.Shown<AchievementItemController>().ToList())
            {
                if (tile.Context.State == AchievementItemState.NewOwned)
                {
                    Game.Click(tile.CheckToggle);
                }
            }
        }

        Game.Settle();
        LeaveMenu();
    }

    private void CollectDailyTasks()
    {
        if (!Game.Save.MyDailyTaskManager.Tasks.Any(task => task.State == TaskState.TaskGetPrize))
        {
            return;
        }

        Game.Click("Tasks");
        Game.Settle();
        foreach (var task in Game.Shown<DailyTaskItemController>().ToList())
        {
            if (task.Context.MyTask.State == TaskState.TaskGetPrize)
            {
                Game.Click(task.ReceiveButton);
            }
        }

        Game.Settle();
        LeaveMenu();
    }

    /// <summary>
    /// Skips an advert, takes the skill of a pack held to the end, says yes to a request for a rating, and closes the
    /// news of a weapon or a share.
    /// </summary>
    private void CloseNotices()
    {
        if (Game.Shows("Ad_skip"))
        {
            Game.SkipVideo();
        }

        if (Game.Shows("Rate_ok"))
        {
            Game.Click("Rate_ok");
            Game.Settle();
        }

        if (WindowManager.Instance.GetWindowBy(WindowIds.SkillSelectUI) is { Roots: [var root, ..] }
            && root.Get<PlayerSkillSelectViewController>() is { ButtonList: [var offer, ..] } pick)
        {
            Game.Click(offer.Toggle);
            Game.Click(pick.OkButton);
            Game.Settle();
        }

        while (Game.Windows.Any(window => window is WindowIds.NewWeapon or WindowIds.CommonDialog))
        {
            Game.Press(Key.Escape);
            Game.Settle();
        }
    }

    private void LeaveMenu()
    {
        Game.Press(Key.Escape);
        Game.Settle();
        Game.AwaitHome();
    }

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

    /// <summary>In the upgrades window, buys the cheapest next levels with the gold that it need not save.</summary>
    private void Upgrade()
    {
        if (NextUpgradeCost() is not { } cheapest || cheapest > Game.Gold * (1 - SavingShare))
        {
            return;
        }

        Game.ShootSign(WindowIds.Property);
        Game.Settle();
        while (NextUpgradeCost() is { } cost && cost <= Game.Gold * (1 - SavingShare))
        {
            var row = Game.Shown<PropertyItemController>().MinBy(row => CostOf(row.Context.Attr) ?? int.MaxValue)
                ?? throw new InvalidOperationException(string.Join(",", Game.Windows) + string.Join("|", Game.Texts));
            Game.Click(row.UpgradeButton);
        }

        LeaveMenu();
    }

    private int? NextUpgradeCost() => TemplateDataManager.AttributeLevelDataManager.DataDictionary.Keys
        .Select(CostOf).Where(cost => cost is not null).Min();

    private int? CostOf(PlayerAttribute attr)
    {
        var (table, level) = (TemplateDataManager.AttributeLevelDataManager,
            Game.Save.PlayerAttributeLevelData.GetAttributeLevel(attr));
        return level < table.GetTopLevel(attr) ? table.Get(attr, level)?.Cost : null;
    }
}
