namespace Rangefall.Desktop.Hosting;

/// <summary>The folder of the player's files, which one running game has to itself.</summary>
internal static class DataFolder
{
    private const string LockName = "running.lock";

    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] _lockedCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Below %APPDATA%, ~/Library/Application Support or $XDG_DATA_HOME.</summary>
    public static string Usual(string name) => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        name);

    /// <summary>Makes the folder and holds it until the result is disposed of, or the process ends.</summary>
    /// <exception cref="IOException">With a message for the player.</exception>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var claim = File.Open(Path.Combine(folder, LockName), FileMode.Create, FileAccess.Write, FileShare.None);

            // An old lock file can be opened even where no new file can be made.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return claim;
        }
        catch (IOException failure) when (_lockedCodes.Contains(failure.HResult))
        {
            throw new IOException($"it is already running with the data folder '{folder}'.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"the data folder '{folder}' cannot be written to.", failure);
        }
    }
}
