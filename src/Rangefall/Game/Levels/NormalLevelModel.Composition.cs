/*
 * Builds the content of a normal-mode level: how many targets each wave throws, which ids they
 * have and how much extra HP they carry. StartLevel finds the table row, chooses the kinds of
 * target, rolls the wave sizes, mixes the item list and queues the first wave. The results stay in
 * fields that the wave code reads while the level runs, so all of them must be ready before
 * QueueFirstWave. GoNextLevel raises the level number and runs the same path again.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Game.Levels;

public partial class NormalLevelModel
{
    private readonly GunBoxQuota _gunBoxes = new(firstSureTurn: 3, secondSureTurn: 8, percentPerTurn: 5);
    private List<WaveGenerateInfo> _levelWaveList = [];

    // The targets of this level that are yet to be thrown; the spawner takes them from the front.
    private List<int> _currentLevelItemList = [];
    private ItemGenerateExtraInfo _itemExtraInfo;

    // How many levels were composed past the table's last row, which widens every wave's random extra.
    private int _extraItemNum;

    public virtual void GoNextLevel()
    {
        CurrentLevel++;
        Logger.LogFormat($"go next level={CurrentLevel}");
        StartLevel();
    }

    /// <summary>Composes the current level, and queues its first wave.</summary>
    protected virtual void StartLevel()
    {
        _gunBoxes.CountTurn();
        if (FindLevelData() is not { } level)
        {
            return;
        }

        // Added to the balance, not set, so unspent gold carries over and an overdraft is paid off
        // first: -2 left and 20 coming make 18.
        CurrentLeftCoinToGen += level.CoinCount;
        if (TemplateDataManager.WaveDataManager.Get(level.LevelId) is not { } waves)
        {
            Logger.LogFormat($"no level found={level.LevelId}");
            return;
        }

        _currentLevelItemList.Clear();
        if (!Targets.Choose(level.ItemDropBox, CurrentLevel, GameConfig.Instance.MaxItemGenreForLevel))
        {
            return;
        }

        // Rolled before the list is mixed, because the list is sized by the sum of the waves.
        // Targets added for the fever are not in that sum; they are drawn in as each wave is
        // queued.
        _levelWaveList = [.. waves.Select(RollWave)];
        ComposeItemList(level, _levelWaveList.Sum(wave => wave.TotalCount));
        var config = GameConfig.Instance.LevelConfig ?? new();
        // With a start level of 10, 2 HP per level and a cap of 15, level 9 gets 0, level 14 gets
        // 8 and level 20 gets 15.
        var levelsOfExtraHp = Math.Max(CurrentLevel - config.StartExtraHpLevel, 0);
        _itemExtraInfo = new(Math.Min(levelsOfExtraHp * config.ExtraHpForEachLevel, config.MaxExtraHp));
        QueueFirstWave();
        Logger.LogFormat($"start level={CurrentLevel}");
    }

    private static List<int> DrawBombsAndSupplies(LevelTemplateData level)
    {
        List<int> ids = [];
        if (level is { BombProbPercent: > 0, BombDropBag: not 0 } && Odds.OfBomb(level.BombProbPercent))
        {
            ids.AddRange(TargetDraw.FromBag(level.BombDropBag, Rand.Range(level.MinBombNum, level.MaxBombNum)));
        }

        if (level.SupplyDrogBag > 0 && Odds.OfSupply(level.SupplyProbPercent))
        {
            ids.AddRange(TargetDraw.FromBag(level.SupplyDrogBag, Rand.Range(level.MinSupplyNum, level.MaxSupplyNum)));
        }

        return ids;
    }

    private void ResetComposition()
    {
        (_extraItemNum, _itemExtraInfo) = (0, default);
        _gunBoxes.StartGame();
    }

    /// <summary>
    /// Falls back to a random id when the table has no row for the level. Each call draws afresh,
    /// so a level begun again after a rebirth may use another row. Null means that the drawn id has
    /// no row either.
    /// </summary>
    private LevelTemplateData? FindLevelData()
    {
        var levels = TemplateDataManager.LevelTemplateDataManager;
        if (levels.Get(CurrentLevel) is { } own)
        {
            return own;
        }

        var id = MyUtils.RandomOne((GameConfig.Instance.LevelConfig ?? new()).TopLevelRandomRange);
        _extraItemNum++;
        Logger.LogFormat($"real level is={id}, current level={CurrentLevel}");
        var reused = levels.Get(id);
        if (reused is null)
        {
            Logger.LogErrorFormat(
                $"no level found, please check the LevelConfig, reallevel={id}, reallevel={CurrentLevel}");
        }

        return reused;
    }

    /// <summary>
    /// Rand.Range leaves out its upper bound, so an ItemCount of 10, an ItemRandomCount of 4 and an
    /// _extraItemNum of 3 give 10 to 15 targets.
    /// </summary>
    private WaveGenerateInfo RollWave(WaveTemplateData row) =>
        new(row, row.ItemCount + Rand.Range(0, row.ItemRandomCount) + Rand.Range(0, _extraItemNum));

    private void ComposeItemList(LevelTemplateData level, int total)
    {
        var specials = DrawBombsAndSupplies(level);
        var picks = specials.Count;
        if (_gunBoxes.Roll())
        {
            Logger.Log("drop gun box");
            specials.Add((GameConfig.Instance.TimeModeConfig ?? new()).GunPackId);
        }

        // Once the game's cap is reached, no chance is rolled. The cap counts new kinds collected,
        // not thrown.
        var newKind = MayBringNewKind && MyUtils.IsHappenPercent(level.NewItemProbPercent)
            ? TargetDraw.NewKind(CurrentLevel)
            : null;
        if (newKind is { } id)
        {
            specials.Add(id);
        }

        _currentLevelItemList = Targets.Mix(specials, total);
        Logger.LogInfoFormat(
            $"generate itemlist for level:{CurrentLevel}, total count={total}, special item={picks}, " +
            $"hasnew={newKind.HasValue}");
    }
}
