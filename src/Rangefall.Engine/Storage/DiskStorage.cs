namespace Rangefall.Engine.Storage;

/// <summary>A storage that is a folder on the disk.</summary>
public sealed class DiskStorage(string folder) : IStorage
{
    private readonly string _root =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, _root);
        return path.StartsWith(_root, StringComparison.Ordinal)
            ? path
            : throw new IOException($"'{name}' lies outside the data folder.");
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        using var file = Open(name, FileMode.Open, FileAccess.Read);
        var content = new byte[file.Length];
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
        using var file = Open(name, FileMode.Open, FileAccess.Write);
        file.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination) =>
        Attempt(() => File.Move(PathOf(source), PathOf(destination), overwrite: true));

    public void Replace(string source, string destination, string backup) =>
        Attempt(() => File.Replace(PathOf(source), PathOf(destination), PathOf(backup)));

    public void Delete(string name)
    {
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
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file = new FileStream(path, mode, access);
        });
        return file!;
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
            throw new IOException(refusal.Message, refusal);
        }
    }
}
