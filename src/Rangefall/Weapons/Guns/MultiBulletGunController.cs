namespace Rangefall.Weapons.Guns;

/// <summary>A shotgun: one pellet for each unit of ammunition that a shell costs, each scattered by itself.</summary>
public sealed class MultiBulletGunController : GunController
{
    public override Vector3 FireBullet(Vector3 bestPos, Body? target)
    {
        for (var i = 0; i < AmmunitionCost; i++)
        {
            base.FireBullet(bestPos, target: null);
        }

        return bestPos;
    }
}
