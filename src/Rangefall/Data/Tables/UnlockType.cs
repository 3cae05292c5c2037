namespace Rangefall.Data.Tables;

/// <summary>The ways in which a product, a slot, a skill or a skill-pack level is unlocked.</summary>
public enum UnlockType
{
    AutoStored = 0,
    UnlockByGold = 1,
    UnlockByWave = 2,
    UnlockBySingleGameScore = 3,
    UnlockBy7DayLogin = 4,
    UnlockByAccumulatedGameScore = 5,
    UnlockByPiece = 6,
    UnlockByGun = 7,
    UnlockByItem = 8,
    UnlockByGunCount = 9,
    UnlockByVideo = 1001,
    UnlockByCash = 1002,
}
