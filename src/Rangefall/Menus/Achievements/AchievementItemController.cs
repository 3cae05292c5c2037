/*
 * Shows one achievement as a tile and reports when it is chosen. UpdateBy fills it from a context,
 * and OnToggled, attached only in OnStart, claims a waiting prize before it passes the context on
 * through OnCheck.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.Tasks;

namespace Rangefall.Menus.Achievements;

/// <summary>The tile of one achievement. Choosing one that is new pays its prize.</summary>
public sealed class AchievementItemController : Component
{
    private const string Secret = "???";

    public required Toggle CheckToggle { get; init; }

    public required Node NewLabel { get; init; }

    public required AchievementBadge Badge { get; init; }

    public required Label ProgressText { get; init; }

    public AchievementItemContext Context { get; private set; } = null!;

    public Action<AchievementItemContext>? OnCheck { get; set; }

    public void UpdateBy(AchievementItemContext context)
    {
        // The stored copy has its texts masked, so whoever receives Context shows only question
        // marks for a secret.
        Context = context.IsVeiled ? context with { Name = Secret, Content = Secret } : context;
        Badge.Show(context);
        ProgressText.Text = $"{context.Progress}%";
        // Shown from 1 to 99 percent only.
        ProgressText.Node.IsShown = context.Progress is > 0 and < AchievementItemContext.Complete;
        NewLabel.IsShown = context.State == AchievementItemState.NewOwned;
    }

    // Not before now, so that the window's own choice of the first tile claims nothing.
    protected override void OnStart() => CheckToggle.Changed += OnToggled;

    private void OnToggled(bool isOn)
    {
        // The tile that loses the choice in its group is told too, and must do nothing.
        if (!isOn)
        {
            return;
        }

        if (Context.State == AchievementItemState.NewOwned)
        {
            Claim();
        }

        OnCheck?.Invoke(Context);
    }

    private void Claim()
    {
        var achievement = TemplateDataManager.MyAchievementTemplateManager.Get(Context.AchievementId)!;
        GameSettings.Instance.PlayerSaveData.MyRecordData.UpdateAchievement(achievement.AchieveId);
        NewLabel.IsShown = false;
        Prize.PayFromScreenCenter(achievement.Prize[0], Statistics.ItemSource.AchieveReward);
        // Keeps a second choice from paying again. IsVeiled is copied by the with expression and
        // not worked out anew, so a secret just claimed stays readable in this window.
        Context = Context with { State = AchievementItemState.Owned };
    }
}
