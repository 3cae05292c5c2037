/*
 * Runs the end of a battle from the game-over banner to the result card, and the sharing of its
 * picture. ShowGameOver starts a routine that waits for the banner, settles the score total and
 * the tip, and then calls TakePic, which brings up the card. Preview serves both share buttons,
 * with or without a gold reward.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Labels;
using Rangefall.Services.Ads;
using Rangefall.Services.Share;

namespace Rangefall.BattleView.Pages;

public sealed partial class BattleUIController
{
    public const string BeginTrigger = "Begin";

    private const float BannerSeconds = 0.1f;
    private const int TipCount = 5;

    public int ShareGainCoinCount { get; init; } = 100;

    public Page BattleGameOverCanvas { get; set; } = null!;

    public Label BattleOverHint { get; set; } = null!;

    public Animator BattleOverAnimator { get; set; } = null!;

    public Page BattleEndWithTipsCanvas { get; set; } = null!;

    public RawImage TipRawImage { get; set; } = null!;

    public Node NoGoldShareButton { get; set; } = null!;

    public Page BattleEndWithNewScoreCanvas { get; set; } = null!;

    public RawImage HightRawImage { get; set; } = null!;

    public Node ShareButton { get; set; } = null!;

    public Label TipText { get; set; } = null!;

    public NumberLabelController ShareCost { get; set; } = null!;

    public ShareCanvasController ShareCanvas { get; set; } = null!;

    /// <summary>
    /// Text keys count the modes from 1 while the enum's values may start at 0, so a value of 0
    /// leads to "Gameover_mode1".
    /// </summary>
    private static int ModeNumber => (int)Game.LevelType + 1;

    public void OnShare() => Preview(HightRawImage, ShareButton, ShareGainCoinCount);

    public void OnShareNoGold() => Preview(TipRawImage, NoGoldShareButton, gold: 0);

    private void ShowGameOver(BattleUIType type, bool needCheckVideo)
    {
        BattleOverHint.Key = $"Gameover_mode{ModeNumber}";
        BattleGameOverCanvas.Show();
        BattleOverAnimator.SetTrigger(BeginTrigger);
        // Any type but TipsType counts as a new record here, so pause and revive have to be sorted
        // out before this call.
        this.StartRoutine(ShowResultAfterBanner(type != BattleUIType.TipsType, needCheckVideo));
        Save.ProductData.CheckUnlockContidion();
    }

    private IEnumerator<Wait> ShowResultAfterBanner(bool isNew, bool needCheckVideo)
    {
        yield return Wait.RealSeconds(BannerSeconds);
        // OnWindowClosed clears IsEnabled, so a window closed during the banner adds no score,
        // shows no ad sheet and takes no picture.
        if (!IsEnabled)
        {
            yield break;
        }

        BattleGameOverCanvas.Hide();
        // True when the window opened straight on the result, and false when the result follows a
        // revive offer.
        if (needCheckVideo)
        {
            CheckVideoStatus(needPlayVideo: false);
        }

        AdsManager.Instance.ShowSheet();
        // Skeet scores stay out of the accumulated classic total.
        if (Game.LevelType != PlayLevelType.SkeetLevel)
        {
            Save.MyRecordData.ClassicAccumulateScore += CurrentScore;
        }

        // Next(5) gives 0 to 4, so the key runs from "Tips_1" to "Tips_5".
        TipText.Key = $"Tips_{MyUtils.Random.Next(TipCount) + 1}";
        ShareCost.UpdateBy(ShareGainCoinCount, (int)ItemId.Gold);
        TakePic(isNew);
        // A player without ads gets the extra coins with no video. The action is queued and runs
        // from OnFrame.
        if (_removeAds)
        {
            _asyncActionManager.RegisterAction(() => CheckExtraCoin(isEarned: true));
        }
    }

    /// <summary>
    /// Opening the preview only hands over this callback. Hiding the button, paying the gold and
    /// sharing wait until the share canvas calls it.
    /// </summary>
    private void Preview(RawImage picture, Node button, int gold) => ShareCanvas.UpdateBy(picture.Node, gold, () =>
    {
        ShareButtons.Begin(WindowIds.BattleUI);
        button.IsShown = false;
        if (gold > 0)
        {
            // The free variant passes 0 and so adds nothing to the inventory.
            Save.Inventory.Add(ItemId.Gold, gold, Statistics.ItemSource.Share);
        }

        var text = Localization.Format("Share_Content_Highscore", CurrentScore, GameSettings.ShortUrl);
        this.StartRoutine(NativeShare.Instance.ShareScreenshotWithImage("New record", text, ScreenShot.Picture));
    });
}
