using Rangefall.Foundation;

namespace Rangefall.Data.Tables;

/// <summary>One day in the chain of login gifts.</summary>
public sealed record LoginGiftTemplate(int Id, IReadOnlyList<SimpleItemNum> Prize, string Title, int NextId)
{
    /// <summary>The id of the first day.</summary>
    public const int StartId = 1;

    /// <summary>The <see cref="NextId"/> of the last day.</summary>
    public const int EndId = -1;

    /// <summary>Reads a row, or logs it and answers null: one bad gift is not worth refusing to start.</summary>
    public static LoginGiftTemplate? ParseFromCsv(CsvRow row)
    {
        try
        {
            return new(row.Int(nameof(Id)), row.Items(nameof(Prize)), row.Text(nameof(Title)), row.Int(nameof(NextId)));
        }
        catch (BadContentException e)
        {
            Logger.LogErrorFormat($"parse login gift fail, please check the data, reader={row}, exception={e.Message}");
            return null;
        }
    }
}
