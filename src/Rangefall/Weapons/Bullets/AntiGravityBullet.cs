using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>A shot that flies to the point that was aimed at, and opens a field there.</summary>
public sealed class AntiGravityBullet(BulletTemplateData data, GunController? gun) : Bullet(data, gun)
{
    public const string FieldPath = TemplateFolder + "AntiGravityField";

    private const float LifeTime = 5;

    /// <param name="direction">The whole way to the field's place.</param>
    public override void Fire(Vector3 bornPosition, Vector3 direction)
    {
        var body = GetBulletPrefab().Instantiate(bornPosition, Quaternion.Identity).Require<BaseBulletController>();
        (body.BulletData, body.LifeTime, body.Destination) = (this, LifeTime, bornPosition + direction);
        BulletController = body;
    }

    public override void Hit(Vector3 worldPos)
    {
        var field = ResourceCache.Load<Template>(FieldPath)!.Instantiate(worldPos, Quaternion.Identity);
        field.Require<AntiGravityFieldController>().LifeTime = Duration;
        base.Hit(worldPos);
    }
}
