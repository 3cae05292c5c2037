/*
 * Writes the extra damage onto each bullet before it is fired while the state is furious, and
 * otherwise leaves the bullet's value alone.
 */
using Rangefall.Data.Config;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Weapons.Skills;

/// <summary>In fever, bullets hit harder.</summary>
public sealed class SkillFuriousAddDamage(SpecialSkillDefinition definition) : FuriousSkill(definition)
{
    public override void BeforeBulletFire(Bullet bullet)
    {
        if (IsFurious)
        {
            bullet.ExtraDamagePercent = Params.ExtraDamagePercent;
        }
    }
}
