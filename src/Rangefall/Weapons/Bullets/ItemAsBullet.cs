/*
 * Turns the contacts of a held or thrown target into damage to it and to the targets it strikes.
 * On attaches the behaviour, OnStart moves a live target to the ItemBullet layer, and contacts and
 * triggers both end in HitBody. While the target is held, OnPhysicsStep measures the velocity that
 * ShoveIfHeld later uses, and OnFrame counts down the two timers that limit repeated hits.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Targets;

namespace Rangefall.Weapons.Bullets;

/// <summary>Makes a target hurt whatever it is swung or thrown against, and itself with it.</summary>
public sealed class ItemAsBullet : Component
{
    private const float RepeatSeconds = 0.5f;
    private const int MinSelfDamage = 10;

    private Vector3 _lastPosition;
    private Vector3 _velocity;
    /// <summary>
    /// Seconds left, not a moment in time; it starts at 0, so the first wall contact hurts at once.
    /// </summary>
    private float _lastHitWallTime;
    private HittedController? _lastHitController;
    private float _clearHitTime;

    public required BulletTemplateData BulletData { get; init; }

    /// <summary>The spin while the target is held, in degrees a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    private bool IsHeld => Node.Get<Body>() is null or { IsKinematic: true };

    /// <summary>The target's missile behaviour, which is added unless it is there.</summary>
    public static ItemAsBullet On(Node target, BulletTemplateData row) =>
        target.Get<ItemAsBullet>() ?? target.Add(new ItemAsBullet { BulletData = row });

    protected override void OnStart()
    {
        _lastPosition = Node.Position;
        if (Battle.LiveTargetOf(Node) is { } self)
        {
            Node.OnLayer(Layers.ItemBullet);
            (self as BombItemController)?.CurrentState = BombItemController.State.ExplodeForPlayer;
        }
    }

    protected override void OnPhysicsStep()
    {
        // The physics gives a held target no velocity to read, so it is taken from the positions:
        // 0.1 units in a step of 0.02 seconds make 5 units a second.
        if (IsHeld)
        {
            AngularVelocity = Tumble.Turn(Node, AngularVelocity, Time.FixedStep);
            (_velocity, _lastPosition) = ((Node.Position - _lastPosition) / Time.FixedStep, Node.Position);
        }
    }

    protected override void OnFrame()
    {
        _lastHitWallTime -= Time.Delta;
        _clearHitTime -= Time.Delta;
        if (_clearHitTime < 0)
        {
            _lastHitController = null;
        }
    }

    protected override void OnContact(Contact contact) => HitBody(contact.Other, contact.Point);

    /// <summary>
    /// A trigger reports no contact point, so the midpoint between the two nodes is used.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => HitBody(other, (Node.Position + other.Node.Position) / 2);

    private void HitBody(Collider other, Vector3 hitPoint)
    {
        if (Battle.LiveTargetOf(Node) is not { } self)
        {
            return;
        }

        var damage = (int)((1 + Bullet.PlayerDamageBonus) * Bullet.RollDamage(BulletData));
        if (other.Node.Layer == Layers.Wall)
        {
            if (_lastHitWallTime <= 0)
            {
                _lastHitWallTime = RepeatSeconds;
                DamageSelf(damage, hitPoint);
            }
        }
        else if (other.Body is { } body
            && body.Node.Get<HittedController>() is { IsDestroy: false } target
            && target != _lastHitController)
        {
            (_lastHitController, _clearHitTime) = (target, RepeatSeconds);
            ShoveIfHeld(body);
            // With a damage of 40, an own MaxHp of 90 and a target's MaxHp of 60, the target loses
            // 40 + 30 = 70 and this one loses max(6, 10) = 10.
            target.Damage(damage + self.MaxHp / 3, hitPoint);
            DamageSelf(Math.Max(target.MaxHp / 10, MinSelfDamage), hitPoint);
        }
    }

    /// <summary>
    /// Looks the target up again, so nothing happens if it is no longer live by then.
    /// </summary>
    private void DamageSelf(int hp, Vector3 hitPoint) => Battle.LiveTargetOf(Node)?.Damage(hp, hitPoint);

    private void ShoveIfHeld(Body other)
    {
        if (Node.Get<Body>() is not { IsKinematic: true } own)
        {
            return;
        }

        var (speed, relative) = (_velocity.Length(), (_velocity - other.Velocity).Length());
        Logger.LogFormat($"velocity={speed}, hitbody.velocity={other.Velocity.Length()}, relVel={relative}");
        // The speed counts as 1 to 2: with a mass of 3, a speed of 5 gives an impulse of 6, and a
        // near standstill still gives 3.
        var impulse = (other.Node.Position - Node.Position).Normalized * Math.Clamp(speed, 1, 2) * own.Mass;
        other.AddForce(impulse, ForceMode.Impulse);
        other.AddTorque(impulse, ForceMode.Impulse);
    }
}
