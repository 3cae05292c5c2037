using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Data.Drops;

/// <summary>Decides what the game hands out: a bag opens boxes, and a box gives items.</summary>
public sealed class DropManager
{
    public DrogItemSet<DropBagItem> DropBagSet { get; private set; } = new();

    public DrogItemSet<DropBoxItem> DropBoxSet { get; private set; } = new();

    public void Load() => Load(CsvFile.Read("Configs/Csv/DropBag.csv"), CsvFile.Read("Configs/Csv/DropBox.csv"));

    /// <summary>Replaces both sets, or neither when a row is bad.</summary>
    public void Load(IEnumerable<CsvRow> bags, IEnumerable<CsvRow> boxes) => (DropBagSet, DropBoxSet) =
        (new(bags.Select(DropBagItem.ParseFromCsv)), new(boxes.Select(DropBoxItem.ParseFromCsv)));

    /// <summary>Appends everything that one opening of a bag gives.</summary>
    public void RandomDropAll(int dropBagId, List<DropBoxItem> dropList)
    {
        List<DropBagItem> boxes = [];
        DropBagSet.RandomDropAll(dropBagId, boxes);
        foreach (var box in boxes)
        {
            DropBoxSet.RandomDropAll(box.DropBoxId, dropList);
        }
    }

    /// <summary>Appends <paramref name="num"/> items drawn by weight alone, stopping at an empty draw.</summary>
    public void RandomDropWeight(int dropBagId, int num, List<DropBoxItem> dropList)
    {
        for (var i = 0; i < num; i++)
        {
            if (DropBagSet.RandomDropWeight(dropBagId) is not { } box)
            {
                Logger.LogWarningFormat($"drop bag id not found, {dropBagId}");
                return;
            }

            if (DropBoxSet.RandomDropWeight(box.DropBoxId) is not { } item)
            {
                Logger.LogWarningFormat($"drop box drop nothing, {box.DropBoxId}");
                return;
            }

            dropList.Add(item);
        }
    }
}
