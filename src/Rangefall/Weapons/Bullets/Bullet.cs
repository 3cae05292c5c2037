using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>One shot: what it has hit so far, and what a hit does. Its body does the flying.</summary>
public partial class Bullet
{
    public const string TemplateFolder = "Prefabs/BulletPrefabs/";
    public const string TrailFolder = "Prefabs/EffectPrefabs/";

    private const float DefaultLifeTime = 2;

    public Bullet(BulletTemplateData data, GunController? gun)
    {
        (Data, Gun) = (data, gun);
        if (Battle.IsRunning)
        {
            var args = new GlobalEventArgs(0, (int)data.Type);
            GlobalNofitier.Instance.Send(GlobalEvent.BulletUseCountEvent, args);
            gun?.CheckEvent(GlobalEvent.BulletUseCountEvent, args);
        }
    }

    /// <summary>The shot is spent.</summary>
    public event Action<Bullet>? NeedDestroyEvent;

    public BulletTemplateData Data { get; }

    public GunController? Gun { get; }

    /// <summary>The body, once the shot is fired.</summary>
    public BaseBulletController BulletController { get; protected set; } = null!;

    /// <summary>The different targets that the shot has hit.</summary>
    public int HitCount => HittedObjectSet.Count;

    public int KillCount { get; private set; }

    /// <summary>The kills of targets that had never been hit before.</summary>
    public int OneShotKill { get; private set; }

    public int CurrentPenetration { get; set; }

    /// <summary>The penetration that the shot may use, the player's included.</summary>
    public int Penetration =>
        Data.Attribute[BulletAttribute.Penetration] + Battle.Player.TotalAttribute[PlayerAttribute.Penetration];

    /// <summary>The radius of the shot's blast or jump, in units.</summary>
    public float Range => Data.Attribute.GetPercentValue(BulletAttribute.Range);

    /// <summary>The life of a ball or a field, in seconds.</summary>
    protected float Duration => Data.Attribute[BulletAttribute.DurationMs] / 1000f;

    protected HashSet<HittedController> HittedObjectSet { get; } = [];

    protected virtual string TemplateName => "BulletAntiField";

    /// <summary>A shot of the row's kind; none for arrows, which the bow makes, and for unknown kinds.</summary>
    public static Bullet? CreateBullet(BulletTemplateData data, GunController? gun) => data.Type switch
    {
        BulletType.BasicBullet or BulletType.MultiBullet => new Bullet(data, gun),
        BulletType.AntiGravityBullet => new AntiGravityBullet(data, gun),
        BulletType.GrenadeBullet => new GrenadeBullet(data, gun),
        BulletType.RPGBullet => new RPGBullet(data, gun),
        BulletType.SniperBullet => new SniperBullet(data, gun),
        BulletType.GravityGunBullet or BulletType.DarkEnergyGravityGunBullet => new GravityGunBullet(data, gun),
        BulletType.NtwBullet => new NtwBullet(data, gun),
        BulletType.BounceBullet => new BounceBullet(data, gun),
        BulletType.SplitBullet => new SplitBullet(data, gun),
        BulletType.LightingChainBullet => new LightingChainBullet(data, gun),
        _ => null,
    };

    /// <summary>The row of a bullet that is named by its id; its absence is logged as an error.</summary>
    public static BulletTemplateData? FindRow(int bulletId)
    {
        var row = TemplateDataManager.BulletDataManager.Get(bulletId);
        if (row is null)
        {
            Logger.LogErrorFormat($"bullet id not found, id={bulletId}");
        }

        return row;
    }

    public Template GetBulletPrefab() => ResourceCache.Load<Template>(TemplateFolder + TemplateName)!;

    public virtual void Fire(Vector3 bornPosition, Vector3 direction)
    {
        var body = Pools.BulletShell.Spawn(GetBulletPrefab(), bornPosition, Quaternion.Identity)
            .Require<BaseBulletController>();
        body.TrailPrefab =
            Data.BulletTrailName.Length == 0 ? null : ResourceCache.Load<Template>(TrailFolder + Data.BulletTrailName);
        (body.BulletData, body.LifeTime, body.Direction) = (this, DefaultLifeTime, direction.Normalized);
        body.NeedHit = false;
        BulletController = body;
        body.InitForSpawn();
    }

    public void InvokeNeedDestroyEvent() => NeedDestroyEvent?.Invoke(this);
}
