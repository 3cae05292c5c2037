/*
 * Checks that the shipped battle tables fit together, without starting a battle: ids must lead to
 * existing rows, levels and stages must be numbered without gaps, and chances and ranges must be
 * usable. Check notes each broken rule with the row it concerns and goes on, and the collected
 * faults fail the test when it is disposed. The helpers at the end follow a drop from its bag
 * through the boxes to the targets, since a level is only playable if that chain yields something
 * of the right kind.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Drops;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using static Rangefall.Data.Tables.HitItemTemplate;
using static Rangefall.Data.Tables.TemplateDataManager;

namespace Rangefall.Tests.Content;

public sealed class BattleTableCheck : ContentCheck
{
    private const int HeartPackId = 203;
    private const int SkillPackId = 207;
    private const int MagicLampBag = 20301;
    private const int TimedBox = 3001;
    private const int FuriousRow = 100;

    private static DropManager Drops => TemplateDataManager.DropManager;

    [Fact]
    public void Targets_and_drops_name_only_what_exists()
    {
        // These ids are used by number and not found through a table, so nothing else would show
        // that one of them is gone.
        foreach (var id in new[] { HeartPackId, SkillPackId, Config.TimeModeConfig!.GunPackId })
        {
            Check(id, Target(id)?.Type == HitItemType.Supply);
        }

        Check(MagicLampId, Target(MagicLampId) is not null && HasBag(MagicLampBag));
        foreach (var target in HitItemTemplateDataManager.Rows)
        {
            Check(target.Id, Item(target.Id)?.Type == ItemType.HittedItem && Enum.IsDefined(target.Type));
            // A drop bag is only looked up when there is a chance to drop, so a target with 0
            // percent may name none.
            Check(target.Id, target.MaxHp > 0 && (target.DropProbPercent == 0 || HasBag(target.DropBag)));
            // Scene 0 stands for a target that needs no scene to be unlocked.
            Check(target.Id, target.UnlockSceneId == 0 || Item(target.UnlockSceneId)?.Type == ItemType.SceneMap);
            // Bombs, supplies and other special targets must be owned from the start and must cost
            // no health when they fall.
            Check(target.Id, target.Type == HitItemType.Normal || target is { AutoOwn: true, IsDropDamage: false });
        }

        // The other direction: an item listed as a target needs a row among the targets.
        foreach (var item in Items(ItemType.HittedItem))
        {
            Check(item, Target(item.ItemId) is not null);
        }

        // Bags lead to boxes and boxes to items, so the two loops together find a break at either
        // step.
        foreach (var bag in Drops.DropBagSet.Rows)
        {
            Check(bag, Drops.DropBoxSet.Rows.Any(box => box.Id == bag.DropBoxId));
        }

        foreach (var box in Drops.DropBoxSet.Rows)
        {
            Check(box, Item(box.ItemId) is not null && box.Min <= box.Max);
        }
    }

    [Fact]
    public void The_configuration_tunes_every_part_of_a_battle()
    {
        // The game plays on without a section, on that section's defaults, which nobody has tuned.
        (string Name, object? Section)[] sections =
        [
            (nameof(Config.FeverConfig), Config.FeverConfig),
            (nameof(Config.SkeetModeFeverConfig), Config.SkeetModeFeverConfig),
            (nameof(Config.ItemGenPositionConfig), Config.ItemGenPositionConfig),
            (nameof(Config.LevelConfig), Config.LevelConfig),
            (nameof(Config.TimeModeConfig), Config.TimeModeConfig),
            (nameof(Config.GunDropPackConfig), Config.GunDropPackConfig),
            (nameof(Config.SkeetModeConfig), Config.SkeetModeConfig),
            (nameof(Config.SceneConfig), Config.SceneConfig),
            (nameof(Config.ScoreToRankConfig), Config.ScoreToRankConfig),
            (nameof(Config.PlayerSkillConfig), Config.PlayerSkillConfig),
        ];
        foreach (var (name, section) in sections)
        {
            Check(name, section is not null);
        }
    }

    [Fact]
    public void Every_normal_level_can_be_played_to_its_end()
    {
        var levels = LevelTemplateDataManager;
        // The keys must run 1, 2, 3 in the order of the table; a gap, a swap or an empty table is
        // a fault.
        Check("levels", CountsFrom(1, levels.DataDictionary.Keys));
        // The list of levels to draw from must have at least one entry, because All alone would
        // accept an empty one.
        Check("TopLevelRandomRange", Config.LevelConfig!.TopLevelRandomRange is [_, ..] top
            && top.All(levels.DataDictionary.ContainsKey));
        foreach (var level in levels.Rows)
        {
            var name = $"level {level.LevelId}";
            // A level without waves yields an empty list, which CountsFrom refuses.
            Check(name, CountsFrom(1, WaveDataManager.Get(level.LevelId)?.Select(wave => wave.WaveId) ?? []));
            Check(name, HasTargetForNewPlayer(level.ItemDropBox, level.LevelId));
            // The bag matters only if bombs can appear; at 0 percent it may be missing. Supplies
            // follow the same rule.
            Check(name, level.BombProbPercent == 0 || AlwaysGives(level.BombDropBag, HitItemType.Bomb));
            Check(name, level.SupplyProbPercent == 0 || AlwaysGives(level.SupplyDrogBag, HitItemType.Supply));
            Check(name, level.MinBombNum <= level.MaxBombNum && level.MinSupplyNum <= level.MaxSupplyNum);
        }

        foreach (var wave in WaveDataManager.Rows)
        {
            // Position is a string of digits, each naming a point from 0 to 4. The points 1 to 4
            // need a configured place, which the last loop checks.
            Check(wave, levels.Get(wave.LevelId) is not null && wave.Position.All(point => point is >= '0' and <= '4'));
            Check(wave, wave is { WaitTimeMs: < 7000, ItemCount: > 0, MinBurst: > 0 });
            Check(wave, wave.MinBurst <= wave.MaxBurst);
        }

        foreach (var point in Enumerable.Range(1, 4))
        {
            // Each range needs exactly two numbers, its two ends.
            Check($"point {point}", Config.ItemGenPositionConfig!.PosInfoDictionary.GetOrDefault(point) is
            { SpeedRange.Length: 2, AngleFromXRange.Length: 2, PosRangeRatio.Length: 2 });
        }
    }

    [Fact]
    public void The_timed_ladder_has_no_gaps_and_a_furious_row()
    {
        var ids = TimeModeWaveTemplateDataManager.DataDictionary.Keys;
        // The furious row has its number apart from the ladder, so it is taken out before the rest
        // is checked for gaps.
        Check("timed rows", ids.Contains(FuriousRow) && CountsFrom(1, ids.Where(id => id != FuriousRow)));
        foreach (var row in TimeModeWaveTemplateDataManager.Rows)
        {
            // All timed rows draw from the same box, so the row's equivalent level decides which
            // targets a new player can meet.
            Check(row, HasTargetForNewPlayer(TimedBox, row.EquivalentLevel));
            Check(row, row is { WaveInterval: > 0, MinNum: > 0 } && row.MinNum <= row.MaxNum);
            Check(row, row.BombPercent == 0 || AlwaysGives(row.BombDropBagId, HitItemType.Bomb));
            Check(row, row.MaxPackageProbabilityPercent == 0 || AlwaysGives(row.PackageDropBagId, HitItemType.Supply));
        }
    }

    [Fact]
    public void Every_skeet_stage_counts_its_ten_targets()
    {
        var stages = SkeetModeWaveTemplateDataManager.DataDictionary;
        Check("stages", CountsFrom(1, stages.Keys));
        // Stages that are reused at random must exist, and there must be at least one to draw.
        Check("SkeetModeConfig", Config.SkeetModeConfig is { SerialAwardInterval: > 0, RandomLevels: [_, ..] reused }
            && reused.All(stages.ContainsKey));
        foreach (var (id, stage) in stages)
        {
            // A stage has ten targets, so asking for more than ten hits would make it impossible
            // to pass.
            Check(id, stage is { ItemCount: 10, PassHitCount: > 0 and <= 10, MinBurstCount: > 0, Positions: not "" });
            Check(id, HasTargetForNewPlayer(stage.ItemDropBoxId, stage.EquivalentLevel));
            // Each target that can be drawn must count as a hit and hurt when missed. An empty box
            // would pass here, but the line above has already refused it.
            Check(id, Weighted(stage.ItemDropBoxId).All(target => target is { IsCountIn: true, IsDropDamage: true }));
            // Awards are limited to gold and score; both lists may be empty.
            Check(id, stage.PerfectAward.Concat(stage.StageClearAward)
                .All(award => (ItemId)award.ItemId is ItemId.Gold or ItemId.Score));
        }
    }

    [Fact]
    public void The_player_the_fever_and_the_ranks_are_tuned_within_bounds()
    {
        var player = GameSettings.Instance.PlayerBaseAttributeConfig.PlayerAttribute;
        Check("player", player[PlayerAttribute.Hp] is > 0 and < 10 && player[PlayerAttribute.AmmunitionCount] > 0);
        Check("Build", int.TryParse(GameConfig.Build, out _));
        Check("Level1.json", Resources.FindText("Configs/level/Level1.json") is not null);
        foreach (var fever in new[] { Config.FeverConfig, Config.SkeetModeFeverConfig })
        {
            // A missing section also fails here, since null matches no pattern.
            Check(fever, fever is { FeverNeedComboCount: > 0, FeverCoinBonusMultiple: <= 2 });
        }

        foreach (var mode in Modes)
        {
            // Scores must rise strictly and have one percentage each. With 10, 20, 20 the distinct
            // list is 10, 20, which differs, so a repeated score is caught as well as a wrong
            // order.
            Check(mode, Config.ScoreToRankConfig!.ScoreToRankInfos.GetOrDefault(mode) is { ScoreList.Length: > 1 } ranks
                && ranks.ScoreList.Length == ranks.RankPercentList.Length
                && ranks.ScoreList.SequenceEqual(ranks.ScoreList.Distinct().Order()));
        }
    }

    private static bool HasBag(int id) => Drops.DropBagSet.Rows.Any(bag => bag.Id == id);

    /// <summary>
    /// Gives the targets that a box can really yield, leaving out rows of weight 0. An unknown box
    /// gives an empty sequence, and an item that is no target gives null, which callers must be
    /// ready for.
    /// </summary>
    private static IEnumerable<HitItemTemplate?> Weighted(int box) =>
        (Drops.DropBoxSet.GetDropItemList(box, DropType.Weight) ?? [])
            .Where(row => row.Weight > 0)
            .Select(row => Target(row.ItemId));

    /// <summary>
    /// At least one normal target must be owned from the start and allowed at this level. A target
    /// with MinLevel 5 does not help level 4, and the magic lamp does not count.
    /// </summary>
    private static bool HasTargetForNewPlayer(int box, int level) => Weighted(box).Any(target =>
        target is { Type: HitItemType.Normal, AutoOwn: true, Id: not MagicLampId } && target.MinLevel <= level);

    /// <summary>
    /// True only if the bag can yield a box and each box listed in it holds nothing but targets of
    /// the type, or the magic lamp. Boxes of weight 0 are examined too, and an empty box fails,
    /// because All alone would let it through.
    /// </summary>
    private static bool AlwaysGives(int bag, HitItemType type) =>
        Drops.DropBagSet.GetDropItemList(bag, DropType.Weight) is { } boxes
        && boxes.Any(box => box.Weight > 0)
        && boxes.Select(box => Weighted(box.DropBoxId)).All(kinds =>
            kinds.Any() && kinds.All(target => target?.Type == type || target?.Id == MagicLampId));
}
