/*
 * Lets physics fly the arrow and decides what each touch does. Two speeds are kept: Body.Velocity
 * is the real motion, while the inherited Velocity starts at launch speed, drops with each strike
 * and feeds damage and push. Meet sends walls to StickIntoObject, solid contacts to Strike and
 * triggers straight to HitBody. Once stuck, the arrow ignores further touches until InitForSpawn
 * readies it again.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Targets;

namespace Rangefall.Weapons.Bullets;

/// <summary>The body of an arrow, which falls as it flies and sticks in the first target or wall.</summary>
public sealed class BasicArrowController : BaseBulletController
{
    private const float MinStickSpeed = 1;
    private const float GlancingSpeedShare = 0.8f;

    private readonly HashSet<Node> _penetratedObjects = [];
    /// <summary>
    /// The body's velocity at the latest physics step, kept because a collision changes
    /// Body.Velocity.
    /// </summary>
    private Vector3 _lastVelocity;

    public required Collider ArrowHeadCollider { get; init; }

    public bool IsStick { get; private set; }

    /// <summary>
    /// The base goes first, since it sets the Velocity that the body is given. The body may come
    /// from the pool kinematic and with a trigger head, so both are switched back.
    /// </summary>
    public override void InitForSpawn()
    {
        base.InitForSpawn();
        (Body.IsKinematic, Body.Velocity, Body.AngularVelocity) = (false, Velocity, Vector3.Zero);
        (IsStick, ArrowHeadCollider.IsTrigger) = (false, false);
    }

    /// <summary>
    /// Left empty, so that the arrow's box is not stretched over a step's travel.
    /// </summary>
    protected override void ResetColliderForSpeed(float bulletSpeed)
    {
    }

    protected override void Fly(float seconds)
    {
        if (!IsStick)
        {
            _lastVelocity = Body.Velocity;
            // Below a speed of 1 the direction says little, and at zero there is none, so the
            // arrow keeps its heading.
            Node.Rotation = _lastVelocity.Length() < MinStickSpeed ? Node.Rotation : Quaternion.Looking(_lastVelocity);
        }
    }

    protected override void Meet(Collider other, Contact? contact)
    {
        if (IsStick)
        {
            return;
        }

        if (IsWall(other))
        {
            if (contact is null)
            {
                Logger.Log("stick into wall on trigger");
            }

            StickIntoObject(other.Node.Root);
        }
        else if (contact is { } solid)
        {
            Strike(other.Node.Root, solid);
        }
        else if (other.Body is { Node.Tag: Tags.Item } body)
        {
            BulletData.HitBody(body, Node.Position, out _);
        }
    }

    protected override void BeforeDespawn()
    {
        base.BeforeDespawn();
        Node.SetParent(null);
        (Body.IsKinematic, ArrowHeadCollider.IsTrigger) = (true, true);
        // Without this a reused arrow would ignore the objects its last flight struck.
        _penetratedObjects.Clear();
    }

    private void Strike(Node root, Contact contact)
    {
        // A second contact with the same object neither hits nor slows the arrow again.
        if (!_penetratedObjects.Add(root))
        {
            return;
        }

        var momentum = Velocity * Body.Mass;
        Logger.LogFormat(
            $"on collision enter item {root.Name}, impuls={momentum.Length()}, arrowspeed={Body.Velocity}");
        if (root.Tag == Tags.Item)
        {
            HitItem(root, contact.Point, momentum);
        }

        // A glancing strike takes 20 to 16, then 12.8; an arrow that has stuck stays at zero.
        Velocity *= GlancingSpeedShare;
    }

    private void HitItem(Node root, Vector3 point, Vector3 momentum)
    {
        if (root.Get<Body>() is { } body)
        {
            // Must come before sticking, which zeroes the Velocity that Arrow's damage is computed
            // from.
            BulletData.HitBody(body, Node.Position, out _);
            var push = momentum * GameConfig.Instance.ArrowHitMassMultiple;
            body.Velocity = Vector3.Zero;
            body.AddForce(push, ForceMode.Impulse);
            body.AddTorque(push, ForceMode.Impulse);
        }

        if (root.Get<HittedController>() is null)
        {
            Logger.LogFormat($"Stick into object failed {momentum.Length()}");
            return;
        }

        Node.Position = point;
        StickIntoObject(root);
    }

    private void StickIntoObject(Node holder)
    {
        // Both speeds must be under 1 to refuse: a body slowed to 0.5 still sticks while Velocity
        // is 16.
        if (_lastVelocity.Length() < MinStickSpeed && Velocity.Length() < MinStickSpeed)
        {
            Logger.LogFormat($"speed too low to stick, {_lastVelocity.Length()}, {Velocity.Length()}");
            return;
        }

        Logger.LogFormat($"arrow speed={Body.Velocity}, last={_lastVelocity}");
        (IsStick, ArrowHeadCollider.IsTrigger, Body.IsKinematic, Velocity) = (true, true, true, Vector3.Zero);
        Node.SetParent(holder);
    }
}
