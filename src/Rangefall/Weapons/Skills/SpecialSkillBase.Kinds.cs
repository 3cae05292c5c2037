/*
 * Makes skills from their definitions and gives the subclasses shared ways to change a gun's
 * bonuses and the battle prompt. CreateById finds the definition and Create picks the class by its
 * type. A new skill has no SkillManager until SpeicalSkillManager.Add sets it, so Gun, Bonuses and
 * SetBonus must not be used before then.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Skills;

public abstract partial class SpecialSkillBase
{
    /// <summary>A prompt's time that keeps it up until it is taken down.</summary>
    protected const float UntilOff = -1;

    /// <summary>How long the prompt of something that is over at once stays up.</summary>
    protected const float BriefPrompt = 3;

    /// <summary>The bonuses of the gun that the skill acts on.</summary>
    protected IntAttribute<PlayerAttribute> Bonuses => Gun.SkillManager.SpecialAttribute;

    /// <summary>A new skill after the definition with that id, or none, with a warning.</summary>
    public static SpecialSkillBase? CreateById(int id)
    {
        if (GameConfig.Instance.SpecialSkillConfig.GetOriginalById(id) is not { } definition)
        {
            Logger.LogWarningFormat($"fail to load special skill, id={id}, get null skill");
            return null;
        }

        Logger.LogInfoFormat($"load special skill, id={id}");
        return Create(definition);
    }

    /// <summary>
    /// Never answers null: a type without an arm of its own becomes a SkillNothing, which ignores
    /// every event. A new kind of skill therefore does nothing until it is listed here.
    /// </summary>
    public static SpecialSkillBase Create(SpecialSkillDefinition definition) => definition.Type switch
    {
        SpecialSkillType.OneShotKill => new SkillOneShotKillNoCost(definition),
        SpecialSkillType.HitAddShootRate => new SkillHitAddShootRate(definition),
        SpecialSkillType.ComboAddAmmo => new SkillComboAddAmmo(definition),
        SpecialSkillType.HitAddReloadSpeed => new SkillHitAddReloadSpeed(definition),
        SpecialSkillType.EmitGrenadeBulletWhenShoot => new SkillEmitGrenadeBulletWhenShoot(definition),
        SpecialSkillType.HitDoubleCoin => new SkillHitDoubleCoin(definition),
        SpecialSkillType.SpecialSkillFuriousNoCost => new SpecialSkillFuriousNoCost(definition),
        SpecialSkillType.PenerateExtraDamage => new SkillPenerateExtraDamage(definition),
        SpecialSkillType.FuriousExtraScore => new SkillFuriousExtraScore(definition),
        SpecialSkillType.ComboAddGrenadeCount => new SkillComboAddGrenadeCount(definition),
        SpecialSkillType.FuriousEnhancedLightingChainer => new SkillFuriousEnhancedLightingChainer(definition),
        SpecialSkillType.FuriousDestroyBomb => new SkillFuriousDestroyBomb(definition),
        SpecialSkillType.PenetrateExplode => new SkillPenetrateExplode(definition),
        SpecialSkillType.FuriousAddDamage => new SkillFuriousAddDamage(definition),
        _ => new SkillNothing(definition),
    };

    /// <summary>
    /// The true turns the prompt on. Without a battle view the call does nothing.
    /// </summary>
    protected void ShowPrompt(float seconds, bool hasCountDown = false) =>
        Battle.View?.OnSpecialEvent(Definition.Type, seconds, true, hasCountDown);

    /// <summary>
    /// The false takes the prompt down, whatever time it was given when shown.
    /// </summary>
    protected void HidePrompt() => Battle.View?.OnSpecialEvent(Definition.Type, UntilOff, false, true);

    /// <summary>
    /// Replaces the bonus instead of adding to it, so a caller that wants a rise passes the sum.
    /// The value belongs to the gun and is shared by the gun's own skills and the player's.
    /// </summary>
    protected void SetBonus(PlayerAttribute bonus, int value)
    {
        // An unchanged value costs no recalculation, as when hits go on after a bonus has reached
        // its maximum.
        if (Bonuses[bonus] != value)
        {
            Bonuses[bonus] = value;
            Gun.RecalculateAttribute();
        }
    }
}
