/*
 * Offers a revive for coins, for a video or for free while a countdown runs. The coin and free
 * paths book their cost and go through SaveAndRevive, while the video path reaches OnReborn from
 * the ad callback. Refusing, or letting the time run out, leads to OnGameOver. Whatever answers
 * the offer has to stop the countdown first, or the routine would still end the game later.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Menus.Labels;

namespace Rangefall.BattleView.Pages;

public sealed partial class BattleUIController
{
    public const string StartTrigger = "Start";
    public const string EndTrigger = "End";

    private Routine? _countdown;
    /// <summary>
    /// OnBack reads this flag to decide whether going back refuses the offer or leaves the battle.
    /// </summary>
    private bool _isRebornCounting;

    public int RebornCoinCount { get; init; } = 100;

    /// <summary>The whole seconds for which the offer stands.</summary>
    public int RebornCountDown { get; init; } = 6;

    public Page BattleEndWithVideoCanvas { get; set; } = null!;

    public Node RebornWithCoinButton { get; set; } = null!;

    public Node RebornWithAdsButton { get; set; } = null!;

    public Node RebornWithFreeButton { get; set; } = null!;

    public Label RebornFreeText { get; set; } = null!;

    public NumberLabelController RebornCost { get; set; } = null!;

    public Label VideoCountDownText { get; set; } = null!;

    public CountdownDial RebornDial { get; set; } = null!;

    public Animator RebornCanvasAnimator { get; set; } = null!;

    public void OnCancelReborn()
    {
        StopCounting();
        OnGameOver();
    }

    public void SpendCoinForReborn()
    {
        // The daily count drops only when the payment succeeds. Otherwise a sound plays and the
        // offer keeps counting.
        if (Save.Inventory.Spend(ItemId.Gold, RebornCoinCount, Statistics.ItemSource.Relive))
        {
            Save.MyRefreshDateData.CoinRebornLeftCount--;
            SaveAndRevive();
        }
        else
        {
            SoundManager.Instance.PlaySingleSfxOneShot(SoundType.InsufficientSound);
        }
    }

    public void OnFreeReborn()
    {
        Save.MyRefreshDateData.FreeRebornLeftCount--;
        SaveAndRevive();
    }

    private void ShowRebornPage()
    {
        var today = Save.MyRefreshDateData;
        BattleEndWithVideoCanvas.Show();
        RebornCanvasAnimator.SetTrigger(StartTrigger);
        RebornCost.UpdateBy(RebornCoinCount, (int)ItemId.Gold);
        RebornFreeText.ShowKey("GameFreeReborn", today.FreeRebornLeftCount);
        RebornWithCoinButton.IsShown = today.CoinRebornLeftCount > 0;
        // The free button needs ads to be removed and the video button needs the opposite, so the
        // two are never shown together.
        RebornWithFreeButton.IsShown = _removeAds && today.FreeRebornLeftCount > 0;
        RebornWithAdsButton.IsShown = !_removeAds && IsRebornVideoLoaded;
        _countdown = this.StartRoutine(OnVideoCountDown());
    }

    private IEnumerator<Wait> OnVideoCountDown()
    {
        _isRebornCounting = true;
        // With 6 seconds the label shows 6 down to 1, each for one real second, and the game ends
        // after the sixth wait.
        for (var left = RebornCountDown; left > 0; left--)
        {
            VideoCountDownText.Show(left);
            RebornDial.Tick(left, RebornCountDown);
            // The closing animation is triggered at 1, so it has the last second to play before
            // the page is hidden.
            if (left == 1)
            {
                RebornCanvasAnimator.SetTrigger(EndTrigger);
            }

            yield return Wait.RealSeconds(1);
        }

        OnGameOver();
    }

    private void StopCounting()
    {
        _isRebornCounting = false;
        // OnWindowClosed also comes through here when no offer was ever made, and then there is no
        // routine to stop.
        _countdown?.Stop();
        RebornDial.Stop();
    }

    private void SaveAndRevive()
    {
        // The save is scheduled after the callers have changed the coins and daily counts, so it
        // covers those changes.
        GameSettings.ScheduleSave();
        StopCounting();
        OnReborn();
    }

    private void OnReborn()
    {
        // With no pending video, any further report about a revive video is ignored.
        _rebornVideo = null;
        RebornCanvasAnimator.SetTrigger(EndTrigger);
        Game.SetRebornStatus();
        GlobalNofitier.Instance.Send(GlobalEvent.GameRebornEvent);
        GlobalNofitier.Instance.Send(GlobalEvent.GamePauseEvent);
        // The window stays open after a revive: OnResume swaps the pages for the resume countdown.
        OnResume();
    }

    private void OnGameOver()
    {
        (_isRebornCounting, _rebornVideo) = (false, null);
        BattleEndWithVideoCanvas.Hide();
        // Without a context the result counts as no record, and the tips card is shown.
        var isRecord = _context is { IsHighScore: true };
        ShowGameOver(isRecord ? BattleUIType.NewScoreType : BattleUIType.TipsType, needCheckVideo: false);
    }
}
