namespace Rangefall.Testing;

/// <summary>A data folder in memory that can fail, or lose power at, any single operation.</summary>
public sealed class MemoryStorage : IStorage
{
    private readonly Dictionary<string, Entry> _files = [];
    private (int Operation, bool CutsPower)? _fault;

    /// <summary>How many operations have been asked for.</summary>
    public int OperationCount { get; private set; }

    public bool HasLostPower { get; private set; }

    /// <summary>Makes writes lose their last byte without saying so.</summary>
    public bool TruncatesWrites { get; set; }

    /// <summary>Makes every write fail, as a full disk does, until it is cleared.</summary>
    public bool IsFull { get; set; }

    public IReadOnlyCollection<string> Names => _files.Keys;

    /// <summary>Lets that many operations succeed and the next one fail; those after it work again.</summary>
    public void FailAfter(int operations) => _fault = (OperationCount + operations, false);

    /// <summary>Lets that many operations succeed; nothing works after them until <see cref="Reboot"/>.</summary>
    public void CutPowerAfter(int operations) => _fault = (OperationCount + operations, true);

    /// <summary>Comes back as a disk does after a power cut: every file that was not flushed is empty.</summary>
    public void Reboot()
    {
        (_fault, HasLostPower) = (null, false);
        foreach (var (name, _) in _files.Where(file => !file.Value.IsFlushed).ToList())
        {
            _files[name] = new Entry([], IsFlushed: true);
        }
    }

    public string PathOf(string name) => $"memory/{name}";

    public bool Exists(string name) => _files.ContainsKey(name);

    /// <summary>
    /// Puts a file of that many bytes there without holding them: read whole, it runs out of memory, as a real one
    /// would.
    /// </summary>
    public void WriteHuge(string name, long length) =>
        _files[name] = new Entry([], IsFlushed: true) { Length = length };

    public byte[] Read(string name, int mostBytes = int.MaxValue)
    {
        var file = Begin(name);
        var most = Math.Min(mostBytes, Array.MaxLength);
        return file.Length > most ? throw new FileTooLongException(name, file.Length, most)
            : file.Length > file.Content.Length ? throw new InsufficientMemoryException($"{name} does not fit.")
            : [.. file.Content];
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        Begin();
        if (IsFull)
        {
            throw new IOException("No space left on device.");
        }

        _files[name] = new Entry([.. TruncatesWrites ? content[..^1] : content], IsFlushed: false);
    }

    public void Append(string name, ReadOnlySpan<byte> content) =>
        Write(name, [.. _files.GetValueOrDefault(name)?.Content ?? [], .. content]);

    public void Flush(string name) => _files[name] = Begin(name) with { IsFlushed = true };

    public void Move(string source, string destination)
    {
        _files[destination] = Begin(source);
        _files.Remove(source);
    }

    public void Replace(string source, string destination, string backup)
    {
        var replaced = Find(destination);
        Move(source, destination);
        _files[backup] = replaced;
    }

    public void Delete(string name)
    {
        Begin();
        _files.Remove(name);
    }

    private Entry Find(string name) => _files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    private Entry Begin(string name)
    {
        Begin();
        return Find(name);
    }

    private void Begin()
    {
        var fails = _fault?.Operation == OperationCount++;
        HasLostPower |= fails && _fault!.Value.CutsPower;
        if (fails || HasLostPower)
        {
            throw new IOException("The disk failed.");
        }
    }

    private sealed record Entry(byte[] Content, bool IsFlushed)
    {
        public long Length { get; init; } = Content.Length;
    }
}
