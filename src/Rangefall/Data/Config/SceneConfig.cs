using Rangefall.Foundation;

namespace Rangefall.Data.Config;

/// <summary>The guns that each background favours.</summary>
public sealed record SceneConfig
{
    public Dictionary<int, SceneGunConfig> SceneConfigs { get; } = [];

    public SceneGunConfig? Get(int sceneId) => SceneConfigs.GetOrDefault(sceneId);
}

/// <summary>The guns that one background favours.</summary>
public sealed record SceneGunConfig
{
    public int[] GunIdList { get; init; } = [];
}
