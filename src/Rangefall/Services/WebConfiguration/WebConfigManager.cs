using Rangefall.Data.Config;

namespace Rangefall.Services.WebConfiguration;

/// <summary>Holds the current web configuration while the main scene lives.</summary>
public sealed class WebConfigManager : Component
{
    public static WebConfigManager? Instance { get; private set; }

    public WebConfig Config { get; } = new();

    internal static void Reset() => Instance = null;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
