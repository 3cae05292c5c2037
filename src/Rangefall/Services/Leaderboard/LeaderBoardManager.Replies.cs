/*
 * Reads the text replies of the leaderboard into scores, one row to a line, with fields split by
 * '|' in the order name, score, rank, uid, extra. A row that is short or unreadable in places is
 * kept, with null or a default number for what is missing, so one bad row does not cost the
 * others.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Rangefall.Foundation;

namespace Rangefall.Services.Leaderboard;

public sealed partial class LeaderBoardManager
{
    /// <summary>The rows of a reply, as far as each can be read; null when it has none.</summary>
    public static Score[]? ToScoreArray(string? text) =>
        text?.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [_, ..] rows ? [.. rows.Select(ToScore)] : null;

    /// <summary>The rows of a reply, best rank first.</summary>
    public static List<Score> ToListLowToHigh(string? text) =>
        [.. (ToScoreArray(text) ?? []).OrderBy(score => score.Rank)];

    /// <summary>
    /// For example, "Ann|120|0|7" gives the player name "Ann-7", value 120, no extra, and rank 1,
    /// since ranks in the reply count from 0.
    /// </summary>
    private static Score ToScore(string row, int index)
    {
        Logger.LogFormat($"row{index} : {row}");
        var fields = row.Split('|');
        return new Score(
            PlayerName: fields is [var name, _, _, var uid, ..] ? $"{name}-{uid}" : null,
            DisplayName: fields[0],
            Value: fields is [_, var score, ..] ? CheckInt(score) : 0,
            Rank: fields is [_, _, var rank, ..] ? CheckInt(rank) + 1 : 0,
            Extra: fields is [_, _, _, _, var extra, ..] ? ToExtra(extra) : null);
    }

    private static int CheckInt(string s) => int.TryParse(s, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Undoes the encoding of SendScore, which is Base64 over UTF-8 JSON. A payload that fails
    /// either step gives null and a warning.
    /// </summary>
    private static ScoreExtraInfo? ToExtra(string payload)
    {
        try
        {
            var json = Encoding.UTF8.GetString(Convert.FromBase64String(payload));
            var extra = JsonConvert.DeserializeObject<ScoreExtraInfo>(json);
            Logger.LogFormat($"extra={json}");
            return extra;
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            Logger.LogWarningFormat($"extra convert fail, e={e.Message}");
            return null;
        }
    }
}
