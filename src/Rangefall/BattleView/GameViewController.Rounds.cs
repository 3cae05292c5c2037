using Rangefall.BattleView.Pages;
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Game.Models;
using Rangefall.Services.Ads;

namespace Rangefall.BattleView;

public partial class GameViewController
{
    private const int MinRebornScore = 57;

    // A battle that set a record before its revive has already written it, so its last death is judged by this.
    private int _recordBeforeBattle;

    /// <summary>Whether the mode ever offers a revive.</summary>
    protected virtual bool OffersReborn => true;

    /// <summary>Whether a revive takes a temporary gun out of the player's hand.</summary>
    protected virtual bool TakesBackTempGun => true;

    private static bool HasRebornLeft
    {
        get
        {
            var save = GameSettings.Instance.PlayerSaveData;
            var today = save.MyRefreshDateData;
            return (save.MyStoreData.NoAds ? today.FreeRebornLeftCount : today.CoinRebornLeftCount) > 0;
        }
    }

    private bool CanReborn =>
        OffersReborn && !GameController.Instance.CheckRebornStatus() && Player.Score >= MinRebornScore
        && (AdsManager.Instance.IsRewardLoaded(AdsManager.RebornId, true) || HasRebornLeft);

    public virtual void GameRestart(bool isReborn)
    {
        if (!isReborn)
        {
            _recordBeforeBattle = BestScore;
        }

        ShowBattleUI();
        StopTimeScale();
        ResetScore();
        if (HasHitPoints)
        {
            OnMaxHpChanged?.Invoke(Player.MaxHp);
            OnHpChanged?.Invoke(Player.MaxHp, Player.MaxHp);
        }

        MyGameModel.ResetForGameStart(isReborn);
        if (TakesBackTempGun)
        {
            CheckGun();
        }

        CurrentGun.ResetGunClips();
        OnGunsUpdate();
        MoveToGameStartPosition();
        DestroyAllSpecialEvent();
    }

    public void GameReborn()
    {
        GameRestart(isReborn: true);

        // Adding nothing brings the kept score back on the screen.
        Player.AddScore(0);
    }

    /// <summary>Ends the battle, keeps a new record, and opens the page that offers a revive or the result.</summary>
    public virtual void GameFinishing()
    {
        GlobalNofitier.Instance.Send(GlobalEvent.GameFinishingEvent);
        var isRecord = Player.Score > _recordBeforeBattle;
        var result = isRecord ? BattleUIType.NewScoreType : BattleUIType.TipsType;
        var context = new BattleUIContext(CanReborn ? BattleUIType.RebornType : result, Player.Score, isRecord);
        if (Player.Score > BestScore)
        {
            BestScore = Player.Score;
            GameSettings.ScheduleSave();
        }

        WindowManager.Instance.OpenWindow(WindowIds.BattleUI, rawContext: context);
    }

    private void OnPlayerDie(PlayerModel player)
    {
        if (HasHitPoints)
        {
            OnHpChanged?.Invoke(0, player.MaxHp);
            GameFinishing();
        }
    }
}
