/*
 * Pins down how CSV text becomes rows and how cells become typed values. Csv parses a text under
 * the name Test.csv, and the tests then read the cells by header name. Bad text must end in a
 * BadContentException that leads to the faulty cell.
 */
using Rangefall.Data;
using Rangefall.Data.Tables;
using static Rangefall.Tests.Data.TestData;

namespace Rangefall.Tests.Data.Tables;

public sealed class CsvTests
{
    [Fact]
    public void The_dialect_has_comments_quotes_trimming_and_headers_in_any_case()
    {
        // A # opens a comment only at the start of a line, so a#b stays whole. Quotes keep spaces
        // and line breaks and turn a doubled quote into one. The third header is empty, so its
        // column goes by its index, Column2.
        var rows = Csv("\uFEFF# units\r\nid, Name ,\r\n\r\n+1 ,\t a#b\t,x\r\n# more\n2, \" c,\"\"d\"\"\ne \" ,y");

        Assert.Equal(
            [(1, "a#b", "x"), (2, " c,\"d\"\ne ", "y")],
            rows.Select(row => (row.Int("Id"), row.Text("NAME"), row.Text("Column2"))));
    }

    [Theory]
    [InlineData("# units\nId,Mode,Prize\n\n# note\n1,TimeLevel,\nx,TimeLevel,", "line 6, column Id: \"x\" is not")]
    [InlineData("Id,Mode,Prize\r\n1,TimeLevel,\r\n\r\n,TimeLevel,\r\n", "line 4, column Id")]
    [InlineData("Id,Mode,Prize\n1,TimeLevel,\"\n\"\n9999999999,TimeLevel,\"\n\"\n", "line 4, column Id")]
    [InlineData("Id,Mode,Prize\n1,timelevel,", "line 2, column Mode")]
    [InlineData("Id,Mode,Prize\n1,1,", "line 2, column Mode")]
    [InlineData("Id,Mode,Prize\n1,TimeLevel,a:1", "line 2, column Prize")]
    [InlineData("Id,Mode,Prize\n1,TimeLevel", "line 2, column Prize: the row has 2 cells")]
    [InlineData("Id,Mode,Prize\n1,TimeLevel,,", "line 2, column 4: the row has 4 cells")]
    [InlineData("Id,Mode,Prize\n1,Time\"Level,", "line 2, column Mode: a quote")]
    [InlineData("Id,Mode,Prize\n1,TimeLevel,\"1:1\n2,TimeLevel,\n", "line 2, column Prize: a quote")]
    [InlineData("# units\nId,Prize\n1,", "line 2, column Mode: the header lacks")]
    [InlineData("Id,Mode,ID", "line 1, column ID: the header names this column twice")]
    [InlineData("# nothing else", "line 1, column 1: the header row is missing")]
    public void A_bad_table_names_the_file_the_line_and_the_column(string csv, string expected)
    {
        // Select is lazy, so without ToList no cell would be read and nothing thrown.
        var error = Assert.Throws<BadContentException>(() =>
            Csv(csv).Select(row => (row.Int("Id"), row.EnumByName<PlayLevelType>("Mode"), row.Items("Prize")))
                .ToList());

        Assert.StartsWith($"Test.csv, {expected}", error.Message);
    }

    [Fact]
    public void Cells_hold_item_lists_sound_names_and_attributes_of_exact_name()
    {
        // Items are split at = and their parts at a colon: 1:20:9 gives 20 of item 1 and drops the
        // 9, while empty entries and the lone 7 are left out.
        var row = Csv("Prize,Sound,ClipSize,recoil\n5:200=1:20:9==7=,Sound/Weapon/Bang.wav,12,30").Single();

        Assert.Equal([new(5, 200), new(1, 20)], row.Items("Prize"));
        Assert.Equal("Bang", row.SoundName("Sound"));
        Assert.Equal([GunAttribute.ClipSize], IntAttribute<GunAttribute>.ParseFromCsv(row).Keys);
    }
}
