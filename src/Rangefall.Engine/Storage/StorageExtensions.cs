using System.Text;

namespace Rangefall.Engine.Storage;

/// <summary>The safe ways to use a storage, built from its single steps.</summary>
public static class StorageExtensions
{
    public const string TemporarySuffix = "_temp";

    /// <summary>Where a safe write puts a file until it is whole.</summary>
    public static string TemporaryNameOf(string name) => name + TemporarySuffix;

    // A few tries, a fraction of a second in all: long enough for a busy disk or a moment without file handles.
    private static readonly int[] _pausesBetweenReads = [10, 40, 150];

    extension(IStorage storage)
    {
        public string ReadText(string name) => Encoding.UTF8.GetString(storage.Read(name));

        /// <summary>Reads, and tries again after a failure that may pass, before it gives up.</summary>
        /// <exception cref="FileTooLongException">The file is longer than that, and nothing of it was read.</exception>
        public byte[] ReadPatiently(string name, int mostBytes = int.MaxValue)
        {
            for (var tries = 0; ; tries++)
            {
                try
                {
                    return storage.Read(name, mostBytes);
                }
                catch (IOException e) when (tries < _pausesBetweenReads.Length && MayPass(e))
                {
                    Log.Warning($"Could not read {name}, and tries again: {e.Message}");
                    Thread.Sleep(_pausesBetweenReads[tries]);
                }
            }
        }

        /// <summary>Writes so that, wherever this is cut off, the file is the old one or the new one, whole.</summary>
        public void WriteSafely(string name, ReadOnlySpan<byte> content, string? backup = null)
        {
            var temporary = TemporaryNameOf(name);
            storage.Write(temporary, content);
            storage.Flush(temporary);
            if (!content.SequenceEqual(storage.Read(temporary)))
            {
                throw new IOException($"{temporary} does not read back as it was written.");
            }

            if (backup is not null && storage.Exists(name))
            {
                storage.Replace(temporary, name, backup);
            }
            else
            {
                storage.Move(temporary, name);
            }
        }

        /// <summary>Renames a file that could not be read, so that no later write destroys it.</summary>
        /// <returns>Its new name.</returns>
        public string SetAside(string name)
        {
            var aside = Enumerable.InfiniteSequence(1, 1)
                .Select(number => $"{name}_unreadable{number}")
                .First(candidate => !storage.Exists(candidate));
            storage.Move(name, aside);
            return aside;
        }
    }

    private static bool MayPass(IOException e) => e is not (FileTooLongException or FileNotFoundException);
}
