/*
 * Tests moving an account between devices by a transfer code: the upload, the download, and what
 * is left when either goes wrong. Start writes an account's key and user name into the storage
 * before launching a game, then sets its gold and saves; Account.Of reads the same three values
 * back, so one comparison tells which account a game holds. Upload plays the old device against a
 * services database in _oldFolder, which a game redeeming its code has to share. The tests of
 * requests and replies attach a LoopbackServer instead.
 */
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Services;

namespace Rangefall.Tests.Services;

public sealed partial class TransferTests : IDisposable
{
    private static readonly Account _sent = new("key-of-the-old-device", "OLDUSER1", Gold: 7000);
    private static readonly Account _present = new("key-of-the-new-device", "NEWUSER2", Gold: 55);

    /// <summary>
    /// Holds the old device's save and the services.db in which Upload leaves the transfer, so it
    /// has to outlive the game that uploaded. xUnit builds a new instance of the class for each
    /// test case, so no case sees another's database.
    /// </summary>
    private readonly TemporaryFolder _oldFolder = new();

    public void Dispose() => _oldFolder.Dispose();

    [Fact]
    public void An_account_moves_between_two_data_folders_and_the_game_restarts_into_it()
    {
        var (log, code) = Upload();
        // Read after the old device's game has ended, so this is the text that the new device must
        // end up with, character for character.
        var content = File.ReadAllText(_oldFolder.PathOf(GameSettings.SaveFileName));
        using var newFolder = new TemporaryFolder();
        // The platform is passed through unchanged below, so the new device finds the old device's
        // database through the LocalServicesPath in this copied content.
        var shared = ContentWithServicesAt(_oldFolder.PathOf("services.db"), newFolder.PathOf("content"));
        using var game = Start(_present, new DiskStorage(newFolder.PathOf("")), log, standIns => standIns, shared);

        // A wrong code comes first to show that a refusal leaves the game able to take the right
        // one.
        game.StartDownload("WRONG");
        game.RunUntil(() => game.Shows("Transfer_failed2"));
        // Codes are issued in capitals, as TransferCode demands, so the lower-case form checks
        // that letter case does not matter.
        game.StartDownload(code.ToLowerInvariant());
        // The save is compared as soon as the splash scene is up, before the restarted game goes
        // on and might write it again.
        game.RunUntil(() => SceneLoader.Main.Name == SplashScene.Name);
        Assert.Equal(content, game.Storage.ReadText(GameSettings.SaveFileName));
        game.RunUntil(() => game.Shows("Transfer_succeed"));

        Assert.Equal(_sent, Account.Of(game));
        Assert.True(GameSettings.OtherConfig.CanBuy);
        game.Save.MyStoreManager.Purchase("com.orbilo.rangefall.noads");
        game.Pay();
        Assert.True(game.Save.MyStoreData.NoAds);
        // Superset takes the required lines first: the log must hold these two and may hold
        // others. It is the log that Upload returned, so it covers both devices.
        Assert.Superset(new HashSet<string> { "result0", "transfer : 0" }, log.Lines.ToHashSet());
        // The first 40 characters of the save are enough to notice if its content was written to
        // the log.
        game.AssertNotLogged(code, code.ToLowerInvariant(), _sent.Key, _present.Key, content[..40], "MyRecordData");
    }

    /// <summary>
    /// Repeats the download with a fault after 0, 1, 2 and more file operations, until a run
    /// finishes without reaching it. If a download adds 12 to the count, allowances 0 to 11 are
    /// exceeded, and the run with 12 is the last.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fault_at_any_file_operation_leaves_one_account_whole(bool cutsPower)
    {
        var (_, code) = Upload();
        var outcomes = new HashSet<Account>();
        for (var (operations, wasReached) = (0, true); wasReached; operations++)
        {
            var storage = new MemoryStorage();
            bool isTransferred;
            using (var game = Start(_present, storage))
            {
                game.Log.AllowError("");
                game.StartDownload(code);
                // A completed transfer replaces the Save object, so a changed reference marks
                // success. The operation count is taken here to leave the launch out of the
                // allowance.
                var (save, start) = (game.Save, storage.OperationCount);
                (cutsPower ? storage.CutPowerAfter : (Action<int>)storage.FailAfter)(operations);
                game.RunUntil(() => game.Save != save || game.Shows("Transfer_failed1"), within: 2);
                (isTransferred, wasReached) = (game.Save != save, storage.OperationCount > start + operations);
                // After a plain failure the running game must already agree with the result; after
                // a power cut the account is checked only once the storage has rebooted.
                if (!cutsPower)
                {
                    Assert.Equal(isTransferred ? _sent : _present, Account.Of(game));
                }

                game.Runtime.Abort();
            }

            storage.Reboot();
            // Uses TestGame.Start and not the local Start, which would write _present over
            // whatever the fault left behind.
            using var restarted = TestGame.Start(storage: storage);
            Assert.Equal(isTransferred ? _sent : _present, Account.Of(restarted));
            outcomes.Add(Account.Of(restarted));
        }

        // Both accounts must have turned up, otherwise the sweep never had a fault that stopped
        // the transfer, or never had a transfer that succeeded.
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>
    /// A reply without a code counts as code 0, yet with no transfer_code it is still shown as an
    /// error, hence "Error [0]".
    /// </summary>
    [Theory]
    [InlineData("""{ "code": 0, "transfer_code": "K7Q2" }""", "K7Q2")]
    [InlineData("""{ "code": 5 }""", "Error [5]")]
    [InlineData("{}", "Error [0]")]
    public void An_upload_sends_the_save_as_it_is_now_and_shows_the_reply(string reply, string shown)
    {
        using var server = new LoopbackServer { Reply = _ => LoopbackServer.Page(reply) };
        using var game = Start(_present, new MemoryStorage(), services: server.Attach);
        // Changed in memory only. Finding 987654 in the stored text further down proves that
        // opening the transfer writes the save before sending it.
        game.Save.MyRecordData.HighestScore = 987654;

        game.OpenTransfer("Transfer_old");
        var content = game.Storage.ReadText(GameSettings.SaveFileName);
        game.AwaitServer(() => game.Shows(shown));

        // The digest joins content, version, key and user in this order with no separators; the
        // request then carries the same four values as fields.
        var md5 = MyUtils.Md5Sum($"{content}1773{_present.Key}{_present.User}");
        Assert.Contains("987654", FileHelper.Decipher(content, _present.Key));
        Assert.Contains(
            $"POST /data_transfer/upload_data.php content={Uri.EscapeDataString(content)}"
                + $"&device_info={_present.Key}&user_info={_present.User}&md5={md5}&version=1773",
            server.Requests);
    }

    /// <summary>
    /// Version 1800 is newer than the 1773 of the other rows and has a message of its own. The
    /// other rows spoil the digest, the key or the shape of the save, and share Transfer_failed1.
    /// </summary>
    [Theory]
    [InlineData("{}", "k", 1800, false, "Transfer_failed2")]
    [InlineData("{}", "k", 1773, true, "Transfer_failed1")]
    [InlineData("{}", "k", 1773, false, "Transfer_failed1")]
    [InlineData("{}", "another key", 1773, false, "Transfer_failed1")]
    [InlineData("[]", "k", 1773, false, "Transfer_failed1")]
    [InlineData("""{ "MyRecordData": { "HighestScore": "x" } }""", "k", 1773, false, "Transfer_failed1")]
    public void A_download_that_is_unfit_changes_nothing(
        string json, string key, int version, bool hasWrongMd5, string toast)
    {
        using var server = new LoopbackServer();
        using var game = Start(_present, new MemoryStorage(), services: server.Attach);
        // The content is encrypted with "k" in all rows, while the reply names the row's key.
        // "another key" therefore has a matching digest but cannot decrypt the content.
        var content = Convert.ToBase64String(SecurityUtils.Secure(encrypt: true, Encoding.UTF8.GetBytes(json), "k"));
        var md5 = MyUtils.Md5Sum($"{content}{version}{key}u");
        md5 = hasWrongMd5 ? md5.ToUpperInvariant() : md5;
        server.Reply = _ => LoopbackServer.Page(
            JsonConvert.SerializeObject(new { code = 0, content, md5, version, device_info = key, user_info = "u" }));

        // The ampersand and the space show that the code is form-encoded: "a&b c" must arrive as
        // a%26b+c.
        game.StartDownload("a&b c");
        game.AwaitServer(() => game.Shows(toast));
        // Restarting makes the account come from storage, so a partly written download would show
        // up here.
        game.Restart();

        Assert.Contains("POST /data_transfer/download_data.php transfer_code=a%26b+c", server.Requests);
        Assert.Equal(_present, Account.Of(game));
    }

    /// <summary>
    /// Three groups of four joined by hyphens, without the digits 0 and 1, such as K7Q2-ABCD-2345.
    /// The anchors keep longer texts on the screen from matching, as Upload expects exactly one.
    /// </summary>
    [GeneratedRegex("^[A-Z2-9]{4}(-[A-Z2-9]{4}){2}$")]
    private static partial Regex TransferCode();

    /// <summary>
    /// Copies the default content and edits the copy, so the folder that other tests read stays as
    /// it is. The target must not hold these files yet, because File.Copy refuses to overwrite.
    /// </summary>
    private static string ContentWithServicesAt(string storePath, string folder)
    {
        foreach (var file in Directory.GetFiles(Resources.DefaultFolder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(Resources.DefaultFolder, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        var settingsFile = Path.Combine(folder, "Configs", "GameSetting.json");
        var settings = JObject.Parse(File.ReadAllText(settingsFile));
        settings["LocalServicesPath"] = storePath;
        File.WriteAllText(settingsFile, settings.ToString());
        return folder;
    }

    /// <summary>
    /// The preferences must be in the storage before the launch for the game to come up as this
    /// account. Without a services argument the game uses the database in _oldFolder.
    /// </summary>
    private TestGame Start(
        Account account,
        IStorage storage,
        TestLog? log = null,
        Func<Platform, Platform>? services = null,
        string? content = null)
    {
        var preferences = JsonConvert.SerializeObject(new { DeviceInfo = account.Key, UserInfo = account.User });
        storage.WriteSafely(Preferences.FileName, Encoding.UTF8.GetBytes(preferences));
        var game = TestGame.Start(
            1,
            storage,
            log,
            services ?? (_ => TestGame.StandIns(_oldFolder.PathOf("services.db"))),
            options => options with { ContentFolder = content ?? options.ContentFolder });
        Logger.Level = Logger.LogLevel.Debug;
        // Adds the difference, since a new save may already hold gold: with 50 stored, an account
        // of 55 gets 5. The save that follows puts the amount into storage, where a restart can
        // find it.
        game.Save.Inventory.Add(ItemId.Gold, account.Gold - game.StoredGold, Statistics.ItemSource.OtherSource);
        GameSettings.Save();
        return game;
    }

    private (TestLog Log, string Code) Upload()
    {
        using var game = Start(_sent, new DiskStorage(_oldFolder.PathOf("")));
        game.OpenTransfer("Transfer_old");
        game.Settle();
        var code = game.Texts.Single(text => TransferCode().IsMatch(text));
        game.Runtime.Abort();
        return (game.Log, code);
    }

    private sealed record Account(string Key, string User, int Gold)
    {
        public static Account Of(TestGame game) =>
            new(Preferences.Get(GameSettings.DeviceInfoKey), GameSettings.UserInfo(), game.StoredGold);
    }
}
