using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Models;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Game.Levels;

public partial class NormalLevelModel
{
    protected const int ComboScorePerKill = 10;

    private const float KillComboSeconds = 0.4f;
    private const int NoMissScore = 50;

    private static readonly CombosComboScore[] _comboScores =
        [new(3, 50, 8), new(4, 100, 6), new(5, 150, 5), new(5, 200, 5), new(6, 200, 5)];

    private readonly DestroyComboModel _destroyComboModel = new() { ComboStopTime = KillComboSeconds };
    private int _lastCombosComboCount;
    private int _bulletUsedCount;
    private bool _missed;

    /// <summary>Raised with the count of the combo of combos, which only the timed mode feeds.</summary>
    public event Action<int>? OnCombosComboCountChangeEvent;

    protected ComboModel CombosComboModel { get; } = new();

    /// <summary>The rungs that the running combo of combos has climbed.</summary>
    protected int CurrentComboScoreIndex { get; private set; }

    /// <summary>The player has destroyed a target.</summary>
    public virtual void OnDestroyCountEvent(HitItemTemplate.HitItemType type)
    {
        if (type == HitItemTemplate.HitItemType.Bomb)
        {
            StopCombos();
        }
        else
        {
            _destroyComboModel.AddCombo(1);
        }
    }

    /// <summary>A target has reached the ground unshot.</summary>
    public virtual void OnDropGroundCountEvent()
    {
        StopCombos();
        _missed = true;
    }

    public void OnBulletDestroy(Bullet bullet)
    {
        _bulletUsedCount++;
        _missed |= bullet.HitCount == 0;
    }

    /// <summary>Rewards two or more kills that came together, around a place.</summary>
    protected virtual void PayCombo(Vector3 position, int count)
    {
        View?.OnCombo(position, count, count * ComboScorePerKill);
        PayFeverAndGold(position, count);
    }

    protected void PayFeverAndGold(Vector3 position, int count)
    {
        FeverModel.AddCombo(count - 1);
        PayComboGold(position, count - 1);
        Logger.LogFormat($"combo, count={count}");
    }

    protected void PayComboGold(Vector3 position, int gold)
    {
        if (CurrentLeftCoinToGen > 0)
        {
            View?.OnGenerateCoin(position, gold, isScreenPos: false);
            CurrentLeftCoinToGen -= gold;
        }
    }

    protected void UpdateKillCombo() => _destroyComboModel.Update();

    private void InitCombos()
    {
        _destroyComboModel.OnComboStopEvent += OnComboStop;
        CombosComboModel.OnComboCountChangeEvent += CombosComboModelOnComboCountChangeEvent;
        CombosComboModel.OnComboStopEvent += CombosComboModelOnComboStopEvent;
    }

    private void ResetComboInfo()
    {
        _destroyComboModel.Reset();
        LeaveLadder();
        CombosComboModel.ComboStopTime = _comboScores[0].ComboStopTime;
        CombosComboModel.Reset();
    }

    private void LeaveLadder() => (CurrentComboScoreIndex, _lastCombosComboCount) = (0, 0);

    // The fever stops first, so that the units of the kill combo that ends here count towards a fresh one.
    private void StopCombos()
    {
        FeverModel.StopCombo();
        _destroyComboModel.StopCombo();
        CombosComboModel.StopCombo();
    }

    private void OnComboStop(ComboModel combo, int count)
    {
        if (count > 1)
        {
            PayCombo(Spawner.LastDestroyItemPos / count, count);
        }

        Spawner.LastDestroyItemPos = Vector3.Zero;
    }

    private void CombosComboModelOnComboCountChangeEvent(ComboModel combo, int count)
    {
        var rung = _comboScores[Math.Min(CurrentComboScoreIndex, _comboScores.Length - 1)];
        if (count - _lastCombosComboCount >= rung.ComboCount)
        {
            Logger.LogFormat($"combo's combo! index={CurrentComboScoreIndex}, score={rung.AddScore}");
            CurrentComboScoreIndex++;
            _lastCombosComboCount += rung.ComboCount;
            View?.OnCombosCombo(CurrentComboScoreIndex, rung.AddScore);
            combo.ComboStopTime = rung.ComboStopTime;
        }

        OnCombosComboCountChangeEvent?.Invoke(count);
    }

    private void CombosComboModelOnComboStopEvent(ComboModel combo, int count) => LeaveLadder();

    private void ResetMissCheck() => (_missed, _bulletUsedCount) = (false, 0);

    private void CheckBulletMiss()
    {
        if (_missed || _bulletUsedCount == 0)
        {
            return;
        }

        GlobalNofitier.Instance.Send(GlobalEvent.DailyClassicNoMissEvent, new((int)GameController.Instance.LevelType));
        var text = Localization.Format("Game_nomiss", NoMissScore);
        View?.OnBonus(Screen.Center.WithZ(0), 1, NoMissScore, text, isWorldPosition: false);
    }

    /// <summary>A rung of the ladder that the combo of combos climbs; the last one repeats.</summary>
    /// <param name="ComboCount">The units needed beyond the rung below.</param>
    /// <param name="ComboStopTime">How long the streak stays open once the rung is reached.</param>
    private readonly record struct CombosComboScore(int ComboCount, int AddScore, float ComboStopTime);
}
