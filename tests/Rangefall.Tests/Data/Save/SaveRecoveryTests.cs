/*
 * Puts a save into trouble and then checks which gold comes back and which files remain. Most
 * tests start from WithTwoGenerations, where the amount of gold tells whether the main save or its
 * backup was loaded. The damage is done directly on the test's storage, after which a restart or
 * reload runs the recovery. Two tests start a whole game or its boot instead, to see what the
 * player is told.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.StandIns;
using static Rangefall.Tests.Data.TestData;

namespace Rangefall.Tests.Data.Save;

/// <summary>The ordinary ways for a save to go wrong, after each of which the player's progress is there.</summary>
public sealed class SaveRecoveryTests
{
    /// <summary>
    /// The two amounts differ so that the balance reveals which copy was read; the score is the
    /// same in both copies.
    /// </summary>
    private const int OlderGold = 100;
    private const int NewerGold = 150;
    private const int Score = 4321;

    [Theory]
    [InlineData("", null)]
    [InlineData("Inventory", null)]
    [InlineData("Inventory._itemNumDictionary", null)]
    [InlineData("MyHintManager", null)]
    [InlineData("MyRecordData.HighestScore", null)]
    [InlineData("Inventory", "[]")]
    [InlineData("Inventory", "5")]
    [InlineData("ProductData.StoredItems", "\"\"")]
    [InlineData("MyRecordData", "[1]")]
    public void A_save_without_a_section_or_with_one_of_the_wrong_kind_gives_way_to_the_backup(
        string path, string? replacement)
    {
        using var game = WithTwoGenerations();
        var json = Json(FileHelper.ReadFile(SaveName, isEncrypted: true));
        if (path.Length == 0)
        {
            // An empty path stands for a save that is valid JSON but has no sections at all.
            json = [];
        }
        else if (replacement is null)
        {
            // SelectToken finds the value, whose parent is the property; removing the parent takes
            // the name away too, instead of leaving a null behind.
            json.SelectToken(path)!.Parent!.Remove();
        }
        else
        {
            json.SelectToken(path)!.Replace(JToken.Parse(replacement));
        }

        // In place, so that the good copy stays the backup.
        var cipher = SecurityUtils.Secure(
            encrypt: true, Encoding.UTF8.GetBytes($"{json}"), Preferences.Get(GameSettings.DeviceInfoKey));
        // Enciphered with the device's key and written as base64, like a real save, so it can be
        // deciphered and only its content gives it away.
        var damaged = Encoding.UTF8.GetBytes(Convert.ToBase64String(cipher));
        game.Disk.Write(SaveName, damaged);

        AssertTheOlderComesBack(game, damaged);
    }

    [Fact]
    public void A_save_too_long_to_be_one_gives_way_to_the_backup_unread()
    {
        using var game = WithTwoGenerations();
        game.Disk.WriteHuge(SaveName, 1_500_000_000);

        game.Restart();

        Assert.Equal((OlderGold, Score), (game.Gold, game.Save.MyRecordData.HighestScore));
        // The oversized file is set aside under a new name rather than deleted.
        Assert.Contains(SaveName + "_unreadable1", game.Disk.Names);
    }

    [Fact]
    public void A_start_that_cannot_load_its_data_ends_with_a_word_for_the_player()
    {
        var disk = new MemoryStorage();
        // The size is below FileHelper.MostBytes, unlike a file refused for its length, and this
        // disk has no backup to turn to.
        disk.WriteHuge(SaveName, FileHelper.MostBytes / 2);
        using var run = new TestRuntime(storage: disk);
        run.Log.AllowError("does not fit");

        GameBoot.Start(StandInPlatform.Create());
        // The boot needs the runtime to go on running before it gives up, so the failure text is
        // read only once the game is quitting.
        run.RunUntil(() => Application.IsQuitting);

        Assert.Contains("could not be loaded", Application.Failure, StringComparison.Ordinal);
    }

    [Fact]
    public void A_read_that_fails_for_a_moment_is_tried_again_and_the_newer_save_is_kept()
    {
        using var game = WithTwoGenerations();
        game.Disk.FailAfter(0);

        GameSettings.Reload();

        // The backup would have given 100. Getting 150 means that the main save was read after
        // all, and a passing failure must not cause it to be set aside.
        Assert.Equal(NewerGold, game.Gold);
        Assert.DoesNotContain(game.Disk.Names, name => name.Contains("unreadable", StringComparison.Ordinal));
    }

    [Fact]
    public void A_full_disk_is_told_once_and_the_progress_is_kept_and_saved_once_there_is_room()
    {
        using var game = WithTwoGenerations();
        game.Log.AllowError("Write file failed");
        game.Disk.IsFull = true;
        game.AddGold(7);

        Assert.False(GameSettings.Save());
        game.AddGold(3);
        // A second attempt while the disk is still full; it must not bring a second toast, which
        // Assert.Single would reject.
        GameSettings.CheckScheduleSave();

        var notice = Assert.Single(game.Toasts);
        Assert.Equal(Localization.Get(UnsavedProgress.NoticeKey), notice.Content);
        Assert.True(UnsavedProgress.IsFailing);
        Assert.Equal(NewerGold + 10, game.Gold);

        game.Disk.IsFull = false;
        // Nothing is scheduled anew here: the failed save is still pending, so the check alone
        // writes it. The restart then finds 150 + 7 + 3 = 160.
        GameSettings.CheckScheduleSave();
        game.Restart();
        Assert.Equal(NewerGold + 10, game.Gold);
    }

    [Fact]
    public void A_save_that_still_fails_at_the_quit_is_told_in_the_exit_dialog_and_as_the_game_ends()
    {
        // Kept outside the game, so that a second game can start from the files that the first one
        // left.
        var disk = new MemoryStorage();
        using var game = TestGame.Start(storage: disk);
        game.Log.AllowError("Write file failed");
        game.Save.Inventory.Add(ItemId.Gold, OlderGold, Statistics.ItemSource.OtherSource);
        GameSettings.Save();
        disk.IsFull = true;
        // These 5 are earned after the disk is full, so they exist in memory only and are what the
        // player is warned about.
        game.Save.Inventory.Add(ItemId.Gold, 5, Statistics.ItemSource.OtherSource);

        game.Press(Key.Escape);
        game.Settle();
        Assert.True(game.Shows(UnsavedProgress.LostKey));
        game.Click("Exit_Dialog_ExitButton");
        // Ending the runtime runs the last attempt to save, so the parting word can be checked
        // only after it.
        game.Runtime.Dispose();

        Assert.Equal(Localization.Get(UnsavedProgress.LostKey), Application.PartingWord);
        disk.IsFull = false;
        using var next = TestGame.Start(storage: disk);
        // 100 and not 105: the failed writes have left the last good save as it was.
        Assert.Equal(OlderGold, next.Gold);
    }

    [Theory]
    [InlineData("_temp")]
    [InlineData("_backup")]
    public void A_folder_where_a_companion_of_the_save_belongs_is_kept_aside_and_the_save_goes_on(string suffix)
    {
        using var folder = new TemporaryFolder();
        // Real folders are needed here, so this test uses DiskStorage in a temporary folder
        // instead of storage in memory.
        var disk = new DiskStorage(folder.PathOf("data"));
        using var game = new TestData(storage: disk);
        game.AddGold(OlderGold);
        game.Write();
        // The folder takes the very name that the next save needs for its temporary file or its
        // backup. It has to be moved out of the way with its content kept, hence the name ending
        // in _folder1 below.
        Directory.CreateDirectory(disk.PathOf(SaveName + suffix));

        game.AddGold(NewerGold - OlderGold);
        Assert.True(GameSettings.Save());
        game.Restart();

        Assert.Equal(NewerGold, game.Gold);
        Assert.True(Directory.Exists(disk.PathOf($"{SaveName}{suffix}_folder1")));
    }

    /// <summary>A save of the newer gold, with one of the older gold as its backup, and one score in both.</summary>
    private static TestData WithTwoGenerations()
    {
        var game = new TestData();
        game.Save.MyRecordData.HighestScore = Score;
        game.AddGold(OlderGold);
        game.Write();
        game.AddGold(NewerGold - OlderGold);
        // The second write turns the save with 100 gold into the backup, so the older amount has
        // to be written first. The caller disposes the game.
        game.Write();
        return game;
    }

    private static void AssertTheOlderComesBack(TestData game, byte[] damaged)
    {
        game.Restart();
        Assert.Equal((OlderGold, Score), (game.Gold, game.Save.MyRecordData.HighestScore));

        // The damaged copy is kept, and never becomes the backup.
        game.Write();
        // Two writes are needed: each one makes the previous main file the backup, so a damaged
        // file left in the main place would show up there after them.
        game.Write();
        game.Restart();
        Assert.Equal((OlderGold, Score), (game.Gold, game.Save.MyRecordData.HighestScore));
        // Compared byte for byte, so the copy set aside is exactly what was found, even after
        // further saves and a restart.
        Assert.Equal(damaged, game.Disk.Read(SaveName + "_unreadable1"));
        Assert.NotEqual(damaged, game.Disk.Read(BackupName));
    }
}
