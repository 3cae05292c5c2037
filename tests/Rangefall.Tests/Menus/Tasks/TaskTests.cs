/*
 * Checks daily tasks, achievements and free gifts, from counting events to paying prizes and
 * surviving a reload. Most tests load their own task rows with UseTasks, raise events with Send
 * and read counters and states from the managers in the save. TestData stands in for a running
 * game, and its WriteAndReload replaces the save, so managers must be fetched from game.Save again
 * afterwards. Gold from a prize travels as coins and is credited explicitly before it is compared.
 */
using Rangefall.BattleView.Pickups;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Achievements;
using Rangefall.Menus.Tasks;
using Rangefall.Tests.Data;
using static Rangefall.Foundation.GlobalEvent;
using static Rangefall.Tests.Data.TestData;

namespace Rangefall.Tests.Menus.Tasks;

public sealed class TaskTests
{
    [Theory]
    [InlineData(200, "0:9", 2, 0, 1)]
    [InlineData(204, "2:9", 1, 0, 1)]
    [InlineData(211, "2:9", 2, 0, 0)]
    [InlineData(209, "1:3000", 0, 2999, 0)]
    [InlineData(209, "1:3000", 0, 3500, 3000)]
    [InlineData(209, "1:3000", 1, 3500, 0)]
    [InlineData(210, "0:3000", 1, 1200, 1200)]
    [InlineData(212, "1:9", 5, 0, 1)]
    [InlineData(100, "3:9", 3, 0, 1)]
    [InlineData(100, "3:9", 2, 0, 0)]
    [InlineData(101, "0:9", 7, 0, 1)]
    [InlineData(201, "7:9=8:9", 8, 0, 1)]
    [InlineData(101, "0:9=7:9", 0, 0, 0)]
    public void A_condition_counts_its_own_event_by_its_own_rule(int type, string value, int a, int b, int counted)
    {
        using var game = new TestData();
        // In the value, the part before the colon selects what counts, the part after it is the
        // target, and "=" separates alternatives. So "7:9=8:9" accepts 8, and "0:9" accepts 7 for
        // type 101. For type 209 with "1:3000", a result of 2999 adds nothing, while 3500 counts
        // as 3000.
        game.UseTasks($"1, 1, 1, {type}, {value}");
        var condition = TaskCondition.CreateTaskCondition(TemplateDataManager.TaskInfoTemplateManager.Get(1)!);

        // The type number of a condition is also the number of the event it listens to, hence the
        // cast.
        condition.OnEventHappen((GlobalEvent)type, new(a, b));
        // A second event with the same arguments must add nothing to the expected count.
        condition.OnEventHappen(DailySkeetFarEvent, new(a, b));

        Assert.Equal(counted, condition.Counter);
    }

    [Fact]
    public void A_daily_task_is_paid_once_and_lasts_until_the_date_changes()
    {
        using var game = new TestData();
        // Nine equal rows give the draw a choice, so getting the same tasks after a reload means
        // that the draw was kept and not repeated.
        game.UseTasks([.. Enumerable.Range(1, 9).Select(id => $"{id}, 1, 1, 204, 0:2")]);
        game.AddMainScene();
        var first = game.Save.MyDailyTaskManager.Tasks[0];
        var drawn = game.Save.MyDailyTaskManager.TaskDictionary.Keys.ToList();

        // A prize is asked for before each event. The first two requests come at counts 0 and 1
        // and pay nothing, the third comes at the target of 2 and pays, and the fourth finds the
        // task already paid.
        for (var combos = 0; combos < 4; combos++)
        {
            Assert.Equal(combos < 3 ? 0 : TaskGold, game.Gold);
            first.SendPrize(Vector2.Zero);
            CoinController.CreditGoldInFlight();
            Send(DailyComboEvent);
        }

        game.WriteAndReload();
        Assert.Equal(TaskGold, game.Gold);
        Assert.Equal(drawn, game.Save.MyDailyTaskManager.TaskDictionary.Keys);
        // All four tasks reached their target, but only the first was paid, so it alone is in
        // state 2.
        Assert.Equal([2, 1, 1, 1], game.Save.MyDailyTaskManager.Tasks.Select(task => (int)task.State));

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.WriteAndReload();
        Assert.Equal([0, 0, 0, 0], game.Save.MyDailyTaskManager.Tasks.Select(task => task.Condition.Counter));
    }

    [Theory]
    [InlineData(2499, new[] { 1 })]
    [InlineData(2500, new[] { 1, 2 })]
    [InlineData(5000, new[] { 1, 2, 3 })]
    public void Only_tasks_that_the_player_can_do_are_drawn(int accumulated, int[] drawn)
    {
        using var game = new TestData();
        // Task 1 can be met through its alternative 101, while task 4 offers only 999 and is never
        // expected. Task 2 joins at exactly 2500 points and task 3 by 5000.
        game.UseTasks("1, 1, 1, 201, 998:5=101:5", "2, 1, 1, 200, 2:5", "3, 1, 1, 200, 3:5", "4, 1, 1, 201, 999:5");
        game.Save.MyRecordData.ClassicAccumulateScore = accumulated;

        // The score was set after the tasks had been loaded, so they have to be drawn again to
        // take it into account.
        game.Save.MyDailyTaskManager.ForceRefresh();

        Assert.Equal(drawn, game.Save.MyDailyTaskManager.TaskDictionary.Keys.Order());
    }

    [Theory]
    [InlineData(GameStartEvent)]
    [InlineData(GameFinishEvent)]
    public void An_unfinished_task_for_one_battle_starts_again_with_the_next(GlobalEvent boundary)
    {
        using var game = new TestData();
        // The third field is 2 for tasks that belong to one battle. After one combo, task 1 stands
        // at 1 of 5 and is reset, task 2 is not bound to a battle and keeps its 1, and task 3 has
        // reached its target of 1 and keeps it too.
        game.UseTasks("1, 1, 2, 204, 0:5", "2, 1, 1, 204, 0:5", "3, 1, 2, 204, 0:1");

        Send(DailyComboEvent);
        Send(boundary);

        var tasks = game.Save.MyDailyTaskManager.TaskDictionary;
        Assert.Equal([0, 1, 1], [tasks[1].Condition.Counter, tasks[2].Condition.Counter, tasks[3].Condition.Counter]);
    }

    [Fact]
    public void The_tasks_of_a_replaced_save_stop_counting()
    {
        using var game = new TestData();
        game.UseTasks("1, 1, 1, 204, 0:5", "1001, 3, 3, 101, 0:5");
        // Held on to, so that its counters can be read after the reload. They would rise as well
        // if the old tasks were still listening.
        var old = game.Save;

        GameSettings.Reload();
        Send(DailyComboEvent);
        Send(DestroyCountEvent);

        static (int, int) Counters(PlayerSaveData save) =>
            (save.MyDailyTaskManager.Tasks[0].Condition.Counter, save.MyAchievemntManager.Tasks[0].Condition.Counter);
        Assert.Equal(((0, 0), (1, 1)), (Counters(old), Counters(game.Save)));
    }

    [Fact]
    public void A_weapon_achievement_is_recorded_and_its_counter_never_passes_the_target()
    {
        using var game = new TestData();
        // The first target is one more than the weapons owned, and two are unlocked below, so the
        // counter would overshoot by one if it were not held at the target. The second asks for 99
        // but is expected to be cut to 7.
        game.UseTasks($"1001, 3, 3, 105, 0:{game.Save.ProductData.OwnedCount + 1}", "1002, 3, 3, 105, 1:99");

        game.Save.ProductData.UnlockItem(1002, needAnimation: false);
        game.Save.ProductData.UnlockItem(1103, needAnimation: false);
        game.WriteAndReload();

        var achievements = game.Save.MyAchievemntManager;
        var all = achievements.GetTaskByAchieveId(1)!;
        Assert.Equal((TaskState.TaskGetPrize, all.Condition.MaxValue), (all.State, all.Condition.Counter));
        Assert.True(achievements.GetTaskByAchieveId(2)!.Condition is { Counter: 1, MaxValue: 7 });
        Assert.Equal([1], game.Save.MyRecordData.AchievementData.Keys);
        // The achievement is announced once, and the reload must not announce it again.
        Assert.Single(game.Log.Lines, "[social]achievement 1 reached");
        var banner = Assert.Single(WindowManager.Instance.Windows).RawContext;
        Assert.Equal(new AchieveFloatingWindowContext("Achievement: Crack Shot", "BadgeTargetSilver"), banner);
    }

    [Fact]
    public void A_saved_task_without_a_row_is_dropped_and_the_rest_survive()
    {
        using var game = new TestData();
        game.UseTasks("1001, 3, 3, 101, 0:5", "1002, 3, 3, 101, 0:5");
        Send(DestroyCountEvent);
        game.Write();

        // Row 1001 disappears and the target of 1002 grows. The surviving task must keep its saved
        // count of 1 and take the new target of 8.
        game.UseTasks("1002, 3, 3, 101, 0:8");

        Assert.True(game.Save.MyAchievemntManager.Tasks is [{ Condition: { Counter: 1, MaxValue: 8 } }]);
        Assert.Contains(game.Log.Lines, line => line.Contains("dropped, id=1001"));
    }

    [Fact]
    public void Free_gifts_signal_a_minute_early_move_on_when_paid_and_start_over_at_the_next_start()
    {
        using var game = new TestData();
        // The first gift takes 300 seconds, pays 30 and leads to gift 2, which takes 9 seconds and
        // pays 60. Together they make the 90 gold checked at the end.
        game.Use(
            TemplateDataManager.TaskInfoTemplateManager,
            $"{TaskHeader}\n1,2,3,10,300,1:30,2,,,\n2,2,3,10,9,1:60,,,,");
        game.AddMainScene();
        var gifts = game.Save.FreeGiftManager;
        List<string> signals = [];
        gifts.OnTaskStateChangeEvent += task => signals.Add($"{task.State} at {Time.LocalNow:mm:ss}");
        // Clock and manager advance together, second by second, so each signal carries the time at
        // which it was raised. The manager is read from game.Save on each turn because a reload
        // replaces it.
        void Wait(int seconds)
        {
            for (var i = 0; i < seconds; i++)
            {
                game.Calendar.Advance(TimeSpan.FromSeconds(1));
                game.Save.FreeGiftManager.Update(1);
            }
        }

        Wait(310);
        Assert.Equal(["TaskRunning at 04:00", "TaskGetPrize at 05:00"], signals);
        gifts.Tasks[0].SendPrize(Vector2.Zero);
        game.WriteAndReload();
        Wait(10);
        Assert.Single(game.Save.FreeGiftManager.Tasks).SendPrize(Vector2.Zero);
        Wait(1);
        CoinController.CreditGoldInFlight();

        Assert.Equal((90, 0), (game.Gold, game.Save.FreeGiftManager.Tasks.Count));
        // Both gifts are used up at this point, and loading again brings back the first.
        game.WriteAndReload();
        Assert.Equal([1], game.Save.FreeGiftManager.TaskDictionary.Keys);
    }

    [Fact]
    public void Counting_events_and_ticking_gifts_allocates_nothing()
    {
        using var game = new TestData();
        // The targets lie far beyond what two frames can reach, so only plain counting and ticking
        // is measured, not completion.
        game.UseTasks("1, 1, 1, 204, 0:999", "2, 2, 3, 10, 600", "1001, 3, 3, 101, 7:999");
        GameConfig.Instance.ApplyLogSettings();
        long Frame()
        {
            // The count is per thread, so allocations by tests running on other threads do not
            // disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Send(DailyComboEvent);
            Send(DestroyCountEvent, 7);
            game.Save.FreeGiftManager.Update(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame is thrown away, as one-time work on first use may allocate.
        Frame();

        Assert.Equal(0, Frame());
    }
}
