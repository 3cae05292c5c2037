/*
 * Carries a grenade from throw to blast. OnStart reads its table row, sizes the collider and
 * launches it; OnFrame then waits until it has passed the depth at which targets are generated.
 * There it spawns the blast, plays the sound, calls PlayExplose and destroys the node. Derived
 * grenades replace PlayExplose and may waive the radius through ContactRadius.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game;
using Rangefall.Game.Levels;
using Rangefall.Game.Targets;
using Rangefall.Weapons;

namespace Rangefall.BattleView.GunViews;

/// <summary>A thrown grenade, which flies at the middle of the screen and blows up among the targets.</summary>
public class GrenadeViewController : Component
{
    public const string BlastPath = "Prefabs/EffectPrefabs/blast1";

    protected const string ShakePreset = "GrenadeShake";
    protected const float Thousandths = 1000;

    private const float ThrowImpulse = 40;
    private const float BlastDepth = 10;

    /// <summary>
    /// Filled in OnStart, so the attributes can't be read before then; GrenadeId must have a row.
    /// </summary>
    private GrenadeTemplateData _data = null!;

    public required int GrenadeId { get; init; }

    public required AudioClip BlastAudioClip { get; init; }

    public string BlastPrefabPath { get; init; } = BlastPath;

    protected int Attr1 => _data.Attribute[GrenadeAttribute.Attr1];

    protected int Attr2 => _data.Attribute[GrenadeAttribute.Attr2];

    /// <summary>The radius that the row gives the collider, if it gives one.</summary>
    protected virtual int? ContactRadius => Attr2 / 100;

    protected override void OnStart()
    {
        _data = TemplateDataManager.GrenadeDataManager.Get(GrenadeId)!;
        if (ContactRadius is { } radius)
        {
            Node.Require<SphereCollider>().Radius = radius;
        }

        var body = Node.Require<Body>();
        // Only the direction counts: the way is normalized, so the impulse is the same however far
        // the target plane is.
        var way = Battle.OnTargetPlane(Screen.Center) - Node.Position;
        body.AddForce(way.Normalized * ThrowImpulse, ForceMode.Impulse);
        body.AddTorque(Rand.InsideUnitSphere, ForceMode.Impulse);
    }

    protected override void OnFrame()
    {
        if (Node.Position.Z <= ItemGenerator.Instance.ItemGenerateZ)
        {
            return;
        }

        // Switched off first, so that no later frame can set off the same grenade twice.
        IsEnabled = false;
        Pools.Particles.Spawn(ResourceCache.Load<Template>(BlastPrefabPath)!, Node.Position, Quaternion.Identity);
        SoundManager.Instance.PlaySingleSfxOneShot(BlastAudioClip);
        PlayExplose();
        Node.Destroy();
    }

    /// <summary>What the blast does. Here the row gives its damage, and its radius in tenths of a unit.</summary>
    protected virtual void PlayExplose()
    {
        List<CastHit> hits = [];
        // Several hits can lead to one target, and the set lets only the first of them damage it.
        HashSet<HittedController> damaged = [];
        // Whole-number division: an Attr2 of 25 gives a radius of 2. The sphere is swept 10 units
        // forward from the grenade.
        var (ray, radius) = (new Ray(Node.Position, Vector3.Forward), Attr2 / 10);
        PhysicsWorld.SphereCastAll(ray, radius, BlastDepth, LayerMask.All, hits);
        foreach (var hit in hits)
        {
            if (Battle.LiveTargetOf(hit.Node) is { } target && damaged.Add(target))
            {
                target.Damage(Attr1, hit.Point);
            }
        }

        Battle.Rig.Shake(ShakePreset);
    }
}
