using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Targets;

namespace Rangefall.Weapons.Bullets;

public partial class Bullet
{
    private const float LineReach = 30;
    private const float MaxAngle = 30;
    private const float RandomAngle = 10;
    private const float HoleScatter = 0.35f;
    private const float FaceReach = 2;

    /// <summary>Whether the shot defuses the bombs that it hits.</summary>
    public bool CanDestroyBomb { get; set; }

    /// <summary>The hit at which the shot explodes; 0 for none.</summary>
    public int ExplosivePenetrateCount { get; set; }

    public float ExplosiveForce { get; set; } = 15;

    public int ExplosiveDamage { get; set; } = 60;

    /// <summary>Hundredths of a unit. The row's range holds where it is larger.</summary>
    public int ExplosiveRange { get; set; } = 200;

    /// <summary>The speed that a hit gives to a target.</summary>
    protected float ObjectGainSpeed => Data.Attribute.GetPercentValue(BulletAttribute.ObjectGainSpeed);

    public bool HasHit(HittedController target) => HittedObjectSet.Contains(target);

    public bool PenetrateExceed() => CurrentPenetration > Penetration;

    /// <summary>Hits everything on the line from the gun through a point.</summary>
    public virtual void Hit(Vector3 worldPos)
    {
        using var hits = Scratch<CastHit>.Borrow();
        var origin = (Gun?.Node.Position.XY ?? Vector2.Zero).WithZ(0);
        PhysicsWorld.RaycastAll(new Ray(origin, worldPos - origin), LineReach, LayerMask.All, hits.List);
        HittedObjectSet.Clear();
        foreach (var hit in hits.List)
        {
            if (hit.Body is { } body)
            {
                HitBody(body, hit.Point, out var needDestroy);
                if (needDestroy)
                {
                    return;
                }
            }
        }
    }

    /// <param name="needDestroy">Whether the shot has no penetration left.</param>
    public virtual void HitBody(Body body, Vector3 hitPoint, out bool needDestroy)
    {
        needDestroy = false;
        if (NewTargetOf(body) is not { } target)
        {
            return;
        }

        WhenItemHit(target, hitPoint);
        Damage(target, hitPoint);
        Pierce(target, hitPoint);
        if (body.Exists())
        {
            ApplyForce(hitPoint, body);
        }

        AfterHit(target, body);
        needDestroy = PenetrateExceed();
        if (needDestroy || !Battle.IsRunning)
        {
            InvokeNeedDestroyEvent();
        }
    }

    protected static void Disarm(HittedController? target) =>
        (target as BombItemController)?.CurrentState = BombItemController.State.Disarmed;

    protected HittedController? NewTargetOf(Body body) =>
        Battle.LiveTargetOf(body.Node) is { } target && !HasHit(target) ? target : null;

    protected virtual void WhenItemHit(HittedController target, Vector3 hitPoint) => target.Shake();

    /// <summary>Knocks a target upwards and a little away from the gun, so that it can be kept in the air.</summary>
    protected virtual void ApplyForce(Vector3 worldPos, Body body)
    {
        var angle = 0f;
        if (Gun is not null)
        {
            var away = (body.Node.Position - Gun.Node.Position).XY;
            angle = MyUtils.SignAngleBetweenVector2(Vector2.UnitY, away) + Rand.Range(-RandomAngle, RandomAngle);
        }

        Knock(body, -Math.Clamp(angle, -MaxAngle, MaxAngle));
    }

    /// <summary>Pushes a body along the screen's up, turned by that many degrees, and sets it spinning.</summary>
    protected void Knock(Body body, float degrees)
    {
        var impulse = body.Mass * ObjectGainSpeed;
        body.AddForce(Vector2.UnitY.Rotate(degrees).WithZ(0) * impulse, ForceMode.Impulse);
        body.AddTorque(Rand.InsideUnitSphere * impulse, ForceMode.Impulse);
    }

    /// <summary>Counts a target as passed through, and leaves a hole in it.</summary>
    protected void Pierce(HittedController target, Vector3 hitPoint)
    {
        HittedObjectSet.Add(target);
        CurrentPenetration += target.PenetrationCost;
        if (target is HitSplitItemController split && split.ShowHole(target.Node) is { } hole)
        {
            hole.Position += Battle.IsRunning ? OnFaceOf(target.Node, hitPoint) : hitPoint;
        }
    }

    /// <summary>What skills add to a hit.</summary>
    protected virtual void AfterHit(HittedController target, Body body)
    {
        if (CanDestroyBomb)
        {
            Logger.Log("can destroy bomb");
            if (target is BombItemController)
            {
                Logger.Log("can destroy bomb 2");
                Disarm(target);
            }
        }

        if (ExplosivePenetrateCount == HitCount)
        {
            Logger.LogFormat($"bullet explode, penerate={HitCount}");
            var center = BulletController.Node.Position;
            Explode(ExplosiveDamage, ExplosiveForce, center, MathF.Max(ExplosiveRange / 100f, Range));
            Gun?.CheckEvent(GlobalEvent.BulletPenetrateExplode, GlobalEventArgs.DefaultNothing);
        }
    }

    /// <summary>A blast on the way, which spares none of the targets that were already hit.</summary>
    protected void Explode(int damage, float force, Vector3 position, float radius)
    {
        GrenadeBullet.ExplosiveDamage(damage, force, position, radius, Layers.Targets, [], this);
        BulletController.PlayExposiveFx(position);
    }

    // A fast body is up to a step past its target when it reports the hit, and a hole there would hang in the air.
    private static Vector3 OnFaceOf(Node target, Vector3 hitPoint)
    {
        var offset = (hitPoint - target.Position).XY;
        var inside = target.Position + (offset.Normalized * MathF.Min(offset.Length(), HoleScatter)).WithZ(0);
        var ray = new Ray(inside - Vector3.Forward * FaceReach, Vector3.Forward);
        return PhysicsWorld.Raycast(ray, FaceReach, target.Layer, out var hit) && hit.Node.Root == target
            ? hit.Point
            : inside;
    }
}
