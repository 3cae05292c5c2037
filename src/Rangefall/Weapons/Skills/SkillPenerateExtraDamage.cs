using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Weapons.Skills;

/// <summary>A bullet hits harder once it has passed through a target.</summary>
public sealed class SkillPenerateExtraDamage(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    public override void BeforeBulletFire(Bullet bullet)
    {
        bullet.PenetrateExtraDamage = Params.PenetrateExtraDamage;
        Logger.LogFormat($"add bullet extra damage, {Params.PenetrateExtraDamage}");
    }
}
