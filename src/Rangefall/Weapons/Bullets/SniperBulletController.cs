using Rangefall.Game;

namespace Rangefall.Weapons.Bullets;

/// <summary>The body of a sniper's shot, whose wake drifts slowly after it and outlives it.</summary>
public sealed class SniperBulletController : BaseBulletController
{
    private const float WakeSpeedShare = 0.1f;
    private const float WakeSeconds = 2;

    protected override void CreateTrail() =>
        TrailParticle = TrailPrefab is null ? null : Pools.Particles.Spawn(TrailPrefab, Node.Position, Node.Rotation);

    protected override void Fly(float seconds)
    {
        base.Fly(seconds);
        TrailParticle?.Position += Velocity * seconds * WakeSpeedShare;
    }

    protected override void BeforeDespawn()
    {
        // By then the body may be flying another shot, so the call names its wake.
        if (TrailParticle is { } wake)
        {
            DelayStopParticle(wake);
        }
    }

    private void DelayStopParticle(Node wake) => this.CallAfter(WakeSeconds, () => FadeOut(wake));
}
