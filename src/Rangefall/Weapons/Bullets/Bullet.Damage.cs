using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Targets;

namespace Rangefall.Weapons.Bullets;

public partial class Bullet
{
    /// <summary>Percent of extra damage to every target after the first.</summary>
    public int PenetrateExtraDamage { get; set; }

    /// <summary>Percent of extra damage to every target.</summary>
    public int ExtraDamagePercent { get; set; }

    /// <summary>The share of extra damage that the player's upgrades and skills give.</summary>
    internal static float PlayerDamageBonus =>
        Battle.Player.TotalAttribute.GetPercentValue(PlayerAttribute.BulletDamagePercent);

    /// <summary>Hurts a target, and answers by how much.</summary>
    public int Damage(HittedController target, Vector3 hitPoint)
    {
        var damage = CalculateDamage(hitPoint);
        target.Damage(damage, hitPoint);
        CountIfKilled(target);
        return damage;
    }

    /// <summary>Draws the damage of one hit, and shows it at the point if it is a critical one.</summary>
    public int CalculateDamage(Vector3 hitPoint)
    {
        var damage = OrdinaryDamage();
        if (!MyUtils.IsHappen(Battle.Player.TotalAttribute.GetPercentValue(PlayerAttribute.CriticalHitExtraPercent)))
        {
            return damage;
        }

        Battle.View?.OnCriticalShot(hitPoint);
        return 2 * damage;
    }

    internal static int RollDamage(BulletTemplateData row) =>
        row.Attribute[BulletAttribute.Damage] + Rand.Range(0, row.Attribute[BulletAttribute.DamageRandomRange]);

    internal void CountIfKilled(HittedController target)
    {
        if (target.GetHp() <= 0)
        {
            KillCount++;
            OneShotKill += target.HitCount == 1 ? 1 : 0;
        }
    }

    protected virtual int OrdinaryDamage()
    {
        var scene = (Battle.FavoringScene?.ExtraDamagePercent ?? 0) / 100f;
        var damage = (int)((1 + PlayerDamageBonus + scene) * RollDamage(Data) * (100 + ExtraDamagePercent) / 100);
        return HitCount > 0 && PenetrateExtraDamage >= 1 ? (int)((1 + PenetrateExtraDamage / 100f) * damage) : damage;
    }
}
