using static System.FormattableString;

namespace Rangefall.StandIns.Web;

/// <summary>The local leaderboard service. It keeps each player's best score of each day.</summary>
internal sealed class BoardService(ServiceStore store)
{
    private const string Daily = "daily_";
    private const string Weekly = "week_";
    private const int MostRows = 100;

    private static int Today => DateOnly.FromDateTime(Time.LocalNow).DayNumber;

    // Day 0 of the calendar was a Monday.
    private static int Monday => Today - Today % 7;

    public string Rename(Fields fields)
    {
        store.Run(
            "INSERT INTO players VALUES ($1, $2) ON CONFLICT DO UPDATE SET name = $2 WHERE name <> $2",
            Cell(fields["uid"]), Cell(fields["name"]));
        return "";
    }

    public string Add(Fields fields)
    {
        store.Run(
            """
            INSERT INTO scores VALUES ($1, $2, $3, $4, $5)
            ON CONFLICT DO UPDATE SET score = $4, extra = $5 WHERE score < $4
            """,
            fields["lb"], Cell(fields["uid"]), Today, fields.Number("score"), Cell(fields["extra"]));
        return "";
    }

    /// <summary>A page, whose ranks count from 0 within it.</summary>
    public string List(Fields fields) => string.Join(
        '\n',
        Standings(fields["lb"]).Take(MostRows).Skip(fields.Number("start")).Take(fields.Number("count"))
            .Select((row, rank) => row.ToLine(rank)));

    /// <summary>A player's row, whose rank counts from 0 within the whole board.</summary>
    public string One(Fields fields)
    {
        var rows = Standings(fields["lb"]);
        var rank = rows.FindIndex(row => row.Uid == fields["uid"]);
        return rank < 0 ? "" : rows[rank].ToLine(rank);
    }

    /// <summary>A text without the characters that would end its field or its row.</summary>
    private static string Cell(string text) => string.Concat(text.Where(c => c != '|' && !char.IsControl(c)));

    private List<Standing> Standings(string board)
    {
        var (source, firstDay) =
            board.StartsWith(Weekly, StringComparison.Ordinal) ? (Daily + board[Weekly.Length..], Monday)
            : board.StartsWith(Daily, StringComparison.Ordinal) ? (board, Today)
            : (board, 0);
        var rows = store.Run(
            """
            SELECT IFNULL(name, ''), MAX(score) AS best, uid, extra FROM scores LEFT JOIN players USING (uid)
            WHERE board = $1 AND day >= $2 GROUP BY uid ORDER BY best DESC, day, uid
            """,
            source, firstDay);
        return [.. rows.Select(row => new Standing((string)row[0], (long)row[1], (string)row[2], (string)row[3]))];
    }

    private sealed record Standing(string Name, long Score, string Uid, string Extra)
    {
        public string ToLine(int rank) => Invariant($"{Name}|{Score}|{rank}|{Uid}|{Extra}");
    }
}
