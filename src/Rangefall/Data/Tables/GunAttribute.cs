namespace Rangefall.Data.Tables;

/// <summary>A gun's numbers, each a column of the gun table. Times are in milliseconds.</summary>
public enum GunAttribute
{
    RoundPerMin = 0,

    /// <summary>The clip's capacity in a table row, and the rounds left in a gun's live copy.</summary>
    ClipSize = 1,
    ReloadTime = 2,
    ReloadTimeNextBullet = 3,
    Penetration = 4,
    Recoil = 5,
    RecoilV = 6,
    RecoilH = 7,

    /// <summary>The spread that each shot adds.</summary>
    Spread = 8,

    /// <summary>The spread at rest.</summary>
    SpreadStand = 9,
    SpreadCoolDownTime = 10,

    /// <summary>1 or more: the gun keeps firing while it is held.</summary>
    AutoShoot = 11,
    BowStart = 100,
    BowFullTimeMs = 101,
    BowPeakDrawWeight = 102,
    BowMinDrawLength = 103,
    BowMaxDrawLength = 104,

    /// <summary>The bow's rated arrow speed.</summary>
    BowIBOSpeed = 105,
}
