/*
 * Puts the web clients through one faulty reply at a time and checks that each gives up cleanly.
 * The same fault meets the leaderboard, the login report, the transfer in both directions, the
 * gift code and the downloaded configuration in a single run. Afterwards the save, the device key
 * and the configuration must be what they were.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation.Threading;
using Rangefall.Game.Flow;
using Rangefall.Menus.Settings;
using Rangefall.Services.Leaderboard;
using Rangefall.Services.WebConfiguration;
using static Rangefall.Testing.LoopbackServer;

namespace Rangefall.Tests.Services;

public sealed class BadReplyTests
{
    // It would change the configuration and show a transfer code, if any client took it for whole.
    private const string Tempting = """{ "OtherConfig": { "CanBuy": false }, "transfer_code": "K7Q2" }""";

    [Theory]
    [InlineData("slow")]
    [InlineData("refused")]
    [InlineData("error status")]
    [InlineData("cut short")]
    [InlineData("huge")]
    [InlineData("web page", "<html>Sign in to this network</html>")]
    [InlineData("list", "[1, 2]")]
    [InlineData("wrong members", """{ "code": "x", "content": {}, "OtherConfig": 5 }""")]
    public void No_client_is_harmed_by(string fault, string body = "")
    {
        // The cut page loses only two of the three spaces added to it, so its JSON is complete and
        // just the length gives it away. The huge page is one character over the limit, again by
        // padding. Null stands for no answer.
        var reply = fault switch
        {
            "slow" => null,
            "error status" => Page(Tempting, status: 500),
            "cut short" => Page(Tempting + "   ")[..^2],
            "huge" => Page(Tempting.PadRight(HttpWebResponseUtils.MaxReplyLength + 1)),
            _ => Page(body),
        };
        using var server = new LoopbackServer { Reply = _ => reply };
        // The server is gone before the game starts, so connections to its address fail.
        if (fault == "refused")
        {
            server.Dispose();
        }

        using var game = TestGame.Start(services: server.Attach);
        var (save, key) = (game.Save, Preferences.Get(GameSettings.DeviceInfoKey));
        string? rows = null;
        LeaderBoardManager.Instance.RequestScoresBy(LeaderBoardType.Classic, 0, 10, text => rows = text);
        var report = GameController.Instance.StartRoutine(GameController.Instance.AntiAddictionManager.Login("u", 0));

        game.StartDownload("K7Q2");
        AwaitEnd();
        game.OpenTransfer("Transfer_old");
        AwaitEnd();
        CodeRedeemer.Instance.Redeem("WELCOME");
        AwaitEnd();
        server.Dispose();
        game.AwaitDownloadedConfig();

        // The leaderboard hands a page on as it came, even a list or a web page, and the transport
        // faults end in the default body.
        Assert.Equal(body, rows);
        Assert.False(report.IsRunning);
        Assert.True(game.Shows("Receiving..."));
        Assert.Same(save, game.Save);
        Assert.Equal(key, Preferences.Get(GameSettings.DeviceInfoKey));
        Assert.True(WebConfigManager.Instance!.Config.OtherConfig.CanBuy);

        // The waiting window must be up first, or the step would pass without a request. With no
        // reply, the client has to give up by itself within nine seconds.
        void AwaitEnd()
        {
            Assert.True(game.IsWaiting);
            if (reply is null)
            {
                game.RunUntil(() => !game.IsWaiting, within: 9);
            }

            game.AwaitServer(() => !game.IsWaiting);
        }
    }
}
