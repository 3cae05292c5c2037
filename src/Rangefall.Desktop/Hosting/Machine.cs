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
    private const string WindowsLocaleKey = @"HKEY_CURRENT_USER\Control Panel\International";
    private const int DeviceIdBytes = 16;

    private static readonly string[] _localeVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The same on each start, and hashed with the game's name so that it tells a server nothing.</summary>
    public static string DeviceId => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"Rangefall/{SystemId()}/{Environment.UserName}")), 0, DeviceIdBytes);

    /// <summary>A tag such as "zh-CN". The current culture cannot tell it: this build's is the invariant one.</summary>
    public static string Language => (SystemLocale() ?? "").Split('.', '@')[0].Replace('_', '-');

    /// <summary>Hands an address to the system's opener as its one argument; no shell ever reads it.</summary>
    public static void OpenBrowser(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        Process.Start(start)?.Dispose();
    }

    private static string? SystemLocale() => OperatingSystem.IsWindows()
        ? Registry.GetValue(WindowsLocaleKey, "LocaleName", null) as string
        : _localeVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name is { Length: > 0 });

    private static string SystemId()
    {
        var id = OperatingSystem.IsWindows() ? Registry.GetValue(WindowsIdKey, "MachineGuid", null) as string
            : File.Exists(LinuxIdFile) ? File.ReadAllText(LinuxIdFile).Trim()
            : null;
        return string.IsNullOrEmpty(id) ? Environment.MachineName : id;
    }
}
