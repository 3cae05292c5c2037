/*
 * Builds the waves of the timed mode, ordinary and furious. Update calls one of the two generators
 * when a wave is due. Each checks the room in the air, refreshes the kinds to draw from and
 * gathers specials in a list, which Throw has Targets fill up with ordinary targets before it goes
 * to the spawner. Chances that grow from wave to wave are kept in fields that ResetGame zeroes.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Game.Levels;

public sealed partial class TimeLevelModel
{
    private const int ItemDropBox = 3001;
    private const int MaxBurst = 3;
    private const string AnyPoint = "0";
    private const string SidePoints = "12";

    // What each wave without one adds to the chance of a new kind or a pack.
    private const int NewKindPercentStep = 5;
    private const int PackPercentStep = 10;
    private const int FuriousPackPercentStep = 1;

    private readonly GunBoxQuota _gunBoxes = new(firstSureTurn: 6, secondSureTurn: 10, percentPerTurn: 1);
    private int _packProbPercent;
    private int _newProbPercent;

    private void GenerateNextWave()
    {
        // Comes before the checks, so a wave skipped for lack of room still uses up a turn of the
        // quota.
        _gunBoxes.CountTurn();
        var row = GetCurrentWaveConfig();
        if (_currentItemNum >= MaxItemCountInScene || !CheckNormalItems(row.EquivalentLevel))
        {
            return;
        }

        // The + 1 lets MaxNum itself be rolled. The roll is cut to the room left: 5 with 6 in the
        // air gives 2.
        var count = Math.Min(Rand.Range(row.MinNum, row.MaxNum + 1), MaxItemCountInScene - _currentItemNum);
        var specials = Odds.OfBomb(row.BombPercent)
            ? TargetDraw.FromBag(row.BombDropBagId, Rand.Range(row.MinBombNum, row.MaxBombNum + 1))
            : [];
        RollNewKind(row, specials);
        RollGunBox(specials);
        AddPack(Odds.OfSupply(_packProbPercent), row, PackPercentStep, specials);
        Logger.LogFormat($"start time level, count={count}");
        Throw(row, AnyPoint, specials, count);
    }

    private void GenerateFuriousWave()
    {
        if (_currentItemNum == MaxItemCountInScene || !CheckNormalItems(GetCurrentWaveConfig().EquivalentLevel))
        {
            return;
        }

        // Not cut to the room left: with 7 in the air, a roll of 5 makes 12.
        var count = Rand.Range(_furiousConfig.MinNum, _furiousConfig.MaxNum + 1);
        List<int> specials = [];
        AddPack(MyUtils.IsHappenPercent(_packProbPercent), _furiousConfig, FuriousPackPercentStep, specials);
        Logger.LogFormat($"start furious level, count={count}");
        Throw(_furiousConfig, SidePoints, specials, count);
    }

    // Without kinds for this level the last ones will do; without the box there is nothing to throw.
    private bool CheckNormalItems(int level)
    {
        // ChooseAll is false both without owned kinds and without the box, so the second lookup
        // tells the two apart.
        if (Targets.ChooseAll(ItemDropBox, level) || TargetDraw.RowsOf(ItemDropBox) is not null)
        {
            return true;
        }

        Logger.LogError("no drop box found");
        return false;
    }

    /// <summary>
    /// The chance also climbs while MayBringNewKind forbids a roll. A hit sets it back to 0 even
    /// when NewKind finds no kind to add.
    /// </summary>
    private void RollNewKind(WaveRandomConfig row, List<int> specials)
    {
        if (!MayBringNewKind || !MyUtils.IsHappenPercent(_newProbPercent))
        {
            _newProbPercent = Math.Min(_newProbPercent + NewKindPercentStep, row.NewItemPercent);
            return;
        }

        _newProbPercent = 0;
        if (TargetDraw.NewKind(row.EquivalentLevel) is { } id)
        {
            specials.Add(id);
        }
    }

    private void RollGunBox(List<int> specials)
    {
        var percent = _gunBoxes.ProbabilityPercent;
        if (_gunBoxes.Roll())
        {
            Logger.LogFormat($"drop gun box happen, prob={percent}");
            specials.Add((GameConfig.Instance.TimeModeConfig ?? new()).GunPackId);
        }
        else
        {
            Logger.LogFormat($"drop gun box not happen, prob={percent}");
        }
    }

    /// <summary>
    /// Both sorts of wave share one chance: from 20, an unlucky ordinary wave makes it 30 and a
    /// furious one 21, if the row's cap allows. A lower cap also pulls down a chance gathered under
    /// a higher one.
    /// </summary>
    private void AddPack(bool isLucky, WaveRandomConfig row, int percentStep, List<int> specials)
    {
        _packProbPercent = isLucky ? 0 : Math.Min(_packProbPercent + percentStep, row.MaxPackageProbabilityPercent);
        if (isLucky)
        {
            specials.AddRange(TargetDraw.FromBag(row.PackageDropBagId, count: 1));
        }
    }

    private void Throw(WaveRandomConfig row, string points, List<int> specials, int count)
    {
        var wave = new WaveTemplateData
        {
            GenerateIntervalMs = (int)FeverModel.SpedUp(row.ItemIntervalMs),
            Position = points,
            MinBurst = 1,
            MaxBurst = MaxBurst,
        };
        // Specials count towards the total: a count of 6 with 2 specials leaves 4 ordinary draws.
        Spawner.GenerateWave(new WaveGenerateInfo(wave, count), Targets.Mix(specials, count));
    }
}
