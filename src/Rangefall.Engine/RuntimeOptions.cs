namespace Rangefall.Engine;

/// <summary>
/// All that the engine takes from the machine around it. A window gives the real things, a test its own.
/// </summary>
public sealed record RuntimeOptions
{
    public required IStorage Storage { get; init; }

    public required ILogSink Log { get; init; }

    public int Seed { get; init; }

    /// <summary>Tells the date and the time of day; the frame clocks are stepped instead.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public string ContentFolder { get; init; } = Resources.DefaultFolder;

    public string DeviceId { get; init; } = "unknown-device";

    /// <summary>The language of the player's system, as a tag such as "en-GB" or "zh-Hant-TW".</summary>
    public string SystemLanguage { get; init; } = Localization.DefaultLanguage;

    public IGraphics Graphics { get; init; } = new BlankGraphics();

    public Action<Uri>? OpenBrowser { get; init; }
}
