using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

/// <summary>Replaces the account, which is a save and the two preferences that go with it, in one step.</summary>
/// <remarks>
/// The new save waits under a name that is made from its own preferences, so it counts from the very write that
/// stores them: cut off before that, the old account is whole, and after it the new one.
/// </remarks>
public static class IncomingSave
{
    private static string CurrentDevice => Preferences.Get(GameSettings.DeviceInfoKey);

    private static string CurrentUser => Preferences.Get(GameSettings.UserInfoKey);

    /// <summary>Makes a stored save the one that the next load reads. When it answers false, nothing changed.</summary>
    public static bool TryAdopt(string storedText, string deviceInfo, string userInfo)
    {
        if (deviceInfo.Length == 0 || userInfo.Length == 0 || !PlayerSaveData.CanRead(storedText, deviceInfo))
        {
            return false;
        }

        var (oldDevice, oldUser) = (CurrentDevice, CurrentUser);
        var file = NameFor(deviceInfo, userInfo);
        if (!FileHelper.WriteFileInPersistent(file, storedText, needEncrypted: false))
        {
            return false;
        }

        if ((deviceInfo, userInfo) == (oldDevice, oldUser) || SetIdentity(deviceInfo, userInfo))
        {
            return true;
        }

        SetIdentity(oldDevice, oldUser);
        FileHelper.TryDelete(file);
        return false;
    }

    /// <summary>Moves an adopted save into place, if one is waiting.</summary>
    /// <returns>The file to load: the usual one, or the waiting one for as long as it cannot be moved.</returns>
    public static string Settle(string saveFile)
    {
        var (storage, file) = (Application.Storage, NameFor(CurrentDevice, CurrentUser));
        if (!storage.Exists(file))
        {
            return saveFile;
        }

        try
        {
            // The backup must not bring the old account back.
            var incoming = storage.ReadPatiently(file, FileHelper.MostBytes);
            storage.WriteSafely(saveFile + FileHelper.BackupSuffix, incoming);
            storage.Move(file, saveFile);
            return saveFile;
        }
        catch (IOException e)
        {
            Logger.LogErrorFormat($"The transferred save could not be moved into place, error={e.Message}");
            return file;
        }
    }

    private static string NameFor(string deviceInfo, string userInfo) =>
        $"{GameSettings.SaveFileName}_incoming_{MyUtils.Md5Sum($"{deviceInfo}\n{userInfo}")[..16]}";

    private static bool SetIdentity(string deviceInfo, string userInfo) =>
        Preferences.Set((GameSettings.DeviceInfoKey, deviceInfo), (GameSettings.UserInfoKey, userInfo));
}
