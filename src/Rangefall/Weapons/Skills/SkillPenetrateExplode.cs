/*
 * Loads each bullet with its explosion values before it is fired. The skill sets off no explosion
 * itself: it only answers the event that reports one.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Weapons.Skills;

/// <summary>A bullet that has hit enough targets explodes.</summary>
public sealed class SkillPenetrateExplode(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    /// <summary>
    /// Answering Happen is what lets SpeicalSkillManager start the cool-down, if CD is above 0.
    /// </summary>
    public override EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args) =>
        e == GlobalEvent.BulletPenetrateExplode ? EventResult.Happen : EventResult.NotConcern;

    public override void BeforeBulletFire(Bullet bullet)
    {
        bullet.ExplosivePenetrateCount = Params.ExplosivePenetrateCount;
        bullet.ExplosiveForce = Params.ExplosiveForce;
        bullet.ExplosiveDamage = Params.ExplosiveDamage;
        bullet.ExplosiveRange = Params.ExplosiveRange;
        Logger.LogFormat($"add bullet explosive , penetrate count:{Params.ExplosivePenetrateCount}");
    }
}
