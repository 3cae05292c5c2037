using Rangefall.Foundation.Sound;
using Rangefall.Services;

namespace Rangefall;

/// <summary>Starts the game on a fresh runtime.</summary>
public static class GameBoot
{
    /// <summary>Makes every scene and resource known, and loads none.</summary>
    public static void Install(Platform platform)
    {
        Statics.Reset();
        Platform.Current = platform;
        SoundSetup.Install();
    }

    public static void Start(Platform platform) => Install(platform);
}
