/*
 * Grabs a target on the press, drags it with the pointer and throws it on release. StartFire has
 * PullObject cast under the pointer, and TryGrab takes the first fit target, makes its body
 * kinematic and keeps it in GrabbedItemController. AimByMouse then moves it and FireBullet throws
 * it. Every way of giving it up goes through LetGo, which undoes the grab and clears the
 * reference.
 */
using Rangefall.BattleView.GunViews;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Weapons.Guns;

/// <summary>A gun that grabs a target, carries it under the pointer, and throws it when it is let go.</summary>
public sealed class GravityGunController : ReleaseGunController
{
    private const float GrabSeconds = 0.3f;
    private const float GrabSpin = 50;
    private const float SkeetSpreadFactor = 1.3f;

    private readonly List<CastHit> _hits = [];

    /// <summary>Whether the gun can grab and push bombs too.</summary>
    public bool IsAdvancedGravityGun { get; init; }

    /// <summary>The body of the target that is being carried.</summary>
    public Body? GrabbedItemController { get; private set; }

    /// <summary>
    /// Bombs are cast for whichever gun this is; TryGrab turns them down unless the gun is
    /// advanced.
    /// </summary>
    protected override LayerMask RaycastLayerMask =>
        LayerMask.Of(Layers.GunRayCast, Layers.Item, Layers.ItemBullet, Layers.Bomb);

    private GravityGunViewController View => (GravityGunViewController)GunViewer;

    public override void StartFire(Vector3 aimOffset, Action? beforeShakeCallback)
    {
        // Whatever is still held must go first: a new grab overwrites the reference, and the old
        // body would stay kinematic.
        LetGo();
        base.StartFire(aimOffset, beforeShakeCallback);
        if (Battle.IsRunning && State == GunState.Ready && (Reserve > 0 || GetClipCount() > 0))
        {
            PullObject(Input.Pointer + aimOffset.XY);
        }
        else
        {
            Logger.Log("gun not ready to pull object");
        }
    }

    public override void EndFire()
    {
        base.EndFire();
        // Comes after the base call, because a shot fired in there still needs the held body. Once
        // that has been thrown, this does nothing.
        LetGo();
    }

    public override void AimByMouse(Vector2 pointer, Vector2? aimOffset = null)
    {
        if (GrabbedItemController.Exists())
        {
            var held = GrabbedItemController.Node;
            held.Position = AtDepthOf(held, pointer + aimOffset.GetValueOrDefault());
        }

        base.AimByMouse(pointer, aimOffset);
    }

    public override Vector3 FireBullet(Vector3 bestPos, Body? target)
    {
        var aim = bestPos - Muzzle;
        // Skeet widens the scatter: 2 degrees become 2.6.
        var angle = SpreadAngle * (Battle.IsSkeet ? SkeetSpreadFactor : 1);
        Logger.LogFormat($"gravity gun aim random angle={angle}");
        var scattered = Scatter(aim.Normalized, angle);
        if (CreateBullet(BulletTemplateData) is GravityGunBullet bullet)
        {
            bullet.IsAdvancedGravityGun = IsAdvancedGravityGun;

            // It is the bullet that drives a thrown target, so it must not miss.
            var direction = ShootObject(scattered) && !Battle.IsSkeet ? aim : scattered;
            bullet.Fire(Muzzle, direction);
            GunViewer.ShowBulletAt(direction);
        }

        return bestPos;
    }

    // A target that was left held would hang in the air for good, and its wave would never end.
    protected override void OnDisable() => LetGo();

    /// <summary>
    /// The plane lies at the node's own Z, so dragging moves a target across the picture without
    /// changing its depth.
    /// </summary>
    private static Vector3 AtDepthOf(Node node, Vector2 screenPoint) =>
        MyUtils.GetWorldPositionOnPlane(Camera.Main, screenPoint, node.Position.Z);

    private void PullObject(Vector2 screenPoint)
    {
        var ray = Camera.Main.ScreenRay(screenPoint);
        PhysicsWorld.SphereCastAll(ray, GameConfig.Instance.SphereCastRadius, MaxDist, RaycastLayerMask, _hits);
        // When the cast meets nothing, a target roughly in line with the pointer will do, though
        // not in skeet.
        if (_hits.Count == 0 && !Battle.IsSkeet)
        {
            Logger.Log("ray cast nothing");
            TryGrab(TargetInLineWith(Battle.OnTargetPlane(screenPoint))?.Node, screenPoint);
        }

        // A hit that TryGrab turns down, such as a supply, does not stop later ones from being
        // tried.
        foreach (var hit in _hits)
        {
            if (TryGrab(hit.Node, screenPoint))
            {
                return;
            }
        }
    }

    private bool TryGrab(Node? candidate, Vector2 screenPoint)
    {
        // Beyond being a live target with a body, a candidate must not be a supply, and may be a
        // bomb only for an advanced gun.
        if (candidate is null
            || Battle.LiveTargetOf(candidate) is not { Body: { } body, Node: var node } target
            || target.Type == HitItemTemplate.HitItemType.Supply
            || (target.Type == HitItemTemplate.HitItemType.Bomb && !IsAdvancedGravityGun))
        {
            return false;
        }

        (GrabbedItemController, body.IsKinematic) = (body, true);
        View.HoldBeamOn(node);
        // A tween still running would pull against the move to the pointer.
        node.StopTweens();
        node.MoveTo(AtDepthOf(node, screenPoint), GrabSeconds);
        ItemAsBullet.On(node, BulletTemplateData).AngularVelocity = Rand.OnUnitSphere * GrabSpin;
        Logger.LogFormat($"grab item, name={node.Name}");
        return true;
    }

    /// <summary>
    /// Lets go of the held target and answers whether there was one. FireBullet calls it ahead of
    /// its skeet test, so that the release happens in both modes; only skeet gives the body a push
    /// here.
    /// </summary>
    private bool ShootObject(Vector3 direction)
    {
        if (LetGo() is not { } body)
        {
            return false;
        }

        if (Battle.IsSkeet)
        {
            var speed = BulletTemplateData.Attribute.GetPercentValue(BulletAttribute.ObjectGainSpeed);
            // An impulse changes speed by its size over the mass, so multiplying by the mass gives
            // heavy and light targets the same gain.
            body.AddForce(direction * speed * body.Mass, ForceMode.Impulse);
        }

        Logger.LogFormat($"shoot item, name={body.Node.Name}");
        return true;
    }

    private Body? LetGo()
    {
        // Tests the reference and not Exists, so the beam also goes out when the target was
        // destroyed while held.
        if (GrabbedItemController is not null)
        {
            View.HoldBeamOn(null);
        }

        var body = GrabbedItemController.Exists() ? GrabbedItemController : null;
        GrabbedItemController = null;
        // The pull towards the pointer lasts 0.3 seconds and would go on dragging a target
        // released sooner.
        body?.Node.StopTweens();
        body?.IsKinematic = false;
        return body;
    }
}
