using Rangefall.Foundation;

namespace Rangefall.Data.Drops;

/// <summary>The rows of one drop table, by bag or box, with the two ways to draw from them.</summary>
public sealed class DrogItemSet<TRow>
    where TRow : DropItemBase
{
    private readonly Dictionary<(int Id, DropType Type), List<TRow>> _itemDictionary = [];

    public DrogItemSet(params IEnumerable<TRow> rows)
    {
        foreach (var row in rows)
        {
            _itemDictionary.GetOrAdd((row.Id, row.Type)).Add(row);
        }
    }

    public IEnumerable<TRow> Rows => _itemDictionary.Values.SelectMany(rows => rows);

    /// <summary>The rows in the order of the file, or null when there are none.</summary>
    public IReadOnlyList<TRow>? GetDropItemList(int id, DropType type) => _itemDictionary.GetOrDefault((id, type));

    /// <summary>One of the weighted rows, or null when they weigh nothing.</summary>
    public TRow? RandomDropWeight(int id) => MyUtils.WeightRandomOne(GetDropItemList(id, DropType.Weight) ?? []);

    /// <summary>Appends one weighted row, and then each row whose own chance comes up.</summary>
    public void RandomDropAll(int id, List<TRow> dropList)
    {
        if (RandomDropWeight(id) is { } weighted)
        {
            dropList.Add(weighted);
        }

        RandomDropProbability(id, dropList);
    }

    private void RandomDropProbability(int id, List<TRow> dropList)
    {
        var chances = GetDropItemList(id, DropType.Probability) ?? [];
        dropList.AddRange(chances.Where(row => MyUtils.IsHappenPercent(row.Weight)));
    }
}
