using Rangefall.BattleView.Hints;
using Rangefall.Foundation;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Game.Targets;

/// <summary>
/// A target that keeps the holes of its hits, and bursts into its pieces: those of its <see cref="TargetLook"/>, or
/// else every node with a collider below it.
/// </summary>
public class HitSplitItemController : HittedController
{
    private const float BurstOffset = 0.2f;
    private const float BurstRadius = 5;
    private const float BurstLift = 0.05f;
    private const float MinBurstImpulse = 10;
    private const float MaxBurstImpulse = 15;
    private const float TrailChance = 0.2f;
    private const float ScaleVanish = 0.3f;
    private const float ShrinkSeconds = 1.5f;
    private const float PieceSeconds = 2;

    private readonly List<Node> _onScreenParticles = [];
    private bool _isSplit;

    /// <summary>The root of the pieces. Without one it is the target's node, and the hint hand follows that.</summary>
    public Node? Target { get; init; }

    public string HolePrefabName { get; init; } = "Hole1";

    public override void Damage(int num, Vector3 hitPoint)
    {
        Logger.LogFormat($"damage {num}");
        TakeHit(hitPoint);
        if (CanExplosive && !Invincible)
        {
            LoseHp(num, PlayExplosion);
        }
    }

    /// <summary>Sticks a hole to a surface, at the world's origin: the caller moves it to the hit.</summary>
    public Node? ShowHole(Node surface)
    {
        if (_isSplit || Resources.Find<Template>(TargetPaths.Holes + HolePrefabName) is not { } template)
        {
            return null;
        }

        var hole = Pools.Particles.Spawn(template);
        hole.SetParent(surface);
        _onScreenParticles.Add(hole);
        return hole;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Target is null)
        {
            HintController.Instance.Target = Node;
        }
    }

    protected override void BeforeDestroy()
    {
        // A hole that has faded is back in the pool, and may be on another target by now.
        foreach (var hole in _onScreenParticles.Where(hole => hole.Exists() && hole.IsWithin(Node)))
        {
            Pools.Particles.Despawn(hole);
        }

        _onScreenParticles.Clear();
        foreach (var stuck in Node.Children.Where(child => child.Layer == Layers.Bullet).ToList())
        {
            stuck.SetParent(null);
            stuck.Get<BaseBulletController>()?.DestroyMe();
        }

        Node.SetParent(null);
    }

    private static Template? Effect(string? name) =>
        string.IsNullOrEmpty(name) ? null : Resources.Find<Template>(TargetPaths.Effects + name);

    private static void Scatter(Collider piece, Vector3 center, Template? trail)
    {
        var node = piece.Node;
        node.SetParent(null);
        if (Rand.Value < TrailChance && trail is not null)
        {
            Pools.Particles.Spawn(trail, node);
        }

        (piece.IsTrigger, node.Layer) = (false, Layers.NotCollideWithWall);
        var body = node.Add(new Body());
        body.AddExplosionImpulse(Rand.Range(MinBurstImpulse, MaxBurstImpulse), center, BurstRadius, BurstLift);
        body.AddTorque(Rand.InsideUnitSphere, ForceMode.Impulse);

        // It shrinks on to nothing, so that it does not blink out.
        node.ScaleTo(node.LocalScale * ScaleVanish, ShrinkSeconds)
            .Then(() => node.ScaleTo(node.LocalScale * ScaleVanish, PieceSeconds - ShrinkSeconds).Eased(Ease.InQuad));
        node.Destroy(PieceSeconds);
    }

    private void PlayExplosion()
    {
        HintController.Instance.Target = null;
        if (_isSplit)
        {
            return;
        }

        _isSplit = true;
        var offset = Rand.InsideUnitSphere * BurstOffset;
        var center = Node.Position + offset with { Y = -MathF.Abs(offset.Y) };
        var trail = Effect(TemplateData?.TrailEffect);
        foreach (var piece in TakePieces())
        {
            Scatter(piece, center, trail);
        }

        if (Effect(TemplateData?.ExplosiveEffect) is { } blast)
        {
            Pools.Particles.Spawn(blast, Node.Position, Quaternion.Identity);
        }

        PlayOneShot(TemplateData is { } row ? NamedSound(row.ExplosionSoundName) : ExplosiveClip);
        DestroyByPlayer();
    }

    private List<Collider> TakePieces()
    {
        if (Look is not null)
        {
            return Look.Split();
        }

        var root = Target ?? Node;
        return root.GetAllInChildren<Collider>().FindAll(
            collider => collider.Node != root && collider.Node.Layer != Layers.Bullet);
    }
}
