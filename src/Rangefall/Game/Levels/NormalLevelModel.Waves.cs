using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Game.Levels;

public partial class NormalLevelModel
{
    /// <summary>Real seconds without a throw or a hit after which the level goes on regardless.</summary>
    public const float NextWaveStartTime = 10;

    private const float FirstWaveSeconds = 2;

    private WaveGenerateInfo? _waitingWave;
    private WaveTemplateData? _generatingWave;
    private float _countDownForNextWave = NextWaveStartTime;
    private int _leftItemCount;

    // False until a level's first wave starts: an empty screen before then is not a cleared one.
    private bool _isLevelUnderWay;

    /// <summary>Real seconds until the waiting wave starts.</summary>
    public float TimeToGenerateNextWave { get; protected set; }

    /// <summary>Something is happening, so the level has not stalled.</summary>
    public void ResetNextWaveTime() => _countDownForNextWave = NextWaveStartTime;

    /// <summary>Wave ids count from 1, so the wave after one stands at the position of its id.</summary>
    public WaveGenerateInfo? GetNextWave(int currentWaveId) => _levelWaveList.ElementAtOrDefault(currentWaveId);

    public virtual void OnItemNumChange(int num)
    {
        Logger.LogFormat($"item num changed, item num ={num}, generatenum={(_generatingWave is null ? 0 : 1)}");
        _leftItemCount = num;
        CheckGenerateFinish();
    }

    public virtual void OnWaveGenerateFinish(WaveTemplateData wave)
    {
        // Clearing the field reports the last wave again, however long ago it was thrown.
        if (!ReferenceEquals(wave, _generatingWave))
        {
            return;
        }

        Logger.LogFormat($"levelcontroller, wave generate finish, id={wave.WaveId}");
        _generatingWave = null;
        if (GetNextWave(wave.WaveId) is { Data.StartTiming: WaveTemplateData.Timing.GenerateFinish } next)
        {
            QueueWave(next);
        }

        CheckGenerateFinish();
    }

    /// <summary>Counts the waiting wave's time down, and says whether it is up.</summary>
    protected bool IsWaveDue() => (TimeToGenerateNextWave -= Time.UnscaledDelta) <= 0;

    /// <summary>Forgets the waves that wait or are being thrown.</summary>
    protected virtual void StopWaves() => (_waitingWave, _generatingWave, _isLevelUnderWay) = (null, null, false);

    private void UpdateWaves()
    {
        if (_waitingWave is { } wave && IsWaveDue())
        {
            GenerateNextWave(wave);
        }

        if ((_countDownForNextWave -= Time.UnscaledDelta) <= 0)
        {
            DirectlyGoNextWave();
            ResetNextWaveTime();
        }
    }

    private void QueueFirstWave()
    {
        StopWaves();
        CurrentWave = 1;
        PushNextGenerateWave(_levelWaveList[0]);
        SetWaveTime(FirstWaveSeconds);
    }

    private void QueueWave(WaveGenerateInfo wave)
    {
        PushNextGenerateWave(wave);
        Logger.LogFormat($"will start next wave, id={wave.Data.WaveId}, wait time={TimeToGenerateNextWave}s");
    }

    private void PushNextGenerateWave(WaveGenerateInfo wave)
    {
        var extra = (int)(Rand.Range(0, FeverModel.GetLevelExtraItemNumPercent()) * wave.TotalCount / 100);
        wave.TotalCount += extra;
        Logger.LogFormat($"wave{wave.Data.LevelId}:{wave.Data.WaveId} total :{wave.TotalCount}, extra={extra}");
        Targets.Draw(extra, _currentLevelItemList);
        _waitingWave = wave;
        SetWaveTime(FeverModel.SpedUp(wave.WaitSeconds));
        ResetNextWaveTime();
    }

    private void SetWaveTime(float seconds)
    {
        TimeToGenerateNextWave = seconds;
        Logger.LogFormat($"set generate wave time={seconds}");
    }

    private void GenerateNextWave(WaveGenerateInfo wave)
    {
        (_waitingWave, _generatingWave, _isLevelUnderWay) = (null, wave.Data, true);
        CurrentWave = wave.Data.WaveId;
        Spawner.GenerateWave(wave, _currentLevelItemList, _itemExtraInfo);
        ResetMissCheck();
    }

    private void DirectlyGoNextWave()
    {
        if (GetNextWave(CurrentWave) is { } next)
        {
            QueueWave(next);
        }
        else
        {
            GoNextLevel();
        }
    }

    private void CheckGenerateFinish()
    {
        if (!_isLevelUnderWay || _leftItemCount > 0 || _generatingWave is not null)
        {
            return;
        }

        Logger.LogFormat($"current wave item cleared, id={CurrentWave}");
        if (GetNextWave(CurrentWave) is null or { Data.StartTiming: WaveTemplateData.Timing.KillFinish })
        {
            DirectlyGoNextWave();
        }

        CheckBulletMiss();
    }
}
