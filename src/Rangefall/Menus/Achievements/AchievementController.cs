/*
 * Fills the achievements window from the template table and the player's save. OnStart makes a
 * tile per table row through AddRow, selects the first and shows the tally. Later choices come
 * back from the tiles through OnCheck, which plays a sound and refreshes the details at the top.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Tasks;
using Rangefall.Services.Share;

namespace Rangefall.Menus.Achievements;

/// <summary>The window that shows every achievement, and how far the player has come with it.</summary>
public sealed class AchievementController : WindowController
{
    public required Node Parent { get; init; }

    public required Template ItemPrefab { get; init; }

    public required AchievementBadge ItemBadge { get; init; }

    public required Label ItemName { get; init; }

    public required Label ItemContent { get; init; }

    public required Label Count { get; init; }

    public ToggleGroup Group { get; } = new();

    protected override Action BackAction => OnBack;

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    public void OnBack() => Close();

    public void OnShare()
    {
        ShareButtons.Begin(WindowIds.Achievement);
        ShareButtons.Invite(GameSettings.GameSettingInfo.GameTitle);
    }

    protected override void OnStart()
    {
        // ToList makes AddRow run once for each achievement; a lazy sequence would add the tiles
        // again each time it was read.
        var rows = TemplateDataManager.MyAchievementTemplateManager.Rows.Select(AddRow).ToList();
        if (rows is [var first, ..])
        {
            // The tile does not listen to its toggle yet, so the details have to be shown by hand.
            first.CheckToggle.IsOn = true;
            ShowDetails(first.Context);
        }

        // Counts new and owned ones alike, from the states the rows were built with.
        Count.Text = $"{rows.Count(row => row.Context.State != AchievementItemState.NotOwned)}/{rows.Count}";
    }

    /// <summary>
    /// Whole percent, rounded down, so 199 of 200 gives 99 and not a false 100. Without a task or a
    /// condition it is 0.
    /// </summary>
    private static int ProgressOf(int id) => Save.MyAchievemntManager.GetTaskByAchieveId(id)?.Condition is { } goal
        ? (int)((float)goal.Counter / goal.MaxValue * AchievementItemContext.Complete)
        : 0;

    /// <summary>
    /// The record holds a flag per reached achievement: no entry means not reached, true means its
    /// prize still waits, false means it was claimed.
    /// </summary>
    private static AchievementItemState StateOf(int id) =>
        !Save.MyRecordData.AchievementData.TryGetValue(id, out var isNew) ? AchievementItemState.NotOwned
        : isNew ? AchievementItemState.NewOwned
        : AchievementItemState.Owned;

    private AchievementItemController AddRow(AchievementTemplate achievement)
    {
        var id = achievement.AchieveId;
        var progress = ProgressOf(id);
        // Recorded before StateOf reads the record below, so an achievement completed since the
        // last visit counts as reached in this very window.
        if (progress == AchievementItemContext.Complete)
        {
            Save.MyRecordData.AddAchievement(id);
        }

        var row = ItemPrefab.Instantiate(Parent).Named(achievement.Icon).Require<AchievementItemController>();
        var (name, content) = (Localization.Get(achievement.NameKey), Localization.Get(achievement.ContentKey));
        row.CheckToggle.Group = Group;
        row.OnCheck = OnCheck;
        row.UpdateBy(new(id, name, content, achievement.Icon, progress, achievement.ReportType, StateOf(id)));
        return row;
    }

    private void OnCheck(AchievementItemContext context)
    {
        SoundManager.Instance.PlaySingleSfxOneShot(SoundType.NormalSound);
        ShowDetails(context);
    }

    private void ShowDetails(AchievementItemContext context)
    {
        ItemBadge.Show(context);
        ItemName.Text = context.Name;
        ItemContent.Text = context.Content;
    }
}
