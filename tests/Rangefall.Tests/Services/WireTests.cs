/*
 * Pins down the exact requests that the game sends to its online services. Start copies the
 * default content into a temporary folder, merges the test's addresses into the settings there and
 * launches a game with real HTTP. The test then triggers the leaderboard, redeem and transfer
 * calls one after another, and compares what the LoopbackServer recorded with a full list of
 * expected lines.
 */
using Newtonsoft.Json.Linq;
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Menus.Settings;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.Leaderboard;
using Rangefall.Services.WebConfiguration;
using static Rangefall.Services.Leaderboard.LeaderBoardType;
using static Rangefall.Testing.LoopbackServer;

namespace Rangefall.Tests.Services;

public sealed class WireTests : IDisposable
{
    // A score of gun 1001 at no level, as the service stores it.
    private const string Extra = "eyJHdW5JZCI6MTAwMSwiTGV2ZWxJZCI6bnVsbCwiVGltZVMiOjB9";

    private readonly TemporaryFolder _content = new();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void Each_service_is_asked_at_its_own_path_under_the_address_that_is_set()
    {
        // The built-in configuration is served as the download, so applying it should not move the
        // addresses under test. Other requests get an empty page, since only what is sent matters
        // here.
        var config = Resources.FindText("Configs/" + WebConfigManager.SavedConfigFileName)!;
        _server.Reply = request => Page(request.StartsWith("GET /config/", StringComparison.Ordinal) ? config : "");
        // The trailing slash is cut so that the paths appended below do not start with two.
        var host = _server.Address.ToString().TrimEnd('/');
        // The addresses differ in form on purpose: a bare host, one with a path, and one ending in
        // a slash. The expected lines show a single slash at the join in all of them.
        using var game = Start(new JObject
        {
            ["WebConfigUrl"] = host + "/config/web.json",
            ["LeaderBoardUrl"] = host,
            ["TransferUrl"] = host + "/t",
            ["RedeemUrl"] = host + "/code",
            ["RealNameUrl"] = host + "/rn/",
        });
        game.Run(4);
        // The game sends this request by itself after a while, so the test waits for it before
        // making its own calls.
        game.AwaitServer(() => _server.Requests.Any(request => request.Contains("loginout")));
        var (uid, boards) = (GameSettings.UserInfo(), LeaderBoardManager.Instance);
        var nickname = LeaderBoardManager.GetNickName(LeaderBoardManager.GetPlayerName());

        boards.SendScore(ClassicToday, 120, null, new ScoreExtraInfo { GunId = 1001 });
        boards.RequestScoresBy(Skeet, 10, 10, null);
        boards.RequestMyScoreBy(TimingWeek, null);
        CodeRedeemer.Instance.Redeem("A&b c");
        game.AwaitServer(() => !game.IsWaiting);
        game.OpenTransfer("Transfer_old");
        // Opening the transfer writes the save, so the text must be read after that call to equal
        // what is uploaded.
        var content = game.Storage.ReadText(GameSettings.SaveFileName);
        game.AwaitServer(() => !game.IsWaiting);
        game.StartDownload("a&b c");
        game.AwaitServer(() => !game.IsWaiting);

        var key = Preferences.Get(GameSettings.DeviceInfoKey);
        var md5 = MyUtils.Md5Sum($"{content}{GameConfig.Build}{key}{uid}");
        // Boards go out under service names: ClassicToday as daily_1, Skeet as 3 and TimingWeek as
        // week_2. User text is escaped, so "A&b c" becomes A%26b+c.
        string[] expected =
            [
                "GET /config/web.json",
                $"GET /lbv3/user_update.php?app=tinmarble&uid={uid}&name={Uri.EscapeDataString(nickname)}&ver=1",
                $"POST /rn/realname/v1/fcm/loginout pi=&sessionid={AntiAddictionManager.SessionId}"
                    + "&deviceid=unknown-device&action=1",
                $"GET /lbv3/add.php?app=tinmarble&lb=daily_1&uid={uid}&score=120&ver=1&extra={Extra}",
                "GET /lbv3/get_list.php?app=tinmarble&lb=3&start=10&count=10&ver=1",
                $"GET /lbv3/get_one.php?app=tinmarble&lb=week_2&uid={uid}&ver=1",
                $"GET /code/exchange.php?&uid={uid}&code=A%26b+c",
                $"POST /t/data_transfer/upload_data.php content={Uri.EscapeDataString(content)}"
                    + $"&device_info={Uri.EscapeDataString(key)}&user_info={uid}&md5={md5}&version={GameConfig.Build}",
                "POST /t/data_transfer/download_data.php transfer_code=a%26b+c",
            ];
        // Two differences compare the lists as sets: this one finds unexpected requests, the next
        // finds missing ones. Order and repeats do not count, so a request sent twice still
        // passes.
        Assert.Empty(_server.Requests.Except(expected));
        Assert.Empty(expected.Except(_server.Requests));
    }

    /// <summary>
    /// Works on a copy because the settings file is rewritten, and the default folder is shared
    /// with other tests.
    /// </summary>
    private TestGame Start(JObject addresses)
    {
        foreach (var file in Directory.GetFiles(Resources.DefaultFolder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(_content.PathOf(Path.GetRelativePath(Resources.DefaultFolder, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        var settingsFile = _content.PathOf(Path.Combine("Configs", "GameSetting.json"));
        var settings = JObject.Parse(File.ReadAllText(settingsFile));
        // Merge replaces the named settings and leaves the others as they were in the default
        // file.
        settings.Merge(addresses);
        File.WriteAllText(settingsFile, settings.ToString());

        // Only a request to an address that is set can reach the server.
        return TestGame.Start(
            services: platform => platform with { Web = new SocketsHttpHandler { UseProxy = false } },
            configure: options => options with { ContentFolder = _content.PathOf("") });
    }
}
