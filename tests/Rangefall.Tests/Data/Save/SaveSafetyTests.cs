/*
 * Runs the save code against a disk in memory that can fail, lose power or cut writes short, and
 * checks what the next start finds. Each test builds its own TestData, so no state passes from one
 * to the next. The usual path is to change the gold, write, harm the disk or the file, restart or
 * reload, and then compare the gold or the raw bytes. A file that could not be read must stay on
 * the disk under another name, where KeptAside finds it.
 */
using System.Text;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using static Rangefall.Tests.Data.TestData;

namespace Rangefall.Tests.Data.Save;

public sealed class SaveSafetyTests
{
    /// <summary>
    /// Moves the fault one disk operation further in each round, until a save gets through. With
    /// earlier = 2 the old gold is 200, so the restarted game must show 200 if Save answered false
    /// and 207 if it answered true.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void Whichever_operation_of_a_save_fails_the_next_start_finds_the_old_or_the_new(int earlier, bool cutPower)
    {
        var operation = 0;
        for (var saved = false; !saved; operation++)
        {
            using var game = new TestData();
            game.Log.AllowError("Write file failed");
            for (var i = 0; i < earlier; i++)
            {
                game.AddGold(100);
                game.Write();
            }

            var old = game.Gold;
            game.AddGold(7);
            (cutPower ? game.Disk.CutPowerAfter : (Action<int>)game.Disk.FailAfter)(operation);

            saved = GameSettings.Save();
            // A power cut lasts until Reboot, so it must come before the restart that loads the
            // save.
            game.Disk.Reboot();
            game.Restart();

            Assert.Equal(saved ? old + 7 : old, game.Gold);
            Assert.Empty(KeptAside(game));
        }

        // The round that saved has raised the counter too, so 4 means that operations 0, 1 and 2
        // each had a round that failed.
        Assert.True(operation > 3, "The write, the flush and the replacement must each have failed once.");
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again_at_the_next_check()
    {
        using var game = new TestData();
        game.Log.ExpectError("Write file failed");
        game.AddGold(50);
        game.Disk.FailAfter(0);

        Assert.False(GameSettings.Save());
        // The failed save is still owed, so this check writes it. The fault strikes once, and the
        // disk works again by now.
        GameSettings.CheckScheduleSave();
        var operations = game.Disk.OperationCount;
        GameSettings.ScheduleSave();
        // Nothing has changed since the last write, so even a scheduled save leaves the disk
        // alone. The 50 gold found after the restart was therefore written by the first check.
        GameSettings.CheckScheduleSave();

        Assert.Equal(operations, game.Disk.OperationCount);
        game.Restart();
        Assert.Equal(50, game.Gold);
    }

    [Fact]
    public void A_write_that_does_not_read_back_leaves_the_save_as_it_was()
    {
        using var game = new TestData();
        game.Log.ExpectError("Write file failed");
        game.Write();
        var bytes = game.Disk.Read(SaveName);
        game.AddGold(50);
        // The shortened write is noticed when it is read back. That must happen before the old
        // save is replaced, or the bytes compared below would differ.
        game.Disk.TruncatesWrites = true;

        Assert.False(GameSettings.Save());

        Assert.Equal(bytes, game.Disk.Read(SaveName));
    }

    /// <summary>
    /// The first three texts are stored without enciphering; the others decipher, but their JSON is
    /// cut short, of the wrong shape or out of range. Several give 5 of item 601 ahead of the
    /// faulty spot, so a load that kept what it had read so far would show 5 instead of 0.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not base64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("[]", true)]
    [InlineData("""{ "Inventory": { "_itemNumDictionary": { "601": 5 } }, "MyHintManager": { "New""", true)]
    [InlineData("""{ "Inventory": { "_itemNumDictionary": { "601": 5 } }, "MyRecordData": [] }""", true)]
    [InlineData("""{ "Inventory": { "_itemNumDictionary": { "601": 5, "1": 99999999999999999999 } } }""", true)]
    [InlineData("""{ "LoginGiftData": { "LastReceiveTime": "soon" } }""", true)]
    public void A_damaged_save_is_kept_and_nothing_of_it_mixes_with_the_backup(string damaged, bool enciphered)
    {
        using var game = new TestData();
        game.AddGold(100);
        game.Write();
        // From here on the good save with its 100 gold is left only as the backup.
        FileHelper.WriteFileInPersistent(SaveName, damaged, enciphered);
        var bytes = game.Disk.Read(SaveName);

        game.Restart();
        // Two writes renew the save and its backup, so the damaged bytes last only if they were
        // moved to a name of their own.
        game.Write();
        game.Write();

        Assert.Equal((100, 0), (game.Gold, game.Save.Inventory.GetNum(601)));
        Assert.Equal(bytes, game.Disk.Read(Assert.Single(KeptAside(game))));
    }

    /// <summary>
    /// Well-formed JSON with wrong values must not stop the start. A stored -50 counts as 0, so
    /// adding 7 gives 7; 2147483645 is two below the largest int, so adding 7 stops at int.MaxValue
    /// instead of wrapping round to a negative number.
    /// </summary>
    [Theory]
    [InlineData("""{ "Inventory": { "_itemNumDictionary": "" }, "MyHintManager": { "NewWeaponList": "" } }""", 7)]
    [InlineData("""{ "MyAchievemntManager": { "_taskDictionary": { "1003": "" } } }""", 7)]
    [InlineData("""{ "Inventory": { "_itemNumDictionary": { "1": -50 } } }""", 7)]
    [InlineData("""{ "Inventory": { "_itemNumDictionary": { "1": 2147483645 } } }""", int.MaxValue)]
    public void A_save_with_senseless_values_starts_and_its_gold_is_never_negative(string json, int gold)
    {
        using var game = new TestData();
        FileHelper.WriteFileInPersistent(SaveName, game.WholeSave(json), needEncrypted: true);
        game.Restart();
        game.AddGold(7);
        Assert.Equal(gold, game.Gold);
    }

    [Fact]
    public void With_both_files_unreadable_the_game_starts_anew_and_never_overwrites_a_kept_file()
    {
        using var game = new TestData();
        game.Log.ExpectError("Load backup file fail");

        // The second round sets aside two more files of the same origin, so their new names must
        // differ from those of the first round.
        foreach (var round in new[] { "1", "2" })
        {
            game.Disk.Write(SaveName, Encoding.ASCII.GetBytes("save" + round));
            game.Disk.Write(BackupName, Encoding.ASCII.GetBytes("backup" + round));
            game.Restart();
            game.Write();
            game.Write();
        }

        Assert.Equal(["backup1", "backup2", "save1", "save2"], KeptAside(game).Select(game.Disk.ReadText).Order());
    }

    [Fact]
    public void A_save_that_could_be_neither_read_nor_renamed_is_not_written_over()
    {
        using var game = new TestData();
        game.Log.ExpectError("neither read nor renamed");
        game.AddGold(100);
        game.Write();
        var bytes = game.Disk.Read(SaveName);

        // Without power the reload can neither read the file nor move it aside. Save must then
        // refuse, since writing would destroy a save that may still be good.
        game.Disk.CutPowerAfter(0);
        GameSettings.Reload();
        Assert.False(GameSettings.Save());
        game.Disk.Reboot();
        game.Write();
        game.Write();

        Assert.Equal(bytes, game.Disk.Read(Assert.Single(KeptAside(game))));
    }

    [Fact]
    public void Nulls_and_unknown_keys_count_as_left_out()
    {
        using var game = new TestData();

        // The merge in WholeSave lets a null replace the written value, so what is checked below,
        // apart from the gold, is the default that a missing key would give.
        game.LoadSave(game.WholeSave("""
            { "Inventory": { "_itemNumDictionary": { "1": 5 } }, "Unknown": [null],
              "MySkillData": { "_dataDictionary": null },
              "MyRecordData": { "CurrentSceneMapName": null }, "RealNameData": { "_pi": null },
              "ProductData": { "StoredItems": { "1001": null } }, "EquipmentData": { "Weapon1": null },
              "FreeGiftManager": { "_taskDictionary": null }, "MyDailyTaskManager": { "_taskDictionary": { "1": {} } } }
            """));

        Assert.Equal((5, "", 1001), (game.Gold, game.Save.RealNameData.Pi, game.Save.EquipmentData.Weapon1.ItemId));
        Assert.Equal("Background1", game.Save.MyRecordData.CurrentSceneMapName);
        Assert.True(game.Save.ProductData.IsOwned(1001));
    }

    private static List<string> KeptAside(TestData game) => [.. game.Disk.Names.Where(n => n.Contains("unreadable"))];
}
