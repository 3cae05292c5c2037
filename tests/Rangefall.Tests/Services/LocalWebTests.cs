/*
 * Tests the web services that run inside the game on an SQLite file: score boards, names and gift
 * codes. Most requests go through Fetch, which sends a path and returns the text of the reply, and
 * restarts in between show what was really stored. One test locks the file from a second
 * connection to see that frames go on. The last sends a call with a full address, which must reach
 * a real server instead.
 */
using Microsoft.Data.Sqlite;
using Rangefall.Services.Leaderboard;
using Rangefall.Services.Web;
using Rangefall.StandIns.Web;

namespace Rangefall.Tests.Services;

public sealed class LocalWebTests
{
    [Fact]
    public void Boards_keep_best_scores_by_day_and_by_week_and_outlive_the_run()
    {
        using var folder = new TemporaryFolder();
        // The game is declared after the folder and so disposed before it, which closes the files
        // before the folder goes.
        using var game = TestGame.Start(storage: new DiskStorage(folder.PathOf("")));
        // The bar and the line break would split a reply into false fields and rows, so they are
        // expected to be dropped. The quote and the SQL after it must come back as plain text.
        game.Fetch("/lbv3/user_update.php?uid=a&name=" + Uri.EscapeDataString("A|\n'); DROP TABLE scores;--"));
        game.Fetch("/lbv3/user_update.php?uid=b&name=Bo");
        Post("a", 90, "x+y=");
        // The lower score must replace neither the 90 nor the extra stored with it.
        Post("a", 10, "worse");
        game.Calendar.Advance(TimeSpan.FromDays(6));
        Post("b", 50, "");
        game.Restart();

        Assert.Equal("Bo|50|0|b|", List("daily_1"));
        Assert.Equal("A'); DROP TABLE scores;--|90|0|a|x+y=\nBo|50|1|b|", List("week_1"));
        // Ranks count from the first row asked for: Bo is 1 in the full list and in his own row,
        // but 0 when the list starts at him.
        Assert.Equal("Bo|50|0|b|", List("week_1", start: 1));
        Assert.Equal("Bo|50|1|b|", game.Fetch("/lbv3/get_one.php?lb=week_1&uid=b"));
        Assert.Equal("", game.Fetch("/lbv3/get_one.php?lb=1&uid=b"));
        // Six days after the first scores the week board still held them. The seventh day begins a
        // new week, so it is empty.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.Equal("", List("week_1"));

        void Post(string uid, int score, string extra) =>
            game.Fetch($"/lbv3/add.php?lb=daily_1&uid={uid}&score={score}&extra={extra}");

        string List(string board, int start = 0) => game.Fetch($"/lbv3/get_list.php?lb={board}&start={start}&count=10");
    }

    [Fact]
    public void Frames_go_on_while_the_store_is_busy_and_requests_are_answered_in_order()
    {
        using var folder = new TemporaryFolder();
        var file = folder.PathOf("services.db");
        using var game = TestGame.Start(services: platform => platform with { Web = new LocalWeb(file) });
        game.AwaitDownloadedConfig();
        string? rows = null;

        using (var otherGame = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            // The open transaction holds the write lock until the block ends, so the score cannot
            // be stored before then.
            otherGame.Open();
            using var writing = otherGame.BeginTransaction();
            LeaderBoardManager.Instance.SendScore(LeaderBoardType.Classic, 90, callback: null, info: null);
            LeaderBoardManager.Instance.RequestScoresBy(LeaderBoardType.Classic, 0, 10, text => rows = text);
            game.Run(0.5f);
            Assert.Null(rows);
        }

        game.AwaitServer(() => rows is not null);
        // The list was asked for right after the score was sent, so finding the 90 in it proves
        // the order.
        Assert.Equal(90, Assert.Single(LeaderBoardManager.ToListLowToHigh(rows)).Value);
    }

    [Fact]
    public void A_player_may_use_one_gift_code_of_each_type()
    {
        using var game = TestGame.Start();
        Assert.Equal("""{"code":0,"items":"1:500"}""", Redeem("a", "welcome"));
        game.Restart();

        // Code 100 answers an unknown gift code, 101 one this player has used, and 102 another
        // code of a type already used. HELLO still works for player b, so the limit is per player.
        Assert.Equal("""{"code":100}""", Redeem("a", "NOPE"));
        Assert.Equal("""{"code":101}""", Redeem("a", "WELCOME"));
        Assert.Equal("""{"code":102}""", Redeem("a", "HELLO"));
        Assert.Equal("""{"code":0,"items":"1:300"}""", Redeem("b", "HELLO"));

        string Redeem(string uid, string code) => game.Fetch($"/code/exchange.php?&uid={uid}&code={code}");
    }

    [Fact]
    public void A_service_with_an_address_is_asked_there()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Start();
        var call = WebCall.Get($"{server.Address}lbv3/get_one.php?lb=1");

        ServiceSteps.Start(call);
        // The server was given no reply, so the call is expected to end in an error. The request
        // is recorded all the same.
        game.AwaitServer(() => call.Error is not null);

        Assert.Equal(["GET /lbv3/get_one.php?lb=1"], server.Requests);
    }
}
