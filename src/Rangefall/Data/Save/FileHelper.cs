using System.Text;
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

/// <summary>Reads and safely writes text files in the data folder, enciphered for this device if asked.</summary>
public static class FileHelper
{
    public const string BackupSuffix = "_backup";

    /// <summary>
    /// A save takes tens of kilobytes, and the cached configuration no more than a download: a longer file is damaged,
    /// and is not read.
    /// </summary>
    public const int MostBytes = 16 << 20;

    private const string ResourceConfigPath = "Configs/";

    // The cipher has no checksum, so bytes that are not text are the first sign of damage.
    private static readonly UTF8Encoding _strictUtf8 = new(false, throwOnInvalidBytes: true);

    private static string Password => Preferences.Get(GameSettings.DeviceInfoKey);

    /// <summary>A built-in text, or null with a warning.</summary>
    public static string? SimpleLoad(string path)
    {
        var text = Resources.FindText(path);
        if (text is null)
        {
            Logger.LogWarningFormat($"file not found, path={path}");
        }

        return text;
    }

    public static string ReadFile(string fileName, bool isEncrypted)
    {
        var text = _strictUtf8.GetString(Application.Storage.ReadPatiently(fileName, MostBytes));
        return isEncrypted ? Decipher(text, Password) : text;
    }

    public static string Decipher(string storedText, string password) =>
        _strictUtf8.GetString(SecurityUtils.Secure(encrypt: false, Convert.FromBase64String(storedText), password));

    /// <summary>Removes a file that would do no harm if it stayed.</summary>
    public static void TryDelete(string fileName)
    {
        try
        {
            Application.Storage.Delete(fileName);
        }
        catch (IOException e)
        {
            Logger.LogWarningFormat($"Delete file failed, path={fileName}, error={e.Message}");
        }
    }

    /// <summary>Renames a file that could not be read, so that no write destroys it. A failure is logged.</summary>
    public static void TrySetAside(string fileName)
    {
        try
        {
            var kept = Application.Storage.SetAside(fileName);
            Logger.LogWarningFormat($"{fileName} could not be read, and is kept as {kept}");
        }
        catch (IOException e)
        {
            Logger.LogWarningFormat($"{fileName} could be neither read nor renamed, error={e.Message}");
        }
    }

    /// <summary>The file in the data folder, or else the built-in one, which is never enciphered.</summary>
    public static string? ReadFileInPersistentOrDefault(string fileName, bool needDecrypted) =>
        Application.Storage.Exists(fileName)
            ? ReadFile(fileName, needDecrypted)
            : SimpleLoad(ResourceConfigPath + fileName);

    /// <summary>Replaces a file, which becomes its own backup. A failure is logged and answers false.</summary>
    public static bool WriteFileInPersistent(string fileName, string content, bool needEncrypted)
    {
        var bytes = Encoding.UTF8.GetBytes(content);
        if (needEncrypted)
        {
            var cipher = SecurityUtils.Secure(encrypt: true, bytes, Password);
            bytes = Encoding.UTF8.GetBytes(Convert.ToBase64String(cipher));
        }

        try
        {
            Application.Storage.WriteSafely(fileName, bytes, fileName + BackupSuffix);
            return true;
        }
        catch (IOException e)
        {
            Logger.LogErrorFormat($"Write file failed, path={fileName}, error={e.Message}");
            return false;
        }
    }
}
