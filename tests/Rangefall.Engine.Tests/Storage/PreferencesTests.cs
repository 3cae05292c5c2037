/*
 * Checks that preferences survive failing disks, power cuts and damaged files. They live in a main
 * file and a backup, and the storage in memory can be told to break after a given number of
 * operations. Most tests set a key, harm the storage, reboot, and read the key again, so that what
 * they see comes from the files and not from memory.
 */
namespace Rangefall.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    /// <summary>
    /// Bounds the loops that move the fault one operation further each round. The first of them
    /// also demands both outcomes, which fails if the range no longer reaches a write that
    /// succeeds.
    /// </summary>
    private const int MoreThanAnyWriteTakes = 12;

    private MemoryStorage Disk => (MemoryStorage)Engine.Storage;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fault_at_any_point_of_a_change_leaves_the_old_entries_or_the_new(bool cutsPower)
    {
        var outcomes = new HashSet<bool>();
        for (var operations = 0; operations < MoreThanAnyWriteTakes; operations++)
        {
            Assert.True(Preferences.Set(("key", "old"), ("salt", "old")));
            Break(cutsPower, operations);
            var isWritten = Preferences.Set(("key", "new"), ("salt", "new"));
            // The running game sees the new value even when the write failed; only the reboot
            // shows what reached the disk.
            Assert.Equal("new", Preferences.Get("key"));

            Reboot();

            var expected = isWritten ? "new" : "old";
            // Two keys are set in one call so that a mixture of old and new would show.
            Assert.Equal((expected, expected), (Preferences.Get("key"), Preferences.Get("salt")));
            outcomes.Add(isWritten);

            // By now the backup must have caught up, or losing one file would bring back a stale key.
            Disk.Delete(Preferences.FileName);
            Reboot();
            Assert.Equal(expected, Preferences.Get("key"));
        }

        Assert.Equal(2, outcomes.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fault_at_any_point_of_the_start_loses_nothing(bool cutsPower)
    {
        Preferences.Set("key", "precious");
        for (var operations = 0; operations < MoreThanAnyWriteTakes; operations++)
        {
            // Without a backup the start has to write one anew, which gives the fault something to
            // interrupt.
            Disk.Delete(Preferences.BackupName);
            Break(cutsPower, operations);
            Engine.Restart();
            Assert.True(cutsPower || Preferences.Get("key") == "precious");

            // The disk comes back in the middle of the run.
            Disk.Reboot();
            // If the start could not read the file, this write must not replace it with entries
            // that lack "key". The number of the round makes a value left from an earlier round
            // distinguishable.
            var isWritten = Preferences.Set("other", $"{operations}");
            Reboot();

            Assert.Equal("precious", Preferences.Get("key"));
            Assert.Equal(isWritten, Preferences.Get("other") == $"{operations}");
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{ \"key\": 5 }")]
    [InlineData("{ \"key\": \"prec")]
    public void Either_file_may_be_damaged_and_is_then_kept_aside_and_made_anew(string damage)
    {
        Preferences.Set("key", "precious ∞");
        // Each round depends on the repair made in the round before: the backup can be damaged
        // second only because the main file was already rebuilt from it.
        foreach (var name in new[] { Preferences.FileName, Preferences.BackupName, Preferences.FileName })
        {
            Disk.WriteSafely(name, System.Text.Encoding.UTF8.GetBytes(damage));
            Reboot();

            Assert.Equal("precious ∞", Preferences.Get("key"));
            Assert.Equal(damage, Disk.ReadText($"{name}_unreadable1"));
        }
    }

    /// <summary>
    /// Where both files hold a key the main file wins, and the backup only fills the gaps.
    /// </summary>
    [Theory]
    [InlineData("{}", "older")]
    [InlineData("{ \"other\": \"newer\" }", "newer")]
    public void A_key_that_the_main_file_lost_comes_back_from_the_backup_and_the_file_is_made_whole(
        string main, string other)
    {
        Preferences.Set(("key", "precious"), ("other", "older"));
        Disk.WriteSafely(Preferences.FileName, System.Text.Encoding.UTF8.GetBytes(main));

        Reboot();
        // With the backup gone, the last reading proves that the main file itself was completed,
        // not just the entries in memory.
        Disk.Delete(Preferences.BackupName);
        Reboot();

        Assert.Equal(("precious", other), (Preferences.Get("key"), Preferences.Get("other")));
    }

    /// <summary>
    /// The first length still fits an int, whose limit is 2,147,483,647; the second, 3,221,225,472,
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(1_500_000_000L)]
    [InlineData(3L << 30)]
    public void A_file_too_long_to_hold_preferences_is_kept_aside_without_being_read(long length)
    {
        Preferences.Set("key", "precious");
        Disk.WriteHuge(Preferences.FileName, length);

        Reboot();

        Assert.Equal("precious", Preferences.Get("key"));
        Assert.Contains($"{Preferences.FileName}_unreadable1", Disk.Names);
    }

    [Fact]
    public void A_read_that_fails_once_is_tried_again_and_sets_nothing_aside()
    {
        Preferences.Set("key", "precious");
        // The main file is now the only copy, so the value can come only from a second try at
        // reading it.
        Disk.Delete(Preferences.BackupName);
        Disk.FailAfter(0);

        Engine.Restart();

        Assert.Equal("precious", Preferences.Get("key"));
        Assert.DoesNotContain(Disk.Names, name => name.Contains("unreadable", StringComparison.Ordinal));
    }

    [Fact]
    public void A_start_with_whole_files_or_with_none_writes_nothing()
    {
        Assert.Empty(Disk.Names);
        Preferences.Set("key", "precious");
        var before = Disk.OperationCount;

        Engine.Restart();

        // Two operations leave room for one read of each file and for no write.
        Assert.Equal(before + 2, Disk.OperationCount);
    }

    // A disk that fails is worth an error, a damaged copy only a warning.
    private void Break(bool cutsPower, int operations)
    {
        // The error is allowed rather than expected because the fault may lie beyond the last
        // operation of the write, and then nothing is logged.
        Engine.Log.AllowError("preferences.json");
        (cutsPower ? Disk.CutPowerAfter : (Action<int>)Disk.FailAfter)(operations);
    }

    private void Reboot()
    {
        // The disk must be back before the engine restarts, since the start reads from it.
        Disk.Reboot();
        Engine.Restart();
    }
}
