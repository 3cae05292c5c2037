/*
 * Rolls the definition's probability for each use of a bullet and, when it succeeds, fires the
 * bullet named by Params.BulletId from the gun.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Weapons.Skills;

/// <summary>Now and then a shot throws a grenade as well.</summary>
public sealed class SkillEmitGrenadeBulletWhenShoot(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    public override EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        // Uses of grenade bullets are passed over, so one grenade does not lead to another.
        if (e != GlobalEvent.BulletUseCountEvent || args.Arg1 == (int)BulletType.GrenadeBullet)
        {
            return EventResult.NotConcern;
        }

        if (!MyUtils.IsHappen(Definition.Probability))
        {
            return EventResult.Handle;
        }

        Gun.FireBulletWithGunAim(Params.BulletId);
        return EventResult.Happen;
    }
}
