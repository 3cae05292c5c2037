namespace Rangefall.Data.Config;

/// <summary>A special skill's kind and numbers, shared by everyone who holds the skill.</summary>
public sealed record SpecialSkillDefinition(SpecialSkillType Type, SpecialSkillParams Params)
{
    private const float DefaultGrenadeProbability = 0.1f;

    /// <summary>The chance, from 0 to 1, of the kinds that leave something to luck.</summary>
    public float Probability =>
        Params.Probability ?? (Type == SpecialSkillType.EmitGrenadeBulletWhenShoot ? DefaultGrenadeProbability : 0);
}

/// <summary>The kinds of special skill. Their numbers are part of text keys.</summary>
public enum SpecialSkillType
{
    OneShotKill = 1,
    HitAddShootRate = 2,
    ComboAddAmmo = 3,
    HitAddReloadSpeed = 4,
    EmitGrenadeBulletWhenShoot = 5,
    HitDoubleCoin = 6,
    SpecialSkillFuriousNoCost = 7,
    AdvancedGravityGun = 8,
    PenerateExtraDamage = 9,
    FuriousExtraScore = 10,
    GrenadeShootMode = 11,
    ComboAddGrenadeCount = 12,
    FuriousEnhancedLightingChainer = 13,
    NtwSkill = 14,
    FuriousDestroyBomb = 15,
    PenetrateExplode = 16,
    FuriousAddDamage = 17,
}
