/*
 * Files levels by mode and number, then links each to its successor. OnCsvRead builds fresh rows,
 * whose IsUnlock stays false until CheckUnlockConditions runs. That flag does not follow the save
 * by itself, so the check must be repeated after a read or a change to the save.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Data.Tables;

/// <summary>Each mode's chain of experience levels.</summary>
public sealed class SkillPackGetLevelTemplateDataManager : CsvTemplateReader
{
    private const int TopLevel = 99;

    private readonly Dictionary<PlayLevelType, Dictionary<int, SkillPackGetLevelTemplateData>> _dataDictionary = [];

    public IReadOnlyDictionary<int, SkillPackGetLevelTemplateData>? GetLevelsForPlayType(PlayLevelType type) =>
        _dataDictionary.GetOrDefault(type);

    public SkillPackGetLevelTemplateData? GetLevel(PlayLevelType type, int level) =>
        GetLevelsForPlayType(type)?.GetOrDefault(level);

    public void CheckUnlockConditions()
    {
        var save = GameSettings.Instance.PlayerSaveData;
        // Conditions that CheckUnlock has no case for, such as gold, give false.
        foreach (var level in _dataDictionary.Values.SelectMany(levels => levels.Values))
        {
            level.IsUnlock = UnlockConditionCheck.CheckUnlock(level.UnlockCondition, level.UnlockValue, save);
        }
    }

    public override void OnCsvRead(IEnumerable<CsvRow> rows)
    {
        _dataDictionary.Clear();
        foreach (var row in rows.Select(SkillPackGetLevelTemplateData.ParseFromCsv))
        {
            _dataDictionary.GetOrAdd(row.LevelType)[row.Level] = row;
        }

        foreach (var type in _dataDictionary.Keys)
        {
            // Links start at level 0 and stop at the first gap: levels 0, 1 and 3 link 0 to 1 and
            // leave 3 unlinked. Level 98 links to 99, which ends the loop.
            for (var level = GetLevel(type, 0); level is { Level: < TopLevel }; level = level.NextLevel)
            {
                level.NextLevel = GetLevel(type, level.Level + 1);
            }
        }
    }
}
