namespace Rangefall.Game;

/// <summary>Returns a particle effect to its pool once it has played out.</summary>
public sealed class DespawnParticlesToPool : Component
{
    private ParticleEmitter _emitter = null!;

    protected override void OnCreate() => _emitter = Node.Require<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (!_emitter.IsAlive)
        {
            Pools.Particles.Despawn(Node);
        }
    }
}
