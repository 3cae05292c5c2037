/*
 * Turns sound content into spoiled content. Bytes works on raw bytes, while Text mostly passes to
 * Json or Words, whose edits a parser may still accept. Json picks tokens for Edit, which may call
 * Words on a string. The edits add notes to one list, which ToString joins, and the draws come
 * from the Random passed in, so the same seed and calls repeat the damage.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Rangefall.Bench.Soak;

/// <summary>Spoils a file or a reply, as a bad disk, a broken server or a careless edit would.</summary>
internal sealed class Damage(Random random)
{
    private const int MostEdits = 4;

    private static readonly string[] _oddValues =
    [
        "null", "0", "-1", "7", "1001", "99999", "2147483647", "-2147483648", "1e40", "0.5", "true", "\"\"", "\"x\"",
        "\"{0}<b>-:=|,\"", "\"9999-12-31T23:59:59\"", "\"0001-01-01T00:00:00\"", "[]", "{}", "[null]", "[{}]", "[-1]",
    ];

    private static readonly string[] _oddWords = ["", "-1", "99999999999", "x", "<b>", "|", ",", "1e9", "\n"];

    private readonly List<string> _done = [];

    public override string ToString() => string.Join("; ", _done);

    /// <summary>Remembers damage done elsewhere.</summary>
    public void Note(string done) => _done.Add(done);

    public byte[] Bytes(byte[] whole)
    {
        var (kind, at) = (random.Next(6), random.Next(whole.Length));
        var (end, noise) = (random.Next(at, whole.Length), new byte[random.Next(1, 64)]);
        random.NextBytes(noise);
        _done.Add($"bytes {kind} at {at}");
        // With 10 bytes, at 4 and end 7, kind 3 blanks bytes 4 to 6, kind 4 swaps them for 1 to 63
        // random ones, and the last kind repeats bytes 4 to 9, giving 16.
        return kind switch
        {
            0 => [],
            1 => whole[..at],
            2 => [.. whole.Select((value, i) => i == at ? (byte)(value ^ (1 << noise[0] % 8)) : value)],
            3 => [.. whole[..at], .. new byte[end - at], .. whole[end..]],
            4 => [.. whole[..at], .. noise, .. whole[end..]],
            _ => [.. whole, .. whole[at..]],
        };
    }

    /// <summary>Mostly keeps the text well formed, so that the damage gets past the parser.</summary>
    public string Text(string whole) =>
        random.OneIn(6) ? Encoding.UTF8.GetString(Bytes(Encoding.UTF8.GetBytes(whole)))
        : whole.StartsWith('{') ? Json(whole)
        : Words(whole);

    private string Json(string whole)
    {
        var root = JObject.Load(new JsonTextReader(new StringReader(whole)) { DateParseHandling = default });
        // A draw of 0 to 3 gives one to four edits, fewer if removals empty the root.
        for (var edits = random.Next(MostEdits); edits >= 0 && root.HasValues; edits--)
        {
            // Walking down at random gives a small section the same chance as a long list.
            var token = random.Pick([.. root.PropertyValues()]);
            // The one chance in ten to stop at each level lets a whole section be edited.
            while (token.HasValues && !random.OneIn(10))
            {
                token = random.Pick([.. token is JObject members ? members.PropertyValues() : token.Children()]);
            }

            Edit(token);
        }

        return root.ToString();
    }

    private void Edit(JToken token)
    {
        // Values of the token's own type weigh eightfold: for an integer 7 of the 21 match, so 56
        // parts in 70 keep the type.
        var odd = random.Pick(_oddValues, value => JToken.Parse(value).Type == token.Type ? 8 : 1);
        var kind = random.Next(8);
        // Noted before the edit, because a token taken out of the tree loses its path.
        _done.Add($"{token.Path} {kind switch { 0 => "removed", 1 => "renamed", _ => odd }}");
        if (kind == 0)
        {
            (token.Parent as JProperty ?? token).Remove();
        }
        else if (kind == 1 && token.Parent is JProperty member)
        {
            member.Replace(new JProperty($"{random.Next(-9, 99999)}", token));
        }
        else
        {
            token.Replace(kind == 2 && token.Type == JTokenType.String ? Words($"{token}") : JToken.Parse(odd));
        }
    }

    private string Words(string whole)
    {
        // The rest of a run of letters or digits is replaced: in "ab,12" an x at 3 gives "ab,x",
        // but at the comma it is only inserted, "abx,12".
        var at = random.Next(whole.Length);
        var (length, word) = (whole.Skip(at).TakeWhile(char.IsLetterOrDigit).Count(), random.Pick(_oddWords));
        _done.Add($"'{word}' at {at}");
        return whole[..at] + word + whole[(at + length)..];
    }
}
