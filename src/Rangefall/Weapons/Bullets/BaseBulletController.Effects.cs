/*
 * Handles what a shot shows and sounds like: the blast, the particle trail and the line trail.
 * InitForSpawn starts both trails, and BeforeDespawn lets go of the particle trail, which then
 * fades on its own while the body returns to its pool.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Sound;
using Rangefall.Game;

namespace Rangefall.Weapons.Bullets;

public partial class BaseBulletController
{
    protected const float TrailFadeSeconds = 2;

    private const float FullVolumeDistance = 10;
    private const float MinBlastVolume = 0.2f;

    /// <summary>The particles that follow this shot, if it has any.</summary>
    public Template? TrailPrefab { get; set; }

    public Template? BlastParticle { get; init; }

    public AudioClip? ExplosiveAudio { get; init; }

    public float BlastScale { get; init; } = 0.5f;

    protected Node? TrailParticle { get; set; }

    /// <summary>What the particle trail hangs from.</summary>
    protected virtual Node TrailAnchor => Node;

    public void PlayExposiveFx(Vector3 position, float extraScaleFactor = 1)
    {
        if (BlastParticle is not null)
        {
            Pools.Particles.Spawn(BlastParticle, position, Quaternion.Identity).Scaled(BlastScale * extraScaleFactor);
        }

        var distance = MathF.Abs(Node.Position.Z - Camera.Main.Node.Position.Z);
        // Only depth counts: a distance of 10 or less gives full volume, 25 gives 0.4, and 50 or
        // more gives 0.2.
        var volume = Math.Clamp(FullVolumeDistance / distance, MinBlastVolume, 1);
        SoundManager.Instance.PlaySingleSfxOneShot(ExplosiveAudio, volume);
    }

    /// <summary>Leaves a trail behind to die away by itself.</summary>
    protected static void FadeOut(Node trail)
    {
        // Detached first, so that the trail does not follow the body; with the emitter stopped,
        // the particles already out have 2 seconds to die before the pool takes the node.
        trail.SetParent(null);
        trail.Get<ParticleEmitter>()?.Stop();
        Pools.Particles.Despawn(trail, TrailFadeSeconds);
    }

    protected virtual void CreateTrail()
    {
        if (TrailPrefab is not null)
        {
            TrailParticle = Pools.Particles.Spawn(TrailPrefab, TrailAnchor).At(0, 0, 0);
            // Set in world units, so that an enlarged shot does not enlarge its particles too.
            TrailParticle.WorldScale = TrailPrefab.Prototype.LocalScale;
        }
    }

    private void ReleaseTrail()
    {
        if (TrailParticle.Exists())
        {
            FadeOut(TrailParticle);
        }

        // Forgotten here because the body is reused, and a next shot without a TrailPrefab would
        // otherwise still hold this trail.
        TrailParticle = null;
    }

    private void ResetLineTrail(float growth)
    {
        // The attribute is in thousandths: 200 with a growth of 1.5 gives a width of 0.3.
        var width = BulletData.Data.Attribute[BulletAttribute.TrailWidth] / Thousandths;
        Node.Get<Tracer>()?.Begin(width * growth, TrailSeconds);
    }
}
