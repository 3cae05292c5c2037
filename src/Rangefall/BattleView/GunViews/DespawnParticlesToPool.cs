/*
 * Polls the node's emitter every half second and, when it is no longer alive, returns the node to
 * the named pool or destroys it.
 */
namespace Rangefall.BattleView.GunViews;

/// <summary>Puts a particle effect away once its last particle has died.</summary>
public sealed class DespawnParticlesToPool : Component
{
    private const float CheckInterval = 0.5f;

    private float _untilCheck;

    /// <summary>Without it the effect is destroyed.</summary>
    public bool SaveToPool { get; init; } = true;

    public string PoolName { get; init; } = "Particles";

    /// <summary>
    /// A reused node gets a full interval again before its first check.
    /// </summary>
    protected override void OnEnable() => _untilCheck = CheckInterval;

    protected override void OnFrame()
    {
        _untilCheck -= Time.Delta;
        if (_untilCheck > 0)
        {
            return;
        }

        _untilCheck = CheckInterval;
        // A node without an emitter counts as finished too.
        if (Node.Get<ParticleEmitter>() is { IsAlive: true })
        {
            return;
        }

        if (SaveToPool)
        {
            Pool.Named(PoolName).Despawn(Node);
        }
        else
        {
            Node.Destroy();
        }
    }
}
