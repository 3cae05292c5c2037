namespace Rangefall.Data.Tables;

/// <summary>A bullet's numbers, each a column of the bullet table.</summary>
public enum BulletAttribute
{
    /// <summary>An arrow's mass, in thousandths.</summary>
    Mass = 0,

    /// <summary>The push given to what is hit, in percent.</summary>
    ObjectGainSpeed = 1,
    Damage = 2,
    AmmunitionCost = 3,
    Penetration = 4,

    /// <summary>Hundredths of a unit a second.</summary>
    Speed = 5,

    /// <summary>The blast radius in hundredths of a unit, or a split bullet's number of children.</summary>
    Range = 6,
    DurationMs = 7,

    /// <summary>Thousandths.</summary>
    TrailWidth = 8,
    TrailTimeMs = 9,

    /// <summary>The exclusive upper bound of random extra damage.</summary>
    DamageRandomRange = 10,

    /// <summary>Percent.</summary>
    RicochetProbability = 11,
    ArrowStart = 100,
    ArrowDamagePerSpeed = 101,
}
