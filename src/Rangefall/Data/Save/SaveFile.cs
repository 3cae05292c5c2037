using System.Security.Cryptography;
using Newtonsoft.Json;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

/// <summary>The save on disk, with its backup. A file that cannot be read is renamed, never overwritten.</summary>
internal sealed class SaveFile(string path)
{
    private readonly List<string> _unreadable = [];

    /// <summary>What <paramref name="parse"/> makes of the file or, failing that, of its backup.</summary>
    public T? Read<T>(Func<string, T> parse)
        where T : class
    {
        var result = TryRead(path, parse, _ => Logger.Log("Load backup file"))
            ?? TryRead(
                path + FileHelper.BackupSuffix,
                parse,
                e => Logger.LogErrorFormat($"Load backup file fail, error={e.Message}"));
        SetUnreadableAside();
        return result;
    }

    public string ReadAsStored() => FileHelper.ReadFile(path, isEncrypted: false);

    public bool Write(string json) =>
        SetUnreadableAside() && FileHelper.WriteFileInPersistent(path, json, needEncrypted: true);

    public static bool IsDamage(Exception e) => e is IOException or FormatException or CryptographicException
        or JsonException or ArgumentException or OverflowException or InvalidCastException;

    private T? TryRead<T>(string file, Func<string, T> parse, Action<Exception> report)
        where T : class
    {
        try
        {
            return Application.Storage.Exists(file) ? parse(FileHelper.ReadFile(file, isEncrypted: true)) : null;
        }
        catch (Exception e) when (IsDamage(e))
        {
            report(e);
            _unreadable.Add(file);
            return null;
        }
    }

    /// <summary>False while a file that could not be read still lies where a write would destroy it.</summary>
    private bool SetUnreadableAside()
    {
        try
        {
            for (; _unreadable is [var file, ..]; _unreadable.RemoveAt(0))
            {
                if (Application.Storage.Exists(file))
                {
                    var kept = Application.Storage.SetAside(file);
                    Logger.LogWarningFormat($"{file} could not be read, and is kept as {kept}");
                }
            }

            return true;
        }
        catch (IOException e)
        {
            Logger.LogErrorFormat($"{_unreadable[0]} could be neither read nor renamed, error={e.Message}");
            return false;
        }
    }
}
