using System.Collections.Specialized;
using System.Globalization;
using System.Web;

namespace Rangefall.StandIns.Web;

/// <summary>The fields of a request's form or query. A missing one is empty, or 0.</summary>
internal sealed class Fields
{
    private readonly NameValueCollection _values;

    public Fields(HttpRequestMessage request)
    {
        using var form = new StreamReader(request.Content?.ReadAsStream() ?? Stream.Null);

        // A score's extra is Base64 that nobody has escaped, so in a query a plus is no space.
        _values = HttpUtility.ParseQueryString(
            request.Content is null ? request.RequestUri!.Query.Replace("+", "%2B") : form.ReadToEnd());
    }

    public string this[string name] => _values[name] ?? "";

    public int Number(string name) => int.TryParse(this[name], CultureInfo.InvariantCulture, out var n) ? n : 0;
}
