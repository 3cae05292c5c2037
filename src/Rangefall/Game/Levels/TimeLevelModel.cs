/*
 * Runs the timed mode's cycle of waves, resets and combo rewards. Init loads the ladder of wave
 * rows and must come before Update, which throws a furious or an ordinary wave whenever the
 * countdown ends and then sets the countdown anew. StartGame and Reborn both go through ResetGame,
 * so a revived player also begins with a full gold budget and no gathered chances.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Game.Levels;

/// <summary>
/// The rules of the timed mode: a random wave every few seconds, from a ladder of rows that combos climb.
/// </summary>
public sealed partial class TimeLevelModel : NormalLevelModel
{
    /// <summary>An ordinary wave never brings the targets in the air above this.</summary>
    public const int MaxItemCountInScene = 8;

    private const int FuriousRowId = 100;
    private const int GoldBudget = 500;
    private const float WaveLeadSeconds = 1;

    private readonly List<WaveRandomConfig> _waveRandomConfigs = [];
    private WaveRandomConfig _furiousConfig = null!;
    private int _currentItemNum;

    /// <summary>
    /// An index past the ladder stays on its last row: with 5 rows, index 9 gives the fifth. At
    /// least one row must be loaded, or the index becomes -1 and the lookup throws.
    /// </summary>
    public WaveRandomConfig GetCurrentWaveConfig() =>
        _waveRandomConfigs[Math.Min(CurrentComboScoreIndex, _waveRandomConfigs.Count - 1)];

    public override void Init()
    {
        base.Init();
        FuriouSpecialEffect.EffectChangeEvent += FuriouSpecialEffectOnEffectChangeEvent;
        var rows = TemplateDataManager.TimeModeWaveTemplateDataManager;
        // Ids start at 1 and must have no gaps, since the first missing one ends the ladder: 1, 2,
        // 4 loads two rows.
        while (rows.Get(_waveRandomConfigs.Count + 1) is { } row)
        {
            _waveRandomConfigs.Add(row);
        }

        Logger.LogInfoFormat($"last random config={_waveRandomConfigs.Count}");
        _furiousConfig = rows.DataDictionary[FuriousRowId];
    }

    public override void StartGame()
    {
        TimeToGenerateNextWave = WaveLeadSeconds;
        ResetGame();
    }

    public override void Reborn()
    {
        Spawner.IsEnabled = true;
        ResetGame();
    }

    public override void Update()
    {
        if (!IsRunning)
        {
            return;
        }

        if (IsWaveDue())
        {
            if (FuriouSpecialEffect.IsOn)
            {
                GenerateFuriousWave();
            }
            else
            {
                GenerateNextWave();
            }

            // Set even when the generator threw nothing, so a skipped wave waits a whole interval
            // before the next try. Furious waves keep the ladder's interval too.
            TimeToGenerateNextWave = GetCurrentWaveConfig().WaveInterval;
        }

        UpdateCombosAndEffects();
    }

    public override void OnItemNumChange(int num) => _currentItemNum = num;

    public override void OnWaveGenerateFinish(WaveTemplateData wave) => Logger.Log("time wave generate finish");

    /// <summary>A target that lands breaks no combo here.</summary>
    public override void OnDropGroundCountEvent()
    {
    }

    public override void OnBomb()
    {
        TimeToGenerateNextWave += WaveLeadSeconds;
        ClearAllEffect();
    }

    /// <summary>Feeds the combo of combos in place of the fever, which therefore never comes.</summary>
    protected override void PayCombo(Vector3 position, int count)
    {
        View?.OnCombo(position, count, count * ComboScorePerKill);
        // Combos of up to 3 kills are worth 1 unit, one of 5 is worth 3.
        var units = Math.Max(count - 2, 1);
        PayComboGold(position, units);
        CombosComboModel.AddCombo(units);
    }

    private void ResetGame()
    {
        (CurrentLeftCoinToGen, _newProbPercent, _packProbPercent) = (GoldBudget, 0, 0);
        _gunBoxes.StartGame();
        ClearField();
        ResetCombosAndEffects();
    }

    /// <summary>
    /// Replaces whatever wait was left, so the first furious wave follows soon. The effect reports
    /// only changes, so switching it on again while it is on does not restart the wait.
    /// </summary>
    private void FuriouSpecialEffectOnEffectChangeEvent(bool isOn)
    {
        if (isOn)
        {
            TimeToGenerateNextWave = WaveLeadSeconds;
        }
    }
}
