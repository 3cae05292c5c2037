namespace Rangefall.Engine;

/// <summary>The running program as the game sees it: its data folder, its machine, and the ways out of it.</summary>
public static class Application
{
    private static RuntimeOptions? _options;

    /// <summary>The data folder.</summary>
    public static IStorage Storage => Options.Storage;

    /// <summary>A text that is the same on every start on this machine.</summary>
    public static string DeviceId => Options.DeviceId;

    /// <inheritdoc cref="RuntimeOptions.SystemLanguage"/>
    public static string SystemLanguage => Options.SystemLanguage;

    public static bool IsPaused { get; internal set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Why the run could not go on, in one sentence for the player; null when all is well.</summary>
    public static string? Failure { get; private set; }

    /// <summary>A sentence for the player, which the host shows when the run has ended; or null.</summary>
    public static string? PartingWord { get; private set; }

    private static RuntimeOptions Options => _options ?? throw new InvalidOperationException("No runtime is running.");

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Ends the run after this frame, and has the host tell the player why.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        (Failure, IsQuitting) = (reason, true);
    }

    /// <summary>Leaves the player a sentence, for when the window has gone.</summary>
    public static void SayOnLeaving(string sentence)
    {
        Log.Warning(sentence);
        PartingWord = sentence;
    }

    /// <summary>Opens a web page. Addresses may come from outside, so anything but a web address is refused.</summary>
    public static void OpenAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Log.Guard(() => Options.OpenBrowser?.Invoke(uri));
        }
        else
        {
            Log.Warning($"Not opening '{address}': it is no absolute http or https address.");
        }
    }

    internal static void Reset(RuntimeOptions options) =>
        (_options, IsPaused, IsQuitting, Failure, PartingWord) = (options, false, false, null, null);
}
