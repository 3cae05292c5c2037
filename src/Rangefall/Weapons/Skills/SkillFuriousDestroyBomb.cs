using Rangefall.Data.Config;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Weapons.Skills;

/// <summary>In fever, bullets defuse the bombs that they hit.</summary>
public sealed class SkillFuriousDestroyBomb(SpecialSkillDefinition definition) : FuriousSkill(definition)
{
    public override void BeforeBulletFire(Bullet bullet) => bullet.CanDestroyBomb = IsFurious;
}
