using Rangefall.Data.Tables;

namespace Rangefall.Menus.Upgrades;

/// <summary>What the row of one attribute shows.</summary>
public sealed record ProprtyItemContext(PlayerAttribute Attr, int Level)
{
    /// <summary>What the keys of an attribute's texts begin with.</summary>
    public const string KeyPrefix = "Property_";

    public string Name => Attr.ToString();

    public string Description => $"{Name}_des";
}
