/*
 * Checks the tables for guns, grenades, bullets and fire modes, along with the configuration of
 * gun boxes and backgrounds. An item's id leads to its gun or grenade row, and a gun's row leads
 * on to its bullet and its special skill; the tests follow these links and check that the numbers
 * can be used. Several checks have the form "not this kind, or the number is good", so they bind
 * only the kind they name.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Drops;
using Rangefall.Data.Tables;
using Rangefall.Weapons.Bullets;
using static Rangefall.Data.Tables.TemplateDataManager;

namespace Rangefall.Tests.Content;

public sealed class WeaponTableCheck : ContentCheck
{
    private static IReadOnlyList<GunTemplateData> Guns => TemplateDataManager.GunDataManager.Rows;

    [Fact]
    public void Weapons_are_numbered_without_gaps_and_have_all_their_rows()
    {
        var gunIds = Items(ItemType.Weapon).Select(item => item.ItemId).ToList();
        // Golden guns are numbered apart, so they are taken out before looking for gaps.
        Check("guns", CountsFrom(1001, gunIds.Except(GameSettings.GoldenGuns)));
        Check("grenades", CountsFrom(2001, Items(ItemType.Grenade).Select(item => item.ItemId)));
        foreach (var golden in GameSettings.GoldenGuns)
        {
            // A golden gun's id is its plain gun's id plus 100: 1105 needs 1005 to exist.
            Check(golden, gunIds.Contains(golden) && gunIds.Contains(golden - 100));
        }

        foreach (var id in gunIds)
        {
            Check(id, Guns.Any(gun => gun.Id == id));
        }

        foreach (var grenade in Items(ItemType.Grenade))
        {
            var row = GrenadeDataManager.Get(grenade.ItemId);
            Check(grenade, row is not null && Enum.IsDefined(row.FunctionId));
            // Without a row the first comparison is false, so the second is not reached and cannot
            // fail on null.
            Check(grenade, row?.Attribute[GrenadeAttribute.Attr1] > 0 && row.Attribute[GrenadeAttribute.Attr2] > 0);
        }
    }

    [Fact]
    public void Every_gun_can_fire_and_be_shown_on_the_stat_bars()
    {
        var modes = TemplateDataManager.GunModeTemplateDataManager;
        foreach (var gun in Guns)
        {
            var numbers = gun.Attribute;
            var bullet = BulletDataManager.Get(gun.BulletId);
            // A gun row need not be an item: it may hold the numbers for another fire mode of a
            // gun.
            Check(gun.Id, Item(gun.Id)?.Type == ItemType.Weapon || modes.Rows.Any(mode => mode.GunModeId == gun.Id));
            Check(gun.Id, Enum.IsDefined(gun.Type));
            Check(gun.Id, bullet is { Type: not BulletType.ExplosiveBullet });
            // Zero means that the gun has no special skill.
            Check(gun.Id, gun.SpecialSkillId == 0 || Skill(gun.SpecialSkillId) is not null);
            Check(gun.Id, numbers[GunAttribute.RoundPerMin] > 0 && numbers[GunAttribute.ClipSize] > 0);
            Check(gun.Id, numbers[GunAttribute.ReloadTime] > 0 && numbers[GunAttribute.SpreadCoolDownTime] >= 200);
            // Either part may be zero, but not their sum.
            Check(gun.Id, numbers[GunAttribute.SpreadStand] + numbers[GunAttribute.Spread] > 0);
            if (bullet?.Type == BulletType.Arrow)
            {
                Check(gun.Id, numbers[GunAttribute.BowFullTimeMs] > 0 && numbers[GunAttribute.BowMaxDrawLength] > 0);
                Check(gun.Id, bullet.Attribute[BulletAttribute.Mass] > 0);
                // The count includes the gun itself, so 1 means that no other gun shoots this
                // arrow.
                Check(gun.Id, Guns.Count(other => other.BulletId == gun.BulletId) == 1);
            }
        }

        foreach (var mode in modes.Rows)
        {
            // The first mode listed for a gun must be the gun's own row: for gun 1003 it has
            // GunModeId 1003, and further modes come after it.
            Check(mode.GunModeId, modes.GetFirstModeByGunId(mode.GunId)!.GunModeId == mode.GunId);
            Check(mode.GunModeId, Guns.Any(gun => gun.Id == mode.GunModeId));
        }

        Check("GameConfig", Config is { RecoilPerForce: > 0, AnglePerAccuracy: > 0, UnlimitedClip: false });
    }

    [Fact]
    public void Every_bullet_has_the_numbers_that_its_kind_needs()
    {
        foreach (var (id, _, type, numbers) in BulletDataManager.Rows)
        {
            Check(id, numbers[BulletAttribute.AmmunitionCost] > 0 && numbers[BulletAttribute.Speed] > 0);
            // Only bouncing and anti-gravity bullets need a duration, and below only split bullets
            // need a range, which must lie between 0 and 20, both excluded.
            Check(id, type is not (BulletType.BounceBullet or BulletType.AntiGravityBullet)
                || numbers[BulletAttribute.DurationMs] > 0);
            Check(id, type != BulletType.SplitBullet || numbers[BulletAttribute.Range] is > 0 and < 20);
        }

        foreach (var skill in Config.SpecialSkillConfig.Definitions)
        {
            Check(skill.Type, skill.Type != SpecialSkillType.EmitGrenadeBulletWhenShoot
                || BulletDataManager.Get(skill.Params.BulletId)?.Type == BulletType.GrenadeBullet);
        }
    }

    [Fact]
    public void The_gun_box_and_the_backgrounds_name_real_guns()
    {
        var packs = Config.GunDropPackConfig!;
        // The dictionary leads from a gun's id to its box. The default box is added because it is
        // not among the values by rule.
        foreach (var box in packs.GunDropPackIdDictionary.Values.Append(packs.DefaultPackId))
        {
            var offers = TemplateDataManager.DropManager.DropBoxSet.GetDropItemList(box, DropType.Weight);
            // A box without a list gives null, which is not true and so fails.
            Check($"box {box}", offers?.All(offer => Item(offer.ItemId)?.Type == ItemType.Weapon) == true);
        }

        var favoured = Config.SceneConfig!.SceneConfigs.Values.SelectMany(scene => scene.GunIdList);
        // The keys of the box dictionary are gun ids too, so they are checked together with the
        // guns that the backgrounds list.
        foreach (var id in favoured.Concat(packs.GunDropPackIdDictionary.Keys))
        {
            Check(id, Item(id)?.Type == ItemType.Weapon);
        }
    }

    private static SpecialSkillDefinition? Skill(int id) => Config.SpecialSkillConfig.GetOriginalById(id);
}
