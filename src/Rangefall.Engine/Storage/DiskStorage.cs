/*
 * Maps relative names onto files beneath one root folder; PathOf resolves each name and throws for
 * one that leads outside. Reading, writing, appending and flushing each open their own stream
 * through Open and close it before returning, so no handle outlives a call. Write leaves content
 * with the system, and only a later Flush forces it to the disk. That is why
 * StorageExtensions.WriteSafely writes, flushes and only then calls Move or Replace, which also
 * sync the folder outside Windows.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Rangefall.Engine.Storage;

/// <summary>
/// A storage that is a folder on the disk. A folder that stands where a safe write keeps its temporary file or its
/// backup is renamed out of the way, so that a stray one cannot stop every save.
/// </summary>
public sealed class DiskStorage(string folder) : IStorage
{
    private const int ReadOnly = 0;

    /// <summary>
    /// The closing separator makes the prefix test in PathOf stop at a folder boundary: with /data/
    /// as root, /data2/a is outside.
    /// </summary>
    private readonly string _root =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public string PathOf(string name)
    {
        // Resolved before the test, since ".." or a rooted name can leave the root: "../a" under
        // /data/ becomes /a and throws.
        var path = Path.GetFullPath(name, _root);
        return path.StartsWith(_root, StringComparison.Ordinal)
            ? path
            : throw new IOException($"'{name}' lies outside the data folder.");
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name, int mostBytes = int.MaxValue)
    {
        using var file = Open(name, FileMode.Open, FileAccess.Read);
        // The default limit, int.MaxValue, is more than a byte array can hold. The length is
        // compared before anything is allocated.
        var most = Math.Min(mostBytes, Array.MaxLength);
        var content = file.Length <= most
            ? new byte[file.Length]
            : throw new FileTooLongException(name, file.Length, most);
        file.ReadExactly(content);
        return content;
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        using var file = Open(name, FileMode.Create, FileAccess.Write);
        file.Write(content);
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        using var file = Open(name, FileMode.Append, FileAccess.Write);
        file.Write(content);
    }

    public void Flush(string name)
    {
        // This stream has nothing buffered; flushToDisk makes the system write out what earlier
        // handles left in its cache.
        using var file = Open(name, FileMode.Open, FileAccess.Write);
        file.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination) => Attempt(() =>
    {
        File.Move(PathOf(source), PathOf(destination), overwrite: true);
        FlushFolderOf(destination);
    });

    public void Replace(string source, string destination, string backup) => Attempt(() =>
    {
        // File.Replace cannot put the old file where a folder stands. It also needs an existing
        // destination, so WriteSafely uses Move for a first save.
        MoveFolderAside(backup);
        File.Replace(PathOf(source), PathOf(destination), PathOf(backup));
        FlushFolderOf(destination);
    });

    public void Delete(string name)
    {
        // File.Delete ignores a missing file but throws for a missing folder, which this check
        // turns into nothing to do.
        if (Exists(name))
        {
            Attempt(() => File.Delete(PathOf(name)));
        }
    }

    private FileStream Open(string name, FileMode mode, FileAccess access)
    {
        var path = PathOf(name);
        FileStream? file = null;
        Attempt(() =>
        {
            // Done for reads too, so a file in a missing folder fails as FileNotFoundException,
            // which ReadPatiently does not retry.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var isTemporary = name.EndsWith(StorageExtensions.TemporarySuffix, StringComparison.Ordinal);
            if (access == FileAccess.Write && isTemporary)
            {
                MoveFolderAside(name);
            }

            file = new FileStream(path, mode, access);
        });
        return file!;
    }

    private void MoveFolderAside(string name)
    {
        var path = PathOf(name);
        if (Directory.Exists(path))
        {
            // Takes the first free number: with _folder1 taken by a file or a folder, the result
            // is _folder2.
            var aside = Enumerable.InfiniteSequence(1, 1)
                .Select(number => $"{path}_folder{number}")
                .First(candidate => !Path.Exists(candidate));
            Directory.Move(path, aside);
            Log.Warning($"A folder stood where {name} belongs, and is kept as {Path.GetFileName(aside)}.");
        }
    }

    // A rename lives in the folder, which the system may still hold in memory when the rename returns.
    private void FlushFolderOf(string name)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // The array reaches libc as it is, so the terminating zero has to be part of it.
        var folderPath = Encoding.UTF8.GetBytes(Path.GetDirectoryName(PathOf(name)) + '\0');
        var descriptor = OpenFolder(folderPath, ReadOnly);
        if (descriptor >= 0)
        {
            _ = Sync(descriptor);
            _ = Close(descriptor);
        }
    }

    // A refusal is not an IOException in .NET, but to our callers it is one more way for a file to fail.
    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            // Preferences.TryWrite catches only IOException, so an unwrapped refusal would escape
            // it.
            throw new IOException(refusal.Message, refusal);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFolder(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
