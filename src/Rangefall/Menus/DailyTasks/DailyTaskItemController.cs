/*
 * Shows one task's progress and prize, and pays the prize out on a tap. UpdateBy reads everything
 * from the context, which looks through to the live task, so calling it again with the same
 * context is enough to refresh the row.
 */
using Rangefall.Menus.Labels;
using Rangefall.Menus.Tasks;

namespace Rangefall.Menus.DailyTasks;

/// <summary>The row of one daily task, whose prize becomes a button once it has been earned.</summary>
public sealed class DailyTaskItemController : Component
{
    public required Label Number { get; init; }

    public required Label Name { get; init; }

    public required Label Description { get; init; }

    public required Label ProgressText { get; init; }

    public required Bar ProgressBar { get; init; }

    public required Button ReceiveButton { get; init; }

    public required NumberLabelController NumberController { get; init; }

    public DailyTaskItemContext Context { get; private set; } = null!;

    public void UpdateBy(DailyTaskItemContext context)
    {
        Context = context;
        Number.Text = context.Number;
        Name.Text = context.Name;
        Description.Text = context.Description;
        ProgressText.Text = $"{context.Current}/{context.Max}";
        ProgressBar.Value = (float)context.Current / context.Max;

        var state = context.MyTask.State;
        // The button's image goes with its use: outside TaskGetPrize the prize remains visible but
        // without a button behind it.
        ReceiveButton.IsInteractable = ReceiveButton.Node.Require<Image>().IsEnabled = state == TaskState.TaskGetPrize;
        if (state == TaskState.TaskFinish)
        {
            NumberController.UpdateBy(Localization.Get("Rwd_received"), icon: null);
        }
        else
        {
            NumberController.UpdateBy(context.ItemNum.Num, context.ItemNum.ItemId);
        }
    }

    public void OnReceive()
    {
        // The prize is sent from the middle of the row on the screen, and the row is then redrawn
        // from the task's new state.
        Context.MyTask.SendPrize(((UiNode)Node).ScreenRect.Center);
        UpdateBy(Context);
    }
}
