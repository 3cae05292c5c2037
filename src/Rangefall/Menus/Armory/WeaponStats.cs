using Rangefall.Data.Tables;

namespace Rangefall.Menus.Armory;

/// <summary>What the armoury says about a weapon. A grenade has only its two numbers, as attack and speed.</summary>
public sealed record WeaponStats(
    int Attack,
    int Speed,
    float Stable = 0,
    int ReloadTime = 0,
    int ClipSize = 0,
    int Penetration = 0,
    string? SpecialSkill = null)
{
    // How many standard deviations above the mean of all guns a bar is full. A few guns hit far harder than the rest.
    private const double FullAttack = 0.1;
    private const double Full = 1.28;

    public static float MaxAtk => (float)AllGuns.AtkStatis.GetByNormalizedX(FullAttack);

    public static float MaxSpd => (float)AllGuns.SpdStatis.GetByNormalizedX(Full);

    public static float MaxStable => (float)AllGuns.StableStatis.GetByNormalizedX(Full);

    public static float MaxReloadTime => (float)AllGuns.ReloadTimeStatis.GetByNormalizedX(Full);

    private static GunStatistics AllGuns => TemplateDataManager.GunDataManager.GunStatistics;

    public static WeaponStats? OfGun(int gunId)
    {
        if (TemplateDataManager.GunDataManager.Get(gunId) is not { } gun
            || TemplateDataManager.BulletDataManager.Get(gun.BulletId)?.Attribute is not { } bullet)
        {
            return null;
        }

        return new(
            bullet[BulletAttribute.Damage] * bullet[BulletAttribute.AmmunitionCost],
            gun.Attribute[GunAttribute.RoundPerMin],
            gun.GetStableValue(),
            gun.Attribute[GunAttribute.ReloadTime],
            gun.Attribute[GunAttribute.ClipSize],
            bullet[BulletAttribute.Penetration],
            gun.SpecialSkillId > 0 ? Localization.Get($"SpecialSkill{gun.SpecialSkillId}_Description") : null);
    }

    public static WeaponStats? OfGrenade(int grenadeId) =>
        TemplateDataManager.GrenadeDataManager.Get(grenadeId)?.Attribute is { } grenade
            ? new(grenade[GrenadeAttribute.Attr1], grenade[GrenadeAttribute.Attr2])
            : null;
}
