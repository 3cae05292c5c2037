/*
 * Lists the gifts of the table as rows and pays the current one when its button is pressed.
 * ListGifts looks up the next gift, keeps it in _current and rebuilds the rows around it.
 * HandleReceiveAction pays from that same _current, lists again to show the new state, and closes
 * the window after a short delay.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Tasks;

namespace Rangefall.Menus.LoginGifts;

/// <summary>The window that lists the week of login gifts and pays today's.</summary>
public sealed class DaysRewardController : WindowController
{
    public const string RowPath = "Prefabs/UIPrefabs/Reward/DaysRewardItem";

    private const float CloseDelay = 1.5f;

    private LoginGiftTemplate _current = null!;

    public required Node Parent { get; init; }

    protected override Action BackAction => OnBack;

    private static LoginGiftData Progress => GameSettings.Instance.PlayerSaveData.LoginGiftData;

    private static Table<int, LoginGiftTemplate> Gifts => TemplateDataManager.LoginGiftTemplateManager;

    public void OnBack() => Close();

    protected override void OnStart() => ListGifts();

    private void ListGifts()
    {
        // With the week finished there is no next gift to look up, so the rows already on screen
        // are left as they are.
        if (Progress.NextId == LoginGiftTemplate.EndId)
        {
            return;
        }

        MyUtils.DestroyChild(Parent);
        _current = Progress.FindNextGift();
        var template = ResourceCache.Load<Template>(RowPath)!;
        foreach (var (index, gift) in Gifts.Rows.Index())
        {
            // The first prize is the one shown here and the one paid on receipt, so a gift needs
            // at least one entry.
            var (itemId, num) = gift.Prize[0];
            var icon = TemplateDataManager.ItemTemplateManager.Get(itemId)!.Icon;
            var row = template.Instantiate(Parent).Require<RewardItemController>();
            row.OnReceive = HandleReceiveAction;
            row.UpdateBy(new RewardItemContext(gift.Title, index + 1, itemId, num, StateOf(gift), icon));
        }
    }

    /// <summary>
    /// Compares ids, so they must rise in the order in which the gifts are received. With gift 3
    /// current, 1 and 2 are received, 3 can be received if today's gift is still open, and 4
    /// onwards cannot.
    /// </summary>
    private RewardItemState StateOf(LoginGiftTemplate gift) =>
        gift.Id < _current.Id ? RewardItemState.Received
        : gift.Id == _current.Id && Progress.CanReceiveToday(Time.LocalNow) ? RewardItemState.CanReceive
        : RewardItemState.CannotRecieve;

    private void HandleReceiveAction()
    {
        // One reading of the clock serves both the check and the record, so a press around
        // midnight cannot be checked on one day and recorded on the next. If the check fails
        // nothing is paid, but the list is still refreshed and the window still closes.
        var now = Time.LocalNow;
        if (Progress.CanReceiveToday(now))
        {
            Prize.PayFromScreenCenter(_current.Prize[0], Statistics.ItemSource.LoginGift);
            Progress.ReceiveToday(now);
        }

        ListGifts();
        this.StartRoutine(MyUtils.DelayTask(CloseDelay, Close, isRealTime: true));
    }
}
