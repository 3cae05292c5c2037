namespace Rangefall.Weapons.Guns;

/// <summary>A gun that fires lightning. The chain from target to target is its bullet's own work.</summary>
public sealed class LightingChainController : GunController;
