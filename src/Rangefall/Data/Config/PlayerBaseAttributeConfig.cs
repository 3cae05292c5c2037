using Rangefall.Data.Tables;

namespace Rangefall.Data.Config;

/// <summary>What the player starts every battle with, before upgrades and skills.</summary>
public sealed record PlayerBaseAttributeConfig
{
    public required IntAttribute<PlayerAttribute> PlayerAttribute { get; init; }
}
