namespace Rangefall.Weapons.Bullets;

/// <summary>The body of a heavy shot, which carries its charge.</summary>
public sealed class NtwBulletController : BaseBulletController
{
    public float ExplosiveForce { get; init; } = 15;

    public int ExplosiveDamage { get; init; } = 60;
}
