namespace Rangefall.Weapons.Guns;

/// <summary>One step of a gun's fire machine. A re-entry has the same source and destination.</summary>
public readonly record struct GunTransition(
    GunController.GunState Source, GunController.GunState Destination, GunController.GunTrigger Trigger);
