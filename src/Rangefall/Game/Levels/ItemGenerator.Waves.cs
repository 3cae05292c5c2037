using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.Game.Levels;

public sealed partial class ItemGenerator
{
    private const float ShortestInterval = 0.5f;

    private readonly Queue<int> _additionalItemList = [];
    private Routine? _waveGenerator;
    private WaveGenerateInfo? _currentWave;

    /// <summary>Raised one interval after a wave's last burst, or when the wave is cut short.</summary>
    public event Action<WaveTemplateData>? OnWaveGenerateFinish;

    // The first-play guide freezes targets in the air: were the throws to go on, they would all fly at its end.
    private static float ThrowDelta => GameController.Instance.State == GameState.GuidePause ? 0 : Time.UnscaledDelta;

    /// <summary>Starts a wave in place of any that is running. It takes its ids off the front of the list.</summary>
    public void GenerateWave(WaveGenerateInfo wave, List<int> itemList, ItemGenerateExtraInfo extraInfo = default)
    {
        if (_waveGenerator is { IsRunning: true } && _currentWave is { Data: var former })
        {
            Logger.LogFormat($"stop former wave, level={former.LevelId}, level={former.WaveId}");
            _waveGenerator.Stop();
            InvokeWaveGenerateFinish();
        }

        var seconds = wave.Data.GenerateIntervalMs / 1000f;
        var interval = MathF.Max(ShortestInterval, LevelController.Instance?.FeverModel.SpedUp(seconds) ?? seconds);
        Logger.LogFormat($"start wave generate, id={wave.Data.WaveId}, interval={interval}");
        (_currentWave, _extraInfo) = (wave, extraInfo);
        _waveGenerator = this.StartRoutine(GenerateWaveItem(wave, itemList, interval));
    }

    /// <summary>Has targets leave with the next burst, on top of its own.</summary>
    public void AddAdditionalItem(int id, int count)
    {
        for (var i = 0; i < count; i++)
        {
            _additionalItemList.Enqueue(id);
        }
    }

    private IEnumerator<Wait> GenerateWaveItem(WaveGenerateInfo wave, List<int> itemList, float interval)
    {
        for (var remaining = wave.TotalCount; remaining > 0;)
        {
            if (GameController.Instance.State == GameState.Pause)
            {
                yield return Wait.NextFrame;
                continue;
            }

            var burst = Math.Min(Rand.Range(wave.Data.MinBurst, wave.Data.MaxBurst + 1), remaining);
            remaining -= burst;
            ThrowBurst(wave.Data, itemList, burst);
            for (var left = interval; left > 0; left -= ThrowDelta)
            {
                yield return Wait.NextFrame;
            }
        }

        InvokeWaveGenerateFinish();
    }

    private void ThrowBurst(WaveTemplateData wave, List<int> itemList, int burst)
    {
        GenerateAdditionalItem();
        Logger.LogFormat($"burst num={burst}, time={Time.RealNow}, level={wave.LevelId}, wave={wave.WaveId}");
        var count = Math.Min(burst, itemList.Count);
        for (var i = 0; i < count; i++)
        {
            Throw(itemList[i], wave.Position);
        }

        itemList.RemoveRange(0, count);
    }

    private void GenerateAdditionalItem()
    {
        while (_additionalItemList.TryDequeue(out var id))
        {
            Throw(id, posRange: "");
        }
    }

    private void InvokeWaveGenerateFinish()
    {
        _waveGenerator = null;
        if (_currentWave is { Data: var wave })
        {
            Logger.LogFormat($"wave generate finish, id={wave.WaveId}");
            OnWaveGenerateFinish?.Invoke(wave);
        }
    }
}
