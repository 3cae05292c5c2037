/*
 * Checks the daily tasks through the game's task window: paying a finished task once, and drawing
 * new tasks at a change of day or by the swap button. Progress is made by sending the notice a
 * task listens for, and the day is changed by moving the game's calendar. The results are read
 * partly from the rows on show and partly from the task manager in the save.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.DailyTasks;
using Rangefall.Menus.Tasks;

namespace Rangefall.Tests.Menus;

public sealed class DailyTaskTests
{
    private const int ComboTask = 3;

    [Fact]
    public void A_finished_task_is_paid_once_and_an_unfinished_one_not_at_all()
    {
        using var game = HomeTests.AtHome();
        var task = game.Save.MyDailyTaskManager.AddTask(TemplateDataManager.TaskInfoTemplateManager.Get(ComboTask)!);
        // One notice is sent for each unit up to MaxValue, which the window then shows as 25/25.
        for (var i = 0; i < task.Condition.MaxValue; i++)
        {
            GlobalNofitier.Instance.Send(task.TemplateData.ConditionType, new(1, 1));
        }

        game.Click("Tasks");
        game.Settle();
        var due = Assert.Single(game.Shown<DailyTaskItemController>(), row => row.ReceiveButton.IsInteractable);
        Assert.True(game.Shows("25/25") && game.Shows("Make 25 combos"));
        game.Click(due.ReceiveButton);
        // The restart makes the gold and the claimed state come from the save, so a payment kept
        // only in memory would fail here.
        game.Restart();
        game.Click("Tasks");
        game.Settle();

        Assert.Equal(150, game.Gold);
        Assert.True(game.Shows("Claimed"));
        Assert.DoesNotContain(game.Shown<DailyTaskItemController>(), row => row.ReceiveButton.IsInteractable);
    }

    [Fact]
    public void Midnight_and_the_button_each_draw_new_tasks()
    {
        using var game = HomeTests.AtHome();
        // ToList keeps yesterday's tasks for the comparison after the manager has drawn others.
        var yesterdays = game.Save.MyDailyTaskManager.Tasks.ToList();
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Click("Tasks");
        game.Settle();
        var todays = game.Shown<DailyTaskItemController>().Select(row => row.Context.MyTask).ToList();
        game.Click("DailyTask_swap");
        game.Step();
        var swapped = game.Shown<DailyTaskItemController>().Select(row => row.Context.MyTask).ToList();

        // Union drops duplicates, so the full count is reached only if no task turns up in two of
        // the three draws.
        Assert.Equal(3 * DailyTaskManager.DailyTaskNum, yesterdays.Union(todays).Union(swapped).Count());
        Assert.Equal(game.Save.MyDailyTaskManager.Tasks, swapped);
    }
}
