using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Levels;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Aim;

namespace Rangefall.Weapons.Guns;

public partial class GunController
{
    /// <summary>The scale of one point of spread.</summary>
    public const float UnitPerSpread = 0.0005f;

    /// <summary>The reach of the aiming cast.</summary>
    public const float MaxDist = 500;

    /// <summary>How many degrees beside a clay a touch still counts as meant for it.</summary>
    public const float AssistAngle = 15;

    private const float ConfiguredAimAngle = -1;
    private const float MaxLeadSeconds = 0.2f;

    private AccuracyInfo _accuracyInfo;

    /// <summary>Where held and automatic fire goes.</summary>
    public Vector3 AimPosition { get; protected set; }

    public int TotalSpread =>
        _accuracyInfo.GetTotalSpread(Battle.IsSkeet ? GameConfig.Instance.AccuracyCorrection : 1);

    /// <summary>How many degrees a shot may stray about each axis.</summary>
    protected float SpreadAngle =>
        float.RadiansToDegrees(UnitPerSpread * TotalSpread / GameConfig.Instance.AnglePerAccuracy);

    protected Vector3 Muzzle => GunViewer.FireEffect.Node.Position;

    protected virtual LayerMask RaycastLayerMask => LayerMask.Of(Layers.GunRayCast, Layers.Item);

    /// <summary>The point of the camera's ray that is as far away as what it meets, or else its far end.</summary>
    public virtual Vector3 AdvancedAim(Vector2 screenPoint, out CastHit? hit, float maxDistance = MaxDist)
    {
        var ray = Camera.Main.ScreenRay(screenPoint);
        var radius = GameConfig.Instance.SphereCastRadius;
        hit = PhysicsWorld.SphereCast(ray, radius, maxDistance, RaycastLayerMask, out var found) ? found : null;
        if (hit is not null)
        {
            Battle.BreakIfAsked();
        }

        return ray.At(hit?.Distance ?? maxDistance);
    }

    /// <summary>The pointer has moved while it is down. Only guns that fire on release follow it.</summary>
    public virtual void AimByMouse(Vector2 pointer, Vector2? aimOffset = null)
    {
    }

    public virtual void SetLookAtPosition(Vector3 position)
    {
        AimPosition = position;
        Node.LookAt(position);
    }

    protected static Vector3 Scatter(Vector3 direction, float degrees) => Quaternion.Euler(
        Rand.Range(-degrees, degrees), Rand.Range(-degrees, degrees), Rand.Range(-degrees, degrees)) * direction;

    /// <summary>The way from the muzzle to a point or, given a moving target, to where that is about to be.</summary>
    protected Vector3 DirectionTo(Vector3 point, Body? target)
    {
        if (!GameConfig.Instance.PredictAim || target is null)
        {
            return point - Muzzle;
        }

        Logger.Log("predict target position");
        var speed = BulletTemplateData.Attribute.GetPercentValue(BulletAttribute.Speed);
        var t = MathF.Min(Vector3.Distance(point, Muzzle) / speed, MaxLeadSeconds);
        var fall = target.UsesGravity ? PhysicsWorld.Gravity / 2 * t * t : Vector3.Zero;
        return target.Node.Position + target.Velocity * t + fall - Muzzle;
    }

    protected Vector3 AimPointAt(Vector2 screenPoint)
    {
        var method = GameConfig.Instance.AimMethod;
        if (method == GameConfig.AimMethodType.RayCastOnPlane)
        {
            return Battle.OnTargetPlane(screenPoint);
        }

        var point = AdvancedAim(screenPoint, out var hit);
        return hit is null && method == GameConfig.AimMethodType.RayCastOnAutoPlane
            ? Battle.OnTargetPlane(screenPoint)
            : point;
    }

    protected static HittedController? TargetNear(Vector3 point) =>
        GameConfig.Instance.AutoAimInDistance ? ItemGenerator.Instance.GetBestAim(point) : null;

    protected HittedController? TargetInLineWith(Vector3 point) =>
        ItemGenerator.Instance.GetBestAim(Node.Position, point, ConfiguredAimAngle);

    protected void ShowSpread(int spread)
    {
        if (GunSightController is { IsActive: true } sight)
        {
            sight.UpdateSpread(spread);
        }
    }

    private HittedController? AutoAim(Vector3 point) =>
        TargetNear(point) ?? (GameConfig.Instance.AutoAimAngle ? TargetInLineWith(point) : null);
}
