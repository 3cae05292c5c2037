/*
 * Takes a skeet stage from its last clay to the next stage or the end of the game. OnLevelFinished
 * works out the result, fills the panel and starts it; the panel's clip then calls back twice,
 * first to pay the awards and then, once it has gone, to move on. The three steps share _result,
 * which the first one sets for the other two.
 */
using Rangefall.BattleView.Feedback;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Menus.Labels;
using Rangefall.Menus.Tasks;

namespace Rangefall.BattleView.Skeet;

public sealed partial class GameViewMode3Controller
{
    private const float EmotionSeconds = 3;

    /// <summary>
    /// Unset until the first stage ends, and replaced at the end of each one; the panel's callbacks
    /// rely on it.
    /// </summary>
    private StageResult _result = null!;

    public required AudioClip PerfectSound { get; init; }

    public required Label FinishTitleText { get; init; }

    public required FinishLevelPanelController FinishPanelController { get; init; }

    /// <summary>The parent of the awards' rows.</summary>
    public required Node FinishPrizePanel { get; init; }

    private void OnLevelFinished()
    {
        // Kept for both callbacks, so that the awards shown are the same ones that are paid later.
        _result = StageResult.Of(_level!.CurrentWaveData, _level.HitCount, _level.DropCount);
        if (_result.IsPerfect)
        {
            var bus = GlobalNofitier.Instance;
            bus.Send(GlobalEvent.DailySkeetPerfectEvent, new((int)GameController.Instance.LevelType));
            bus.Send(GlobalEvent.SpecialAchieveEvent, new((int)SpecialTaskConditionType.PerfectRecorder));
            SoundManager.Instance.PlaySingleSfxOneShot(PerfectSound);
        }

        FinishTitleText.Key = _result.TitleKey;
        ShowAwards();
        FinishPanelController.StartPlay();
        var emotion = _result.IsPass ? EmotionController.EmotionType.Good : EmotionController.EmotionType.Bad;
        EmotionController.Instance?.Play(emotion, EmotionSeconds, canInterrupt: true);
    }

    private void ShowAwards()
    {
        Logger.LogFormat($"Destroy count, {FinishPrizePanel.Children.Count}, hit rate={_result.PassRate}");
        // The rows of the stage before are still there and would otherwise stand beside the new
        // ones.
        MyUtils.DestroyChild(FinishPrizePanel);
        foreach (var (itemId, count) in _result.Awards)
        {
            ResourceCache.Load<Template>(SkeetTemplates.FinishResultItem)!.Instantiate(FinishPrizePanel)
                .Require<NumberLabelController>().UpdateBy(count, itemId);
        }

        // The panel's clip also reads this flag to show the sunburst and confetti, so a failed
        // stage, which has no awards, gets the ribbon alone.
        FinishPrizePanel.IsShown = _result.Awards.Count > 0;
    }

    /// <summary>
    /// Runs about 0.9 s into the panel's clip. Gold flies out as coins from the middle of the
    /// screen, and score is added at once.
    /// </summary>
    private void OnResultShown()
    {
        SnipperViewController.CloseSniperSight();
        foreach (var (itemId, count) in _result.Awards)
        {
            if (itemId == (int)ItemId.Gold)
            {
                OnGenerateCoin(Screen.Center.WithZ(0), count, isScreenPos: true);
            }
            else if (itemId == (int)ItemId.Score)
            {
                Player.AddScore(count);
            }
        }
    }

    private void OnResultShownFinish()
    {
        // A failed stage ends the run here, so neither the marks nor the level move on.
        if (!_result.IsPass)
        {
            GameFinishing();
            return;
        }

        // The row ignores hits and misses once its ten marks are filled, so it must be emptied
        // before the next stage's clays count.
        ComboController.Reset();
        _level!.GoNextLevel();
        if (Player.HasSkillPack)
        {
            // The pick pauses the game, and a scope that is still up would outlast it.
            SnipperViewController.CloseSniperSight();
            // The skill window grows out of the point it is given as context.
            WindowManager.Instance.OpenWindow(WindowIds.SkillSelectUI, rawContext: Screen.Center);
            // Cleared so that one pack gives one pick, and not another after each later stage.
            Player.HasSkillPack = false;
            GlobalNofitier.Instance.Send(GlobalEvent.GameSkillPackEvent, new(0));
        }
    }
}
