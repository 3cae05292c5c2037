using System.Buffers.Binary;
using System.Diagnostics;

namespace Rangefall.Desktop.Tests.Support;

/// <summary>The display as a player has it: a mouse, keys, and the pixels of a window.</summary>
internal static class XDisplay
{
    public static bool IsAtHand => OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        && IsInstalled("xdotool")
        && IsInstalled("xwd");

    /// <summary>Has xdotool carry out a chain of its commands, and gives what it printed.</summary>
    public static string Do(string commands)
    {
        using var tool = Start("xdotool", commands);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The id of the process's window, once it shows.</summary>
    public static string? FindWindow(int processId) =>
        Do($"search --onlyvisible --pid {processId}") is { Length: > 0 } id ? id : null;

    /// <summary>
    /// The window's pixels. xwd now and then gives less than a whole picture, and is then asked again.
    /// </summary>
    public static Texture Photograph(string window)
    {
        Texture? photo = null;
        Patience.Until(() => (photo = TryPhotograph(window)) is not null, $"a picture of the window {window}");
        return photo!;
    }

    private static Texture? TryPhotograph(string window)
    {
        using var tool = Start("xwd", $"-silent -id {window}");
        using var dump = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(dump);
        tool.WaitForExit();
        var bytes = dump.ToArray();

        // An XWD file: a header of big-endian words, a palette of 12 bytes a colour, then rows of blue, green, red.
        const int headerWords = 25;
        if (tool.ExitCode != 0 || bytes.Length < headerWords * sizeof(int))
        {
            return null;
        }

        int Header(int word) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(word * sizeof(int)));
        var (start, rowLength, pixelLength) = (Header(0) + 12 * Header(19), Header(12), Header(11) / 8);
        var (width, height) = (Header(4), Header(5));
        if (width <= 0 || height <= 0 || bytes.Length < start + (long)height * rowLength)
        {
            return null;
        }

        var photo = new Texture(width, height);
        for (var i = 0; i < photo.Pixels.Length; i++)
        {
            var at = start + i / photo.Width * rowLength + i % photo.Width * pixelLength;
            photo.Pixels[i] = new Color32(bytes[at + 2], bytes[at + 1], bytes[at], byte.MaxValue);
        }

        return photo;
    }

    public static void Signal(int processId, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {processId}"]);
        kill.WaitForExit();
    }

    private static Process Start(string tool, string arguments) => Process.Start(new ProcessStartInfo(tool, arguments)
    {
        RedirectStandardOutput = true,
        Environment = { ["LC_ALL"] = "C.UTF-8" },
    })!;

    private static bool IsInstalled(string tool) => Environment.GetEnvironmentVariable("PATH")!
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, tool)));
}
