using Rangefall.Foundation;

namespace Rangefall.Data.Tables;

/// <summary>The base of everything that is filled from one built-in table.</summary>
public abstract class CsvTemplateReader
{
    public void ReadCsv(string filePath)
    {
        Logger.Log(filePath);
        OnCsvRead(CsvFile.Read(filePath));
    }

    /// <summary>Takes the place of whatever was read before.</summary>
    public abstract void OnCsvRead(IEnumerable<CsvRow> rows);
}
