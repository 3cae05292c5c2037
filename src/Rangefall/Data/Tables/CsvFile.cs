using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Rangefall.Data.Tables;

/// <summary>Splits a table into rows: a header first, "#" comments, and the same number of cells in each row.</summary>
public static class CsvFile
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>The rows of a built-in table.</summary>
    public static IEnumerable<CsvRow> Read(string path) =>
        Parse(path, Resources.FindText(path) ?? throw BadContentException.Missing(path));

    public static IEnumerable<CsvRow> Parse(string path, string text)
    {
        string? badCell = null;
        var dialect = new CsvConfiguration(CultureInfo.InvariantCulture)
        {
            AllowComments = true,
            TrimOptions = TrimOptions.Trim,
            WhiteSpaceChars = [' ', '\t'],
            BadDataFound = bad => badCell ??= bad.Field,
        };

        text = text.TrimStart(ByteOrderMark);
        using var parser = new CsvParser(new StringReader(text), dialect);
        CsvHeader? header = null;
        while (parser.Read())
        {
            // The parser counts lines to the end of a row, which a stray quote can put far from its start.
            var line = 1 + text.AsSpan(0, (int)parser.CharCount - parser.RawRecord.Length).Count('\n');
            var cells = new string[parser.Count];
            for (var i = 0; i < cells.Length; i++)
            {
                cells[i] = parser[i];
                if (badCell is not null)
                {
                    throw new BadContentException(path, line, header?.NameOf(i) ?? $"{i + 1}", "a quote is misplaced");
                }
            }

            if (header is null)
            {
                header = new CsvHeader(path, line, cells);
            }
            else
            {
                yield return new CsvRow(header, line, cells);
            }
        }

        if (header is null)
        {
            throw new BadContentException(path, 1, "1", "the header row is missing");
        }
    }
}
