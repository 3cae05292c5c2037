using Rangefall.Menus.Tasks;

namespace Rangefall.BattleView.Hud;

/// <summary>One task's row on the HUD.</summary>
public sealed class TaskPanelItemController : Component
{
    private const float MaxSeconds = 3;

    public required Label Title { get; init; }

    public required Label Content { get; init; }

    /// <summary>The real time at which the row has been shown long enough.</summary>
    public float LeftTime { get; private set; }

    public void UpdateBy(Task task)
    {
        var condition = task.Condition;
        if (task.TemplateData.Title is { Length: > 0 } title)
        {
            Title.Key = title;
        }

        LeftTime = Time.RealNow + MaxSeconds;
        Content.Show($"{condition.Counter}/{condition.MaxValue}");
        if (condition.Counter >= condition.MaxValue)
        {
            Title.Color = Content.Color = Color.Green;
        }
    }
}
