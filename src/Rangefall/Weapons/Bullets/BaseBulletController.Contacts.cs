/*
 * Turns physics callbacks into hits. Solid contacts and triggers both end up in Meet, which
 * shortens the shot's life at a wall, hands an item's body to BulletData and may send the shot off
 * in a random direction. The callbacks are sealed, so a subclass changes the behaviour by
 * overriding Meet.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game;

namespace Rangefall.Weapons.Bullets;

public partial class BaseBulletController
{
    private const float LifeAfterWall = 0.1f;
    private const float SolidRicochetChance = 0.1f;
    private const float SurfaceRayReach = 500;

    public IReadOnlyList<AudioClip> BulletRicochet { get; init; } = [];

    protected static bool IsWall(Collider other) => other.Node.Layer == Layers.Wall;

    protected static bool IsItem(Collider other) => other.Node.Root.Tag == Tags.Item;

    protected sealed override void OnContact(Contact contact)
    {
        // A spent body lingers while its trail fades and can still touch things, which must no
        // longer count.
        if (!IsSpent)
        {
            Meet(contact.Other, contact);
        }
    }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (!IsSpent)
        {
            Meet(other, contact: null);
        }
    }

    /// <summary>The body has run into something; there is a contact only where both are solid.</summary>
    protected virtual void Meet(Collider other, Contact? contact)
    {
        if (IsWall(other))
        {
            // The minimum keeps a wall from lengthening a life: 2 seconds become 0.1, but 0.05
            // stays.
            LifeTime = MathF.Min(LifeTime, LifeAfterWall);
        }

        if (!IsItem(other))
        {
            return;
        }

        Logger.LogFormat($"on {(contact is null ? "trigger" : "collision")} enter item {other.Node.Root.Name}");
        if (other.Body is { } body)
        {
            // The out value is dropped because a shot ends through NeedDestroyEvent, which
            // InitForSpawn subscribes to.
            BulletData.HitBody(body, contact?.Point ?? EntryPoint(), out _);
        }

        var chance = BulletData.Data.Attribute.GetPercentValue(BulletAttribute.RicochetProbability);
        if (MyUtils.IsHappen(contact is null ? chance : SolidRicochetChance))
        {
            // RowSpeed leaves out the player's bonus and the skeet factor that LaunchSpeed
            // applies.
            Head(Rand.Rotation * Direction, RowSpeed);
            SoundManager.Instance.PlayRandomSfxOneShot(BulletRicochet);
        }
    }

    // In the menus a hole must sit on the face of a button, and the body is by now somewhere behind that.
    private Vector3 EntryPoint()
    {
        // The ray starts where the body spawned and runs along its path; in a running battle, or
        // on a miss, the body's own position serves.
        var path = new Ray(_lastPosition, Node.Position - _lastPosition);
        var surfaces = LayerMask.Of(Layers.GunRayCast, Layers.Item);
        return !Battle.IsRunning && PhysicsWorld.Raycast(path, SurfaceRayReach, surfaces, out var hit)
            ? hit.Point
            : Node.Position;
    }
}
