using System.Text.Json;

namespace Rangefall.Engine.Storage;

/// <summary>
/// A few texts by key that outlive the run. They hold the key of the save, so each change is safe at once.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupName = FileName + "_backup";

    /// <summary>Far more than a few keys take: a longer file is damaged, and is not read.</summary>
    public const int MostBytes = 1 << 20;

    private static readonly JsonSerializerOptions _indented = new() { WriteIndented = true };

    private static Dictionary<string, string> _values = [];

    // A file that could be neither read nor set aside may hold the only key, so this run writes nothing.
    private static bool _isReadOnly;

    /// <summary>The stored text, or an empty one.</summary>
    public static string Get(string key) => _values.GetValueOrDefault(key) ?? "";

    /// <inheritdoc cref="Set(ReadOnlySpan{ValueTuple{string, string}})"/>
    public static bool Set(string key, string value) => Set((key, value));

    /// <summary>Changes the entries together. A change that could not be written still holds for this run.</summary>
    /// <returns>Whether the change is on the disk.</returns>
    public static bool Set(params ReadOnlySpan<(string Key, string Value)> entries)
    {
        foreach (var (key, value) in entries)
        {
            _values[key] = value;
        }

        // The backup is a second copy, not the version before: that one might lack the very key that the save needs.
        var written = !_isReadOnly && TryWrite(FileName);
        if (written)
        {
            TryWrite(BackupName);
        }

        return written;
    }

    internal static void Reset()
    {
        _isReadOnly = false;
        var (main, backup) = (TryRead(FileName), TryRead(BackupName));

        // No key is ever taken away, so one that only the backup holds was lost from the main file, which may well be
        // the key of the save: the two are joined, and the main file's values win.
        _values = new(backup ?? []);
        foreach (var (key, value) in main ?? [])
        {
            _values[key] = value;
        }

        // A copy that is missing or behind is made anew now, while the other is still whole.
        foreach (var (name, copy) in new[] { (FileName, main), (BackupName, backup) })
        {
            var isWhole = copy is not null && copy.Count == _values.Count && !copy.Except(_values).Any();
            if (!isWhole && !_isReadOnly && (_values.Count > 0 || copy is not null))
            {
                TryWrite(name);
            }
        }
    }

    private static bool TryWrite(string name)
    {
        try
        {
            Application.Storage.WriteSafely(name, JsonSerializer.SerializeToUtf8Bytes(_values, _indented));
            return true;
        }
        catch (IOException exception)
        {
            Log.Error($"Could not write {name}: {exception.Message}");
            return false;
        }
    }

    private static Dictionary<string, string>? TryRead(string name)
    {
        var storage = Application.Storage;
        try
        {
            return storage.Exists(name)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(storage.ReadPatiently(name, MostBytes))
                    ?? throw new JsonException("It holds no object.")
                : null;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            // Only a warning: the other copy serves, and without both the save that needs them cannot be read.
            Log.Warning($"Could not read {name}: {exception.Message}");
            _isReadOnly |= !TrySetAside(name);
            return null;
        }
    }

    private static bool TrySetAside(string name)
    {
        try
        {
            Application.Storage.SetAside(name);
            return true;
        }
        catch (IOException exception)
        {
            Log.Error($"Could not set {name} aside, so no preference is written in this run: {exception.Message}");
            return false;
        }
    }
}
