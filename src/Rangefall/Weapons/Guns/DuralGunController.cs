namespace Rangefall.Weapons.Guns;

/// <summary>A pair of guns that take turns or, when they are automatic, fire together.</summary>
public sealed class DuralGunController : GunController
{
    public required IReadOnlyList<GunController> GunList { get; init; }
}
