using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Levels;

namespace Rangefall.Weapons.Bullets;

/// <summary>The pooled body that flies a shot, and tells it what it meets.</summary>
public partial class BaseBulletController : Component
{
    private const float SkeetSpeedFactor = 3;
    private const float Thousandths = 1000;

    private Vector3 _originalLocalScale;
    private Vector3 _lastPosition;

    public Bullet BulletData { get; set; } = null!;

    public Vector3 Direction { get; set; }

    /// <summary>Where a shot that flies to a point is bound for.</summary>
    public Vector3 Destination { get; set; }

    /// <summary>Whether the shot strikes on arrival rather than on contact.</summary>
    public bool NeedHit { get; set; } = true;

    /// <summary>The seconds left.</summary>
    public float LifeTime { get; set; } = 3;

    public Vector3 Velocity { get; protected set; }

    /// <summary>The shot has ended, and the body only lingers while its trail fades.</summary>
    public bool IsSpent { get; private set; }

    /// <summary>What is seen of the projectile itself, if anything is beside its trail.</summary>
    public Node? Look { get; init; }

    /// <summary>The speed at which the shot leaves the gun.</summary>
    public float LaunchSpeed => RowSpeed
        * MyUtils.GetIncreasePercent(Battle.Player.TotalAttribute[PlayerAttribute.BulletSpeedPercent])
        * (Battle.IsSkeet && Battle.IsRunning ? SkeetSpeedFactor : 1);

    protected Body Body => field ??= Node.Require<Body>();

    private float RowSpeed => BulletData.Data.Attribute.GetPercentValue(BulletAttribute.Speed);

    private float TrailSeconds => BulletData.Data.Attribute[BulletAttribute.TrailTimeMs] / Thousandths;

    public virtual void InitForSpawn()
    {
        var speed = LaunchSpeed;

        // A pick lasts until the next battle starts, and at home an enlarged rocket would never reach a sign.
        var growth = Battle.IsInMenus
            ? 0
            : Math.Max(0, Battle.PlayerSkills.SkillAttribute[PlayerAttribute.BulletSizeMultiple]);
        IsSpent = false;
        BulletData.NeedDestroyEvent += OnNeedDestroy;
        Head(Direction, speed);
        _lastPosition = Node.Position;
        Node.LocalScale = _originalLocalScale * MyUtils.GetIncreasePercent(growth);
        Look?.IsShown = true;
        ResetLineTrail(MyUtils.GetIncreasePercent(growth));
        CreateTrail();
        ResetColliderForSpeed(speed);
        Battle.BreakIfAsked();
        BulletData.Gun?.OnBulletSpawned(this);
    }

    /// <summary>The body has arrived at its destination.</summary>
    public void OnHitted()
    {
        if (NeedHit)
        {
            BulletData.Hit(Node.Position);
        }
    }

    /// <summary>Ends the shot, once, and reports how it went.</summary>
    public void DestroyMe()
    {
        if (IsSpent)
        {
            return;
        }

        IsSpent = true;
        if (LevelController.Instance is { } level)
        {
            level.CurrentLevel.OnBulletDestroy(BulletData);
            BulletData.Gun?.CheckEvent(GlobalEvent.GunBulletDestroy, new GlobalEventArgs(BulletData.HitCount));
        }

        if (BulletData.OneShotKill > 0)
        {
            BulletData.Gun?.CheckEvent(GlobalEvent.GunOneShotKill, GlobalEventArgs.DefaultNothing);
        }

        BeforeDespawn();
        Look?.IsShown = false;
        Pools.BulletShell.Despawn(Node, after: 2 * TrailSeconds);
    }

    protected override void OnCreate() => _originalLocalScale = Node.LocalScale;

    protected override void OnDisable() => BulletData?.NeedDestroyEvent -= OnNeedDestroy;

    protected override void OnPhysicsStep()
    {
        Fly(Time.FixedStep);
        LifeTime -= Time.FixedStep;
        if (LifeTime <= 0)
        {
            DestroyMe();
        }

        Battle.BreakIfAsked();
    }

    protected virtual void Fly(float seconds) => Node.Position += Velocity * seconds;

    /// <summary>Stretches the box back over a step's travel, so that nothing slips through between two steps.</summary>
    protected virtual void ResetColliderForSpeed(float bulletSpeed)
    {
        if (Node.Get<BoxCollider>() is { } box)
        {
            var length = bulletSpeed * Time.DefaultFixedStep / Node.WorldScale.Z;
            (box.Center, box.Size) = (new Vector3(0, 0, -length / 2), new Vector3(1, 1, length));
        }
    }

    protected virtual void BeforeDespawn()
    {
        ReleaseTrail();
        BulletData.Gun?.OnBulletBeforeDespawned(this);
    }

    private void Head(Vector3 direction, float speed)
    {
        (Direction, Velocity) = (direction, direction * speed);
        Node.Rotation = Quaternion.Looking(direction);
    }

    private void OnNeedDestroy(Bullet bullet) => DestroyMe();
}
