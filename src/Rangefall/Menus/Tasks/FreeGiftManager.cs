using Rangefall.Data.Save;
using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks;

/// <summary>The chain of timed gifts, one at a time. When it has run out, the next start-up begins it again.</summary>
public sealed class FreeGiftManager(PlayerSaveData save) : TaskManager(save)
{
    private const float UpdateInterval = 0.5f;

    private float _accumulateTime;

    /// <summary>Moves on from a gift that was taken, and looks at the clock twice a second.</summary>
    /// <param name="time">The unscaled frame time.</param>
    public void Update(float time)
    {
        ReplacePaidGifts();
        _accumulateTime += time;
        if (_accumulateTime < UpdateInterval)
        {
            return;
        }

        _accumulateTime = 0;
        for (var i = 0; i < Tasks.Count; i++)
        {
            Tasks[i].Update();
        }
    }

    protected override void CheckRefresh()
    {
        Logger.Log("Free gift refresh");
        if (Tasks.Count > 0)
        {
            Logger.Log("free gift already running");
        }
        else if (Templates.GetByType(TaskType.FreeTask) is [var first, ..])
        {
            AddTask(first);
        }
    }

    /// <summary>A gift may have been paid just before the last save.</summary>
    protected override void CheckAfterLoad()
    {
        base.CheckAfterLoad();
        ReplacePaidGifts();
    }

    private void ReplacePaidGifts()
    {
        for (var i = Tasks.Count - 1; i >= 0; i--)
        {
            if (Tasks[i] is not { State: TaskState.TaskFinish, TemplateData: var paid })
            {
                continue;
            }

            RemoveTask(paid.TaskId);
            if (paid.NextTaskId != 0 && Templates.Get(paid.NextTaskId) is { } next)
            {
                AddTask(next);
            }
        }
    }
}
