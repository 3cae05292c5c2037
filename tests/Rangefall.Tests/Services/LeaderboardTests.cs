/*
 * Covers the leaderboard client from both ends: the exact requests it sends to a loopback server,
 * and how it reads the rows that come back. It also plays a level to its end to see what a posted
 * score carries, and moves the calendar to test the limit on requests. All of this goes through
 * the one LeaderBoardManager instance, whose sending needs a running TestGame, while the row
 * parser is static and is called without one.
 */
using System.Text;
using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Services.Leaderboard;
using static Rangefall.Services.Leaderboard.LeaderBoardType;

namespace Rangefall.Tests.Services;

public sealed class LeaderboardTests
{
    /// <summary>
    /// The same text is expected in the request for GunId 1001 and parsed back in the row for Cy,
    /// so writing and reading are held to one form.
    /// </summary>
    private const string Extra = "eyJHdW5JZCI6MTAwMSwiTGV2ZWxJZCI6bnVsbCwiVGltZVMiOjB9";

    private static LeaderBoardManager Boards => LeaderBoardManager.Instance;

    [Fact]
    public void Requests_are_exactly_what_the_service_expects()
    {
        using var server = new LoopbackServer { Reply = _ => LoopbackServer.Page("Zoë|7") };
        using var game = TestGame.Start(services: server.Attach);
        var (uid, replies) = (GameSettings.UserInfo(), new List<string>());
        // The game sends a name update of its own when it starts. It is let through first, so that
        // it does not mix with the calls below.
        game.AwaitServer(() => server.Requests.Any(request => request.Contains("user_update.php")));
        game.Run(2);

        Boards.UpdateUserName("A-B &#", () => replies.Add(""));
        Boards.SendScore(TimingToday, 120, () => replies.Add(""), new ScoreExtraInfo { GunId = 1001 });
        Boards.SendScore(Classic, 5, () => replies.Add(""), null);
        Boards.RequestScoresBy(SkeetWeek, 10, 20, replies.Add);
        Boards.RequestMyScoreBy(Skeet, replies.Add);
        game.AwaitServer(() => replies.Count == 5);

        // The saved name gets the uid appended, while the request below carries the bare name,
        // escaped.
        Assert.Equal($"A-B &#-{uid}", game.Save.MyRecordData.UserName);
        // Answers may arrive in any order, hence the sorting. The three calls without a text add a
        // blank entry each.
        Assert.Equal(["", "", "", "Zoë|7", "Zoë|7"], replies.Order());
        // Other requests, such as the one from the start, are allowed beside these five.
        Assert.Superset(
            new HashSet<string>
            {
                $"GET /lbv3/user_update.php?app=tinmarble&uid={uid}&name=A-B%20%26%23&ver=1",
                $"GET /lbv3/add.php?app=tinmarble&lb=daily_2&uid={uid}&score=120&ver=1&extra={Extra}",
                $"GET /lbv3/add.php?app=tinmarble&lb=1&uid={uid}&score=5&ver=1",
                "GET /lbv3/get_list.php?app=tinmarble&lb=week_3&start=10&count=20&ver=1",
                $"GET /lbv3/get_one.php?app=tinmarble&lb=3&uid={uid}&ver=1",
            },
            server.Requests.ToHashSet());
    }

    [Theory]
    [InlineData(PlayLevelType.NormalLevel)]
    [InlineData(PlayLevelType.TimeLevel)]
    public void A_posted_score_names_the_level_reached_except_against_the_clock(PlayLevelType mode)
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Start(services: server.Attach);
        game.Save.MyHintManager.FirstHintGuide = false;
        game.StartMode(mode);
        // Read before the damage ends the run. Against the clock the expected level is null.
        var level = mode == PlayLevelType.NormalLevel ? LevelController.Instance!.CurrentLevel.Label : null;

        GameController.Instance.PlayerModel.Damage(GameController.Instance.PlayerModel.MaxHp);
        game.RunUntil(() => GameController.Instance.State == GameState.Finishing, within: 70);
        game.AwaitServer(() => server.Requests.Any(request => request.Contains("/add.php")));

        // The extra is the last parameter, so what follows its name is the whole value: Base64
        // over UTF-8 JSON.
        var extra = server.Requests.First(request => request.Contains("/add.php")).Split("&extra=")[1];
        var json = Encoding.UTF8.GetString(Convert.FromBase64String(extra));
        Assert.Equal(level, JsonConvert.DeserializeObject<ScoreExtraInfo>(json)!.LevelId);
    }

    [Fact]
    public void A_burst_is_cut_off_after_four_requests_with_one_complaint()
    {
        using var game = TestGame.Start();
        game.Log.ExpectError("Too Many Requests");
        // Added up, the requests come at 3, 5, 5, 6, 7, 9, 11.001 and 11.001 seconds. The first
        // four pass, those at 7 and 9 are refused, and the last two pass again.
        double[] gaps = [3, 2, 0, 1, 1, 2, 2.001, 0];

        // Select is lazy: the clock moves and the requests go out only when ToList runs in the
        // assertion. The log must be checked after that, and the sequence enumerated just once.
        var admitted = gaps.Select(gap =>
        {
            game.Calendar.Advance(TimeSpan.FromSeconds(gap));
            return Boards.RequestMyScoreBy(Classic, null);
        });

        Assert.Equal([true, true, true, true, false, false, true, true], admitted.ToList());
        Assert.Single(game.Log.Lines, line => line.Contains("Too Many Requests"));
    }

    [Fact]
    public void Rows_are_read_as_far_as_they_go_and_sorted_by_rank()
    {
        // A row is name, score, rank, uid and extra. Sent ranks count from 0 and become 1 and 2
        // here. Bob's score is no number, so he keeps zeros and no id and sorts first. The
        // unreadable extra of Ann becomes null without costing her the row, and the blank line is
        // skipped.
        Score[] expected =
        [
            new(null, "Bob", 0, 0, null),
            new("Ann-u42", "Ann", 120, 1, null),
            new("Cy-u7", "Cy", 90, 2, new() { GunId = 1001 }),
        ];

        Assert.Equal(expected, LeaderBoardManager.ToListLowToHigh($"Cy|90|1|u7|{Extra}\n\nAnn|120|0|u42|?\nBob|x\n"));
        Assert.Null(LeaderBoardManager.ToScoreArray("\n"));
    }
}
