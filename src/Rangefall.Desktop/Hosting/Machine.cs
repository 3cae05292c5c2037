using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32;

namespace Rangefall.Desktop.Hosting;

/// <summary>What the game asks of the computer that it runs on.</summary>
internal static class Machine
{
    private const string LinuxIdFile = "/etc/machine-id";
    private const string WindowsIdKey = @"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography";
    private const int DeviceIdBytes = 16;

    /// <summary>The same on each start, and hashed with the game's name so that it tells a server nothing.</summary>
    public static string DeviceId => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"Rangefall/{SystemId()}/{Environment.UserName}")), 0, DeviceIdBytes);

    /// <summary>Hands an address to the system's opener as its one argument; no shell ever reads it.</summary>
    public static void OpenBrowser(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        Process.Start(start)?.Dispose();
    }

    private static string SystemId()
    {
        var id = OperatingSystem.IsWindows() ? Registry.GetValue(WindowsIdKey, "MachineGuid", null) as string
            : File.Exists(LinuxIdFile) ? File.ReadAllText(LinuxIdFile).Trim()
            : null;
        return string.IsNullOrEmpty(id) ? Environment.MachineName : id;
    }
}
