namespace Rangefall.Weapons.Bullets;

/// <summary>The kinds of bullet, as the bullet table names them.</summary>
public enum BulletType
{
    BasicBullet = 0,

    /// <summary>Cannot be fired.</summary>
    ExplosiveBullet = 1,
    MultiBullet = 2,
    AntiGravityBullet = 3,
    GrenadeBullet = 4,
    RPGBullet = 5,
    SniperBullet = 6,
    GravityGunBullet = 7,
    DarkEnergyGravityGunBullet = 8,
    NtwBullet = 9,
    BounceBullet = 10,
    SplitBullet = 11,
    LightingChainBullet = 12,
    Arrow = 100,
}
