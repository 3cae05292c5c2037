/*
 * Checks that OpenAddress passes on absolute http and https addresses that have a host, and logs a
 * refusal for the other cases. A callback that keeps the address takes the browser's place, so
 * nothing is launched.
 */
namespace Rangefall.Engine.Tests;

public sealed class ApplicationTests
{
    [Theory]
    [InlineData("https://example.org/a?b=1&c=2", "https://example.org/a?b=1&c=2")]
    [InlineData("HTTP://example.org/a b\"", "http://example.org/a%20b%22")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help https://example.org", null)]
    [InlineData("example.org", null)]
    [InlineData("http://", null)]
    [InlineData(null, null)]
    public void Only_a_web_address_is_opened_and_anything_else_is_logged(string? address, string? expected)
    {
        Uri? opened = null;
        using var engine = new TestRuntime(configure: options => options with { OpenBrowser = uri => opened = uri });

        Application.OpenAddress(address);

        // AbsoluteUri is the normalised form: scheme in lower case, space and quote escaped.
        Assert.Equal(expected, opened?.AbsoluteUri);
        Assert.Equal(expected is null, engine.Log.Lines.Any(line => line.Contains("Not opening")));
    }
}
