/*
 * Runs the storage against real files in a temporary folder that is removed after each test. The
 * storage is rooted in the subfolder "data", which leaves room beside it for names that try to
 * climb out. The tests cover the versions a safe write keeps, folders standing in its way, files
 * too long to read and names that cannot be used.
 */
namespace Rangefall.Engine.Tests.Storage;

public sealed class DiskStorageTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly DiskStorage _disk;

    public DiskStorageTests() => _disk = new DiskStorage(_folder.PathOf("data"));

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_safe_write_makes_its_folders_and_keeps_only_the_version_before_as_a_backup()
    {
        _disk.WriteSafely("saves/one", "first and longest"u8, backup: "saves/old");
        // The first text is the longest, so bytes left over from it would show in the main file or
        // the backup.
        _disk.WriteSafely("saves/one", "second"u8, backup: "saves/old");
        _disk.WriteSafely("saves/one", "third"u8, backup: "saves/old");
        _disk.Append("saves/one", "!"u8);

        Assert.Equal(("third!", "second"), (_disk.ReadText("saves/one"), _disk.ReadText("saves/old")));

        _disk.Delete("saves/old");
        _disk.Delete("nowhere/old");
        // The listing also proves that no temporary file is left behind by the safe writes.
        Assert.Equal([_disk.PathOf("saves/one")], Directory.GetFiles(_folder.PathOf("data/saves")));
    }

    [Fact]
    public void A_stray_folder_where_a_safe_write_keeps_its_temporary_file_or_backup_is_kept_aside()
    {
        Directory.CreateDirectory(_folder.PathOf("data/taken_temp/inside"));
        File.WriteAllText(_folder.PathOf("data/taken_temp/inside/note"), "kept");

        _disk.WriteSafely("taken", "new"u8, backup: "taken_backup");
        // The first write had no earlier version to back up, so the backup's place is still free
        // for a folder to block the second write.
        Directory.CreateDirectory(_folder.PathOf("data/taken_backup"));
        _disk.WriteSafely("taken", "newer"u8, backup: "taken_backup");

        Assert.Equal(("newer", "new"), (_disk.ReadText("taken"), _disk.ReadText("taken_backup")));
        Assert.Equal("kept", File.ReadAllText(_folder.PathOf("data/taken_temp_folder1/inside/note")));
        Assert.True(Directory.Exists(_folder.PathOf("data/taken_backup_folder1")));
    }

    [Fact]
    public void A_file_longer_than_its_reader_takes_is_not_read()
    {
        _disk.Write("huge", []);
        using (var file = File.OpenWrite(_disk.PathOf("huge")))
        {
            // Sparse, so the disk holds none of it.
            file.SetLength(3L << 30);
        }

        Assert.Throws<FileTooLongException>(() => _disk.Read("huge"));
        Assert.Throws<FileTooLongException>(() => _disk.Read("huge", mostBytes: 1 << 20));
    }

    /// <summary>
    /// "../data-next-door/file" begins with the same letters as the root folder, so comparing paths
    /// by prefix alone would let it pass. "taken" is itself a folder here, and "taken/file/below"
    /// leads through a file.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("../data-next-door/file")]
    [InlineData("/rooted")]
    [InlineData("taken")]
    [InlineData("taken/file/below")]
    public void A_name_that_cannot_be_a_file_of_the_folder_fails_as_any_file_does(string name)
    {
        _disk.Write("taken/file", "x"u8);

        Assert.ThrowsAny<IOException>(() => _disk.Write(name, "x"u8));
        Assert.ThrowsAny<IOException>(() => _disk.Read(name));
        Assert.ThrowsAny<IOException>(() => _disk.Move("taken/file", name));
    }
}
