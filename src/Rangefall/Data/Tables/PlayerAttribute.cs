namespace Rangefall.Data.Tables;

/// <summary>The player's numbers. Percentages are whole: 150 is one and a half times.</summary>
public enum PlayerAttribute
{
    Hp = 1,
    BulletDamagePercent = 2,
    GoldExtraPercent = 3,
    ShootSpeedIncreasePercent = 4,

    /// <summary>Rounds in reserve.</summary>
    AmmunitionCount = 5,
    CriticalHitExtraPercent = 6,
    GrenadeCount = 7,
    ReloadSpeedExtraPercent = 8,

    /// <summary>1 while a special skill doubles gold.</summary>
    GoldGainDouble = 9,

    /// <summary>Further targets that every bullet passes through.</summary>
    Penetration = 100,
    BulletSpeedPercent = 101,
    ExtraClipSize = 102,
    SpreadDecreasePercent = 103,

    /// <summary>Percent by which bullets grow.</summary>
    BulletSizeMultiple = 104,

    /// <summary>Above 0, any gun may use the scope.</summary>
    HasOpticalSight = 105,
    SupplyPackageProbabilityPercent = 106,
    DecreaseBombProbabilityPercent = 107,
    RecoilDecreasePercent = 108,
}
