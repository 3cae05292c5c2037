/*
 * Drives a battle from start to end in answer to global events. OnGameEvent, subscribed in
 * OnStart, picks a handler for each event; the handlers set State, whose setter tells
 * OnGameStateChanged of a change, and call on the battle view if there is one. OnGameStart resets
 * what the last run left, OnGameReady lets play run, and OnGameFinishing ends it with the score
 * up. From there OnGameReborn sends the view back into play, or OnGameFinish tears the battle down
 * and opens the start window. LevelType must be set first, because it names the battle window.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Levels;
using Rangefall.Menus.Home;
using Rangefall.Services;
using Rangefall.Services.Ads;

namespace Rangefall.Game.Flow;

public sealed partial class GameController
{
    /// <summary>The models of the guns that were thrown away in this battle.</summary>
    public List<Node> ThrowedWeapons { get; } = [];

    /// <summary>
    /// Worked out from LevelType at each read, and any type but the first two gives BattleMode3.
    /// OnGameFinish closes the window by this name, so LevelType must not change while a battle
    /// window is open.
    /// </summary>
    private string BattleWindow => LevelType switch
    {
        PlayLevelType.NormalLevel => WindowIds.BattleMode1,
        PlayLevelType.TimeLevel => WindowIds.BattleMode2,
        _ => WindowIds.BattleMode3,
    };

    /// <summary>Whether this run has used its revive.</summary>
    public bool CheckRebornStatus() => PlayerModel.IsReborn;

    public void SetRebornStatus() => PlayerModel.IsReborn = true;

    /// <summary>
    /// RestartGame calls this, so that each new run has its revive again.
    /// </summary>
    public void UnsetRebornStatus() => PlayerModel.IsReborn = false;

    /// <summary>The gold that the run is worth.</summary>
    public int GetExtraEarnedCoin() => PlayerModel.EarnedCoin + PlayerModel.MinEarnerdCoin;

    private void OnGameEvent(GlobalEvent e, GlobalEventArgs args)
    {
        switch (e)
        {
            case GlobalEvent.GameLevelStartEvent:
                // Set before the window is opened, since BattleWindow reads it.
                LevelType = (PlayLevelType)args.Arg0;
                WindowManager.Instance.OpenWindow(BattleWindow);
                break;
            case GlobalEvent.GameStartEvent:
                OnGameStart();
                break;
            case GlobalEvent.GameReadyEvent:
                OnGameReady();
                break;
            // In any other state the event matches no case and is dropped, so the pause page
            // cannot open twice or outside play.
            case GlobalEvent.GamePauseUIEvent when State == GameState.Running:
                ShowPauseUI();
                OnGamePause();
                break;
            case GlobalEvent.GamePauseEvent:
                OnGamePause();
                break;
            case GlobalEvent.GameGuidePauseEvent:
                OnGamePause(GameState.GuidePause);
                break;
            case GlobalEvent.GameResumeEvent:
                OnGameResume();
                break;
            case GlobalEvent.GameFinishingEvent:
                OnGameFinishing();
                break;
            case GlobalEvent.GameRebornEvent:
                OnGameReborn();
                break;
            case GlobalEvent.GameFinishEvent:
                Prompts.CheckRate();
                // An Arg0 of 1 also opens the weapon window, before OnGameFinish closes the battle
                // window and opens the start window.
                if (args.Arg0 == 1)
                {
                    WindowManager.Instance.OpenWindow(WindowIds.Weapon);
                }

                OnGameFinish();
                break;
        }
    }

    // Nobody plays through a battle's start, so what the menus and the last battle left is given back here, and the
    // battle runs on a compact heap.
    private void OnGameStart()
    {
        Memory.ReturnScratch();
        Save.MyRecordData.GamePlayCount++;
        Platform.Current.Analytics.Event(Statistics.EventId.StartGame, LevelType.ToString());
        State = GameState.Start;
        HitButtonController.SetCanHit(false);
        RestartGame();
        ConditionManager.Instance.UpdateCondition(ConditionItemType.PlayCountType, 1);
    }

    private void RestartGame()
    {
        // ResetNow also runs NoBuffAction, which puts the pace back to 1 even if no buff was held.
        _buffHelper.ResetNow();
        UnsetRebornStatus();
        MyGameViewer?.GameRestart(isReborn: false);
    }

    private void OnGameReady()
    {
        // A ready event that comes while the guide holds the battle must not release it; only a
        // resume does that.
        if (State is not (GameState.Running or GameState.GuidePause))
        {
            State = GameState.Running;
            Time.Scale = 1;
        }
    }

    private void OnGameFinishing()
    {
        // Buffs are ticked only while the state is Running, so they have to end here at once
        // rather than at a tick that would not come.
        _buffHelper.ResetNow();
        State = GameState.Finishing;
        MyGameViewer?.HideBattleUI();
        MyGameViewer?.MoveToGameEndPosition();
        MyGameViewer?.ShowScoreUI();
        ScoreReport.Send(LevelType, PlayerModel);
    }

    private void OnGameReborn()
    {
        State = GameState.Reborn;
        HitButtonController.SetCanHit(false);
        // Ends the buffs but leaves them in the list. They drop out at the first tick, once
        // OnGameReady has set Running.
        _buffHelper.Reset();
        MyGameViewer?.GameReborn();
        ItemGenerator.Instance.IsEnabled = true;
    }

    private void OnGameFinish()
    {
        _buffHelper.ResetNow();
        State = GameState.Finish;
        if (LevelController.Instance?.CurrentLevel is { } level)
        {
            Platform.Current.Analytics.StartLevel(level.Label);
            Platform.Current.Analytics.FinishLevel(level.Label);
        }

        MyGameViewer?.HideBattleUI();
        MyGameViewer?.MoveToGameEndPosition();
        Time.Scale = 1;
        HitButtonController.SetCanHit(true);
        WindowManager.Instance.CloseWindow(BattleWindow);
        ProgressManager.Instance.CleanUp();
        // The nodes are destroyed before the list is cleared, since the list is what still leads
        // to them here.
        ThrowedWeapons.ForEach(weapon => weapon.Destroy());
        ThrowedWeapons.Clear();
        WindowManager.Instance.OpenWindow(WindowIds.Start);
    }
}
