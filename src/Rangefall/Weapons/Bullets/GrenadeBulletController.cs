/*
 * Hands the flight to the physics at spawn and, on touching a wall or item, lets the bullet deal
 * its blast before the effect plays.
 */
using Rangefall.Foundation.Sound;

namespace Rangefall.Weapons.Bullets;

/// <summary>The body of a fired grenade, which the physics flies.</summary>
public class GrenadeBulletController : BaseBulletController
{
    public AudioClip? FireAudioClip { get; init; }

    public float ExplosiveForce { get; init; } = 15;

    public override void InitForSpawn()
    {
        base.InitForSpawn();
        (Body.IsKinematic, Body.Velocity) = (false, Velocity);
        SoundManager.Instance.PlaySingleSfxOneShot(FireAudioClip);
    }

    protected override void ResetColliderForSpeed(float bulletSpeed)
    {
    }

    /// <summary>
    /// Empty because the physics already moves the body by its velocity; a move here would be added
    /// to that.
    /// </summary>
    protected override void Fly(float seconds)
    {
    }

    protected override void Meet(Collider other, Contact? contact)
    {
        if (IsWall(other) || IsItem(other))
        {
            BulletData.HitBody(Body, Node.Position, out _);
            OnExploded();
        }
    }

    protected virtual void OnExploded() => PlayExposiveFx(Node.Position);

    protected override void BeforeDespawn()
    {
        base.BeforeDespawn();
        // Undoes the switch made in InitForSpawn, so that the despawned body does not fly on.
        Body.IsKinematic = true;
    }
}
