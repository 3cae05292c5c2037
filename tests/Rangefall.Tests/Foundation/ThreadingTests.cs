/*
 * Checks two helpers against real collaborators: the queue that carries actions from worker
 * threads to the game thread, and the web helper that posts forms and follows redirects. The web
 * tests need a platform installed through GameBoot before the first request, because that decides
 * who answers: the in-process Echo handler or a LoopbackServer. The redirect test runs two such
 * servers, so that it can tell from the text or the request list which one was reached.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Rangefall.Foundation.Threading;
using Rangefall.Game.Flow;
using WorkerTask = Rangefall.Foundation.Threading.MultiThread.Task;

namespace Rangefall.Tests.Foundation;

public sealed class ThreadingTests
{
    [Fact]
    public void Work_posted_by_a_worker_runs_one_action_a_frame_even_after_one_that_throws()
    {
        using var game = TestGame.Start();
        using var posted = new ManualResetEventSlim();
        game.Log.ExpectError("broken");
        List<int> frames = [];
        WorkerTask.RunTask(new WorkerTask
        {
            WaitCallback = _ =>
            {
                // With one action a frame, posts run in, say, frames 10, 11 and 12, and the
                // throwing one uses up the middle frame. The recorded frames then differ by at
                // least 2; sharing a frame would give less.
                GameController.Instance.RunInGameThread(() => frames.Add(Time.Frame));
                GameController.Instance.RunInGameThread(() => throw new InvalidOperationException("broken"));
                GameController.Instance.RunInGameThread(() => frames.Add(Time.Frame));
                posted.Set();
            },
        });

        // All three posts are queued before RunUntil is called, so a slow worker cannot widen the
        // gap that is measured below.
        Assert.True(posted.Wait(TimeSpan.FromSeconds(30)));
        game.RunUntil(() => frames.Count == 2);
        Assert.True(frames[1] - frames[0] >= 2);
    }

    [Fact]
    public void A_post_escapes_its_fields_and_an_error_status_is_thrown()
    {
        using var run = new TestRuntime();
        using var echo = new Echo();
        GameBoot.Install(StandIns.StandInPlatform.Create() with { Web = echo });

        using var reply = HttpWebResponseUtils.CreatePostHttpResponse(
            "http://localhost/echo", [new("a b", "1&c=2"), new("d", "é+")], null, null, Encoding.UTF8);

        // The escaped & and = keep the first value from splitting into a second field, and %2b
        // keeps a real plus apart from the + that stands for a space. The é becomes its two UTF-8
        // bytes.
        Assert.Equal("a+b=1%26c%3d2&d=%c3%a9%2b", new StreamReader(reply.Content.ReadAsStream()).ReadToEnd());
        Assert.Throws<HttpRequestException>(() => HttpWebResponseUtils.CreateGetHttpResponse("http://localhost/gone"));
        Assert.Throws<ArgumentNullException>("url", () => HttpWebResponseUtils.CreateGetHttpResponse(""));
    }

    [Theory]
    [InlineData("ftp://{0}/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("http://{0}/moved", true)]
    [InlineData("/moved", true)]
    public void A_redirect_is_followed_only_to_a_web_address(string location, bool isFollowed)
    {
        using var run = new TestRuntime();
        using var server = new LoopbackServer();
        using var elsewhere = new LoopbackServer();
        var target = string.Format(CultureInfo.InvariantCulture, location, elsewhere.Address.Authority);
        // Other paths on the first server answer "here", so a relative redirect to /moved ends
        // there and does not loop.
        server.Reply = request => request.StartsWith("GET /start", StringComparison.Ordinal)
            ? $"HTTP/1.1 302 Found\r\nLocation: {target}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"
            : LoopbackServer.Page("here");
        elsewhere.Reply = _ => LoopbackServer.Page("there");
        GameBoot.Install(server.Attach(StandIns.StandInPlatform.Create()));

        string Fetch() => new StreamReader(
            HttpWebResponseUtils.CreateGetHttpResponse(server.Address + "start").Content.ReadAsStream()).ReadToEnd();

        if (isFollowed)
        {
            Assert.Equal(location.StartsWith('/') ? "here" : "there", Fetch());
        }
        else
        {
            Assert.Throws<HttpRequestException>(Fetch);
            // The exception alone could also come from a failed request to the second server; the
            // empty list shows that it was not contacted.
            Assert.Empty(elsewhere.Requests);
        }
    }

    /// <summary>
    /// The scheme decides these cases: http may move up to https, https may change host and port
    /// but not drop to http, and other schemes are refused.
    /// </summary>
    [Theory]
    [InlineData("http://a/", "https://a/", true)]
    [InlineData("https://a/", "https://b:8443/", true)]
    [InlineData("https://a/", "http://a/", false)]
    [InlineData("http://a/", "ftp://a/", false)]
    [InlineData("https://a/", "wss://a/", false)]
    public void Only_a_redirect_to_a_web_address_as_safe_as_the_first_may_be_followed(
        string from, string to, bool mayFollow) => Assert.Equal(mayFollow, RedirectRule.MayFollow(new(from), new(to)));

    /// <summary>
    /// Returns the form body as it was sent, still escaped. A request without a body, such as a
    /// GET, gets a 404, which provides the error status for the test above.
    /// </summary>
    private sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken) => request.Content is { } form
                ? new() { Content = new StringContent(await form.ReadAsStringAsync(cancellationToken)) }
                : new HttpResponseMessage(HttpStatusCode.NotFound);
    }
}
