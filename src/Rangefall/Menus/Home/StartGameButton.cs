using Rangefall.BattleView.Hints;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;

namespace Rangefall.Menus.Home;

/// <summary>The target of a play mode: it bursts and starts a battle or, while the mode is locked, shakes.</summary>
public sealed class StartGameButton : HitButtonController
{
    private const float StartDelay = 1;

    /// <summary>Raised a second after the shot, when the pieces have flown.</summary>
    public event Action<PlayLevelType>? DestroyEvent;

    public required PlayLevelType LevelType { get; init; }

    /// <summary>Says how far the player is from unlocking the mode.</summary>
    public Label? ConditionText { get; init; }

    /// <summary>The plate under <see cref="ConditionText"/>, which comes and goes with it.</summary>
    public Node? ConditionPanel { get; init; }

    public required Node TitleTrans { get; init; }

    public required LockPaint ObjectMaterial { get; init; }

    private static int Score => GameSettings.Instance.PlayerSaveData.MyRecordData.ClassicAccumulateScore;

    private (int Threshold, string NoticeKey) Condition => LevelType == PlayLevelType.TimeLevel
        ? (GameSettings.MaxArcadeUnlockScore, "Arcade_unlock")
        : (GameSettings.MaxSkeetUnlockScore, "Skeet_unlock");

    protected override void HandleHitEvent()
    {
        if (HitController.Invincible)
        {
            SetCanHit(true);
            Node.Require<TweenPlayer>().Replay();
            return;
        }

        this.CallAfter(StartDelay, DoDestroyEvent);
        TitleTrans.ScaleTo(0, StartDelay).Eased(Ease.InBack);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (LevelType == PlayLevelType.NormalLevel)
        {
            HintController.Instance.Target = HitController.Node;
            return;
        }

        var (threshold, noticeKey) = Condition;
        var isLocked = Score < threshold;
        HitController.Invincible = isLocked;
        ObjectMaterial.Show(isLocked);
        ConditionPanel?.IsShown = isLocked;
        ConditionText?.ShowKey(noticeKey, Score, threshold);
    }

    private void DoDestroyEvent() => DestroyEvent?.Invoke(LevelType);
}
