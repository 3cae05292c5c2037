/*
 * Runs a skeet game as stages whose targets are split into small groups. StartLevel picks the
 * stage's row, queues its groups and schedules the first; Update launches a group when its wait is
 * over. The spawner's two callbacks then meet in CheckGenerateFinish, which schedules the next
 * group once the last is fully launched and gone from the screen, or raises OnLevelFinishEvent
 * when none is left. The class does not advance by itself: GoNextLevel has to be called to begin
 * another stage.
 */
using System.Globalization;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows.Toasts;

namespace Rangefall.Game.Levels;

/// <summary>The rules of the skeet mode: stages of targets, launched in small groups from the scene's traps.</summary>
public sealed partial class SkeetLevelModel : NormalLevelModel
{
    private const int GoldBudget = 1000;
    private const float SpeedFactorPerStage = 0.1f;

    private readonly Queue<WaveGenerateInfo> _waitWavesToGenerate = [];
    private WaveGenerateInfo? _nextWave;
    private int _leftItemCount;
    private bool _isReborning;

    // From when a group is scheduled until all of it has been launched.
    private bool _isGenerating;

    /// <summary>Raised when every target of the stage has been shot or lost.</summary>
    public event Action? OnLevelFinishEvent;

    /// <summary>The row of the current stage.</summary>
    public SkeetWaveConfig CurrentWaveData { get; private set; } = null!;

    public override void StartGame()
    {
        (HitCount, DropCount, CurrentLevel, _speedFactor) = (0, 0, 1, 1);
        // The counts are zeroed and the queue emptied before the field is cleared. If clearing
        // reports an empty screen, there is then no old group to start and no old result to
        // announce.
        StopWaves();
        ClearField();
        BreakStreak();
        // One budget for the whole game: later stages and a rebirth do not top it up, unlike the
        // levels of the normal mode.
        CurrentLeftCoinToGen = GoldBudget;
        StartLevel();
        FeverModel.Restart();
        ResetCombosAndEffects();
    }

    public override void Reborn()
    {
        // Set before the base clears the screen, so that an item count of 0 reported then does not
        // pass for a finished group. StartLevel, the base's last step, lifts it.
        _isReborning = true;
        base.Reborn();
    }

    public override void GoNextLevel()
    {
        CurrentLevel++;
        // Stage 1 launches at factor 1 and stage 4 at 1.3; a rebirth keeps the factor.
        _speedFactor += SpeedFactorPerStage;
        Logger.LogFormat($"start next level={CurrentLevel}");
        StartLevel();
    }

    public override void Update()
    {
        // IsWaveDue also counts the time down, so it has to come last: the wait stands still while
        // the game is not running. The base update is not called, which leaves out its wave queue,
        // stall countdown, combo of combos and effect countdown.
        if (IsRunning && _nextWave is { } group && IsWaveDue())
        {
            // Cleared before the launch, so that the group goes out once and a group scheduled
            // during the launch is not wiped.
            _nextWave = null;
            List<int> itemList = [];
            Targets.Draw(group.TotalCount, itemList);
            Spawner.GenerateWave(group, itemList);
        }

        UpdateKillCombo();
        FeverModel.Update();
    }

    public override void OnWaveGenerateFinish(WaveTemplateData wave)
    {
        _isGenerating = false;
        CheckGenerateFinish();
    }

    public override void OnItemNumChange(int num)
    {
        _leftItemCount = num;
        CheckGenerateFinish();
    }

    /// <summary>
    /// The base's own wave fields are never filled in this mode, so only the queue needs emptying.
    /// </summary>
    protected override void StopWaves() => _waitWavesToGenerate.Clear();

    protected override void StartLevel()
    {
        (HitCount, DropCount, _isReborning) = (0, 0, false);
        CurrentWave = CurrentLevel;
        var stages = TemplateDataManager.SkeetModeWaveTemplateDataManager;
        // Tries the stage's own row, then one drawn from RandomLevels, then any row at all.
        var stage = stages.Get(CurrentLevel)
            ?? stages.Get(MyUtils.RandomOne((GameConfig.Instance.SkeetModeConfig ?? new()).RandomLevels))
            ?? stages.GetRandomOne();
        if (stage is not null && Targets.ChooseAll(stage.ItemDropBoxId, stage.EquivalentLevel))
        {
            // Must be set before a group is launched, because the launch delegate reads the trap
            // names from it.
            CurrentWaveData = stage;
            QueueGroups(stage);
            Announce(stage);
            StartNextWave();
        }
    }

    private void QueueGroups(SkeetWaveConfig stage)
    {
        // All groups share this one template and differ only in size.
        var wave = new WaveTemplateData
        {
            LevelId = CurrentLevel,
            WaitTimeMs = stage.WaveIntervalMs,
            GenerateIntervalMs = stage.ItemIntervalMs,
            MinBurst = 1,
            MaxBurst = 1,
            Position = stage.Positions,
        };
        StopWaves();
        Logger.LogFormat($"add a new wave, total item count={stage.ItemCount}");
        for (var left = stage.ItemCount; left > 0;)
        {
            // The last group is cut to what remains: 10 targets in bursts of 2 to 4 may roll 4, 4
            // and 3, and become 4, 4 and 2. The lower bound of 1 makes sure that the loop ends.
            var size = Math.Clamp(Rand.Range(stage.MinBurstCount, stage.MaxBurstCount + 1), 1, left);
            left -= size;
            _waitWavesToGenerate.Enqueue(new WaveGenerateInfo(wave, size));
            Logger.LogFormat($"add a new wave, wave count={_waitWavesToGenerate.Count}");
        }
    }

    private void Announce(SkeetWaveConfig stage)
    {
        // The localized texts become part of the format string, so PassHitCount shows only where
        // one of them holds {1}.
        var format = Localization.Get("Game_stage") + " {0} " + Localization.Get("Game_start") +
            "!\n<size=32>" + Localization.Get("Game_mode3prompt") + "</size>";
        FloatingWindowController.SimpleFloatPrompt(
            string.Format(CultureInfo.InvariantCulture, format, CurrentLevel, stage.PassHitCount),
            FloatingWindowType.Transparent);
    }

    private void StartNextWave()
    {
        // The group counts as generating from this moment, not from its launch. Otherwise an empty
        // screen reported during the wait would schedule the next group over this one.
        if (_waitWavesToGenerate.TryDequeue(out _nextWave))
        {
            (_isGenerating, TimeToGenerateNextWave) = (true, _nextWave.WaitSeconds);
        }
        else
        {
            Logger.LogError("no next wave to generate");
        }
    }

    private void CheckGenerateFinish()
    {
        // The end of launching and the emptying of the screen can come in either order; whichever
        // is later gets past this test.
        if (_isReborning || _isGenerating || _leftItemCount > 0)
        {
            return;
        }

        if (_waitWavesToGenerate.Count > 0)
        {
            StartNextWave();
        }
        else
        {
            OnLevelFinish();
        }
    }

    private void OnLevelFinish()
    {
        Logger.LogFormat($"current level finish, check the result: {HitCount}/{HitCount + DropCount}");
        // With no target shot or lost there is no result, as when the field is cleared for a new
        // game.
        if (HitCount + DropCount > 0)
        {
            OnLevelFinishEvent?.Invoke();
        }
    }
}
