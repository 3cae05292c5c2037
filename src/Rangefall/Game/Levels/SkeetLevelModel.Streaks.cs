/*
 * Counts the hits and losses of a skeet stage and rewards unbroken runs of hits. The overridden
 * target events update the stage's counts, let the base class handle combos, and then pass the
 * result to ContinuousHit, which pays a streak or breaks it. React shows the matching emotion
 * unless the stage's last target has just been counted.
 */
using Rangefall.BattleView.Feedback;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Game.Flow;

namespace Rangefall.Game.Levels;

public sealed partial class SkeetLevelModel
{
    private const int SkeetComboScorePerKill = 50;
    private const int TargetsPerStage = 10;
    private const int LossesToSulk = 3;
    private const float EmotionSeconds = 3;

    private static readonly Vector3 _awardScorePos = new(Screen.Width / 2, Screen.Height * 2 / 3, 0);

    private int _continuousTotalHitCount;
    private int _continuousFromLastAwardHitCount;
    private int _continuousTotalNotHitCount;

    /// <summary>The targets shot in this stage.</summary>
    public int HitCount { get; private set; }

    /// <summary>The targets lost in this stage.</summary>
    public int DropCount { get; private set; }

    public override void OnDestroyCountEvent(HitItemTemplate.HitItemType type)
    {
        // Counted before the base call, which can end a combo and so reach React; React needs the
        // count to include this target. Every type counts as a hit here, a bomb too, although a
        // bomb stops the combos.
        HitCount++;
        base.OnDestroyCountEvent(type);
        ContinuousHit(isHit: true);
    }

    public override void OnDropGroundCountEvent()
    {
        DropCount++;
        base.OnDropGroundCountEvent();
        ContinuousHit(isHit: false);
    }

    protected override void PayCombo(Vector3 position, int count)
    {
        // Uses this mode's own rate, so the base method is not called: 3 kills give 150 here, not
        // 30.
        View?.OnCombo(position, count, count * SkeetComboScorePerKill);
        PayFeverAndGold(position, count);
        React(EmotionController.EmotionType.Good);
    }

    private void ContinuousHit(bool isHit)
    {
        if (isHit)
        {
            _continuousTotalNotHitCount = 0;
            _continuousTotalHitCount++;
            var interval = (GameConfig.Instance.SkeetModeConfig ?? new()).SerialAwardInterval;
            if (++_continuousFromLastAwardHitCount >= interval)
            {
                PayStreak();
            }
        }
        else
        {
            BreakStreak();
            // Only a hit resets this count, so the third loss in a row and each one after it bring
            // the bad emotion.
            if (++_continuousTotalNotHitCount >= LossesToSulk)
            {
                React(EmotionController.EmotionType.Bad);
            }
        }
    }

    private bool CalcLastHit() => HitCount + DropCount == TargetsPerStage;

    private void BreakStreak() => (_continuousTotalHitCount, _continuousFromLastAwardHitCount) = (0, 0);

    private void PayStreak()
    {
        // Pays for the whole streak, not just the hits since the last award. With an interval of 5
        // and a base score of 10, the fifth hit pays 50 and the tenth 100.
        var award = _continuousTotalHitCount * (GameConfig.Instance.SkeetModeConfig ?? new()).SerialAwardBaseScore;
        GameController.Instance.PlayerModel.AddScore(award);
        View?.OnAddScore(_awardScorePos, $"{Localization.Get("Game_continueprompt")}\r\n+{award}", isScreenPos: true);
        _continuousFromLastAwardHitCount = 0;
        React(EmotionController.EmotionType.Good);
    }

    // After the last target the stage's result has the word.
    private void React(EmotionController.EmotionType emotion)
    {
        if (!CalcLastHit())
        {
            EmotionController.Instance?.Play(emotion, EmotionSeconds, canInterrupt: true);
        }
    }
}
