using Rangefall.Foundation;

namespace Rangefall.Menus.Tasks;

/// <summary>The feats that a <see cref="GlobalEvent.SpecialAchieveEvent"/> reports.</summary>
public enum SpecialTaskConditionType
{
    ShootLogo = 1,
    DoubleShoot = 2,
    MultiShoot = 3,

    /// <summary>A skeet stage without a miss.</summary>
    PerfectRecorder = 4,
    ShareUs = 5,
    RateUs = 6,
}
