/*
 * Groups the rows of the upgrade table by attribute and turns each group into a list whose index
 * is the level, which is what lets Get look a level up by position. The dictionary is replaced
 * only once every group has passed, so a bad row leaves the former data in place.
 */
using Rangefall.Foundation;

namespace Rangefall.Data.Tables;

/// <summary>The upgrade levels of each player attribute, from level 0 up without gaps.</summary>
public sealed class AttributeLevelDataManager : CsvTemplateReader
{
    public IReadOnlyDictionary<PlayerAttribute, IReadOnlyList<AttributeLevelTemplate>> DataDictionary
    {
        get;
        private set;
    } = new Dictionary<PlayerAttribute, IReadOnlyList<AttributeLevelTemplate>>();

    public AttributeLevelTemplate? Get(PlayerAttribute attr, int level) =>
        DataDictionary.GetOrDefault(attr)?.ElementAtOrDefault(level);

    /// <summary>
    /// The subtraction comes before the fallback: five levels give 4, and an attribute without rows
    /// gives 0.
    /// </summary>
    public int GetTopLevel(PlayerAttribute attr) => DataDictionary.GetOrDefault(attr)?.Count - 1 ?? 0;

    public override void OnCsvRead(IEnumerable<CsvRow> rows) => DataDictionary = rows
        .Select(cells => (Row: AttributeLevelTemplate.ParseFromCsv(cells), Cells: cells))
        .GroupBy(entry => entry.Row.AttrName)
        .ToDictionary(levels => levels.Key, CalculateTotalAttribute);

    private static IReadOnlyList<AttributeLevelTemplate> CalculateTotalAttribute(
        IEnumerable<(AttributeLevelTemplate Row, CsvRow Cells)> entries)
    {
        // Reversing first makes DistinctBy keep the row that stands last in the file when a level
        // is repeated.
        var lastOfEachLevel = entries.Reverse().DistinctBy(entry => entry.Row.Level);
        List<AttributeLevelTemplate> levels = [];
        var total = 0;
        foreach (var (row, cells) in lastOfEachLevel.OrderBy(entry => entry.Row.Level))
        {
            // Sorted and free of repeats, each level must equal the number already stored: 0, 1, 3
            // stops at 3, when the count is 2.
            if (row.Level != levels.Count)
            {
                throw cells.Error(
                    nameof(row.Level),
                    row.Level < 0
                        ? "levels start at 0"
                        : "attribute level is null, please check the csv data, " +
                          $"attr={row.AttrName}, level={levels.Count + 1}");
            }

            // Values of 5, 3 and 2 give totals of 5, 8 and 10.
            total += row.Value;
            levels.Add(row with { TotalValue = total });
        }

        return levels;
    }
}
