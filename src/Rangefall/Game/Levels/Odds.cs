/*
 * Turns a table's bomb or supply percentage into a yes or no, after scaling it by the player's
 * current skill attributes.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.Game.Levels;

/// <summary>Rolls the chances that the player's skills bend.</summary>
internal static class Odds
{
    private static IntAttribute<PlayerAttribute> Skills =>
        GameController.Instance.PlayerModel.PlayerSkillManager.SkillAttribute;

    public static bool OfBomb(int percent) =>
        Roll(percent, MyUtils.GetDecreasePercent(Skills[PlayerAttribute.DecreaseBombProbabilityPercent]));

    public static bool OfSupply(int percent) =>
        Roll(percent, MyUtils.GetIncreasePercent(Skills[PlayerAttribute.SupplyPackageProbabilityPercent]));

    /// <summary>
    /// The cast drops the fraction: 25 percent with a factor of 0.9 is 22.5 and rolls as 22.
    /// </summary>
    private static bool Roll(int percent, float factor) => MyUtils.IsHappenPercent((int)(percent * factor));
}
