namespace Rangefall.Engine.Storage;

/// <summary>
/// The files of the data folder, by relative name. Each operation is one step that can fail or be cut off by itself,
/// and every failure is an <see cref="IOException"/>.
/// </summary>
public interface IStorage
{
    /// <summary>Where the player finds the file.</summary>
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The whole file, unless it is longer than that.</summary>
    /// <exception cref="FileTooLongException">It is longer, and nothing of it was read.</exception>
    byte[] Read(string name, int mostBytes = int.MaxValue);

    /// <summary>Creates or overwrites the file. Until it is flushed, a power cut may lose its content.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    void Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Returns once the file's content is on the disk.</summary>
    void Flush(string name);

    /// <summary>
    /// Renames in one step, over any file that has the new name. Once it returns, the rename outlasts a power cut.
    /// </summary>
    void Move(string source, string destination);

    /// <summary>
    /// Puts the source in the place of an existing file in one step, and keeps that file as a backup. Once it
    /// returns, that outlasts a power cut.
    /// </summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Removes the file if it is there.</summary>
    void Delete(string name);
}
