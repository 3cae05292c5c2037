namespace Rangefall.Menus.Armory;

/// <summary>What the weapon window is opened with.</summary>
public sealed record WeaponViewContext
{
    /// <summary>The gun to select; 0 selects the one in the current slot.</summary>
    public int TargetId { get; init; }
}
