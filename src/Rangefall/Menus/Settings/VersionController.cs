using Rangefall.Data.Config;

namespace Rangefall.Menus.Settings;

/// <summary>Shows which version and build of the game this is.</summary>
public sealed class VersionController : Component
{
    public required Label Version { get; init; }

    protected override void OnStart() => Version.Text = $"{GameConfig.Version}build{GameConfig.Build}";
}
