namespace Rangefall.Data.Config;

/// <summary>Which drop box the gun box draws from, by the gun in the player's hands.</summary>
public sealed record GunDropPackConfig
{
    public Dictionary<int, int> GunDropPackIdDictionary { get; } = [];

    public int DefaultPackId { get; init; }

    public int GetPackId(int currentGunId) => GunDropPackIdDictionary.GetValueOrDefault(currentGunId, DefaultPackId);
}
