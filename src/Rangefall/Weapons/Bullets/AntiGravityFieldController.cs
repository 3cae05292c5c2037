using Rangefall.Game;
using Rangefall.Game.Flow;

namespace Rangefall.Weapons.Bullets;

/// <summary>A field that lifts targets, draws them to its middle and wears them down.</summary>
public sealed class AntiGravityFieldController : Component
{
    private const float EntrySpeedShare = 0.2f;
    private const float SwellSeconds = 0.22f;

    private readonly List<Body> _rigidBodySet = [];
    private float _countDown;
    private float _age;

    /// <summary>What is seen of the field; it swells as the field opens and shrinks as it ends.</summary>
    public required Node Look { get; init; }

    /// <summary>The seconds left.</summary>
    public float LifeTime { get; set; } = 10;

    /// <summary>The pull for each unit of distance.</summary>
    public float KFactor { get; set; } = 10;

    public float Radius { get; set; } = 3;

    public int Damage { get; set; }

    /// <summary>The seconds from one hurt to the next; 0 for a harmless field.</summary>
    public float Interval { get; set; }

    public void BodyEnter(Body body)
    {
        body.UsesGravity = false;
        body.Velocity *= EntrySpeedShare;
        if (!_rigidBodySet.Contains(body))
        {
            _rigidBodySet.Add(body);
        }
    }

    public void BodyLeave(Body body)
    {
        if (_rigidBodySet.Remove(body))
        {
            body.UsesGravity = true;
        }
    }

    public void ResetOnSpawn() => Node.Scaled(Radius);

    protected override void OnStart() => ResetOnSpawn();

    protected override void OnLateFrame()
    {
        _age += Time.Delta;
        Look.Scaled(Ease.OutBack.At(Scalar.Clamp01(MathF.Min(_age, LifeTime) / SwellSeconds)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // What stands fixed, like the home screen's buttons, is not for a field to take.
        if (other.Node.Root is { Tag: Tags.Item } root
            && root.Layer != Layers.Bomb
            && root.Get<Body>() is { IsKinematic: false } body)
        {
            BodyEnter(body);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Root.Get<Body>() is { } body)
        {
            BodyLeave(body);
        }
    }

    protected override void OnPhysicsStep()
    {
        _rigidBodySet.RemoveAll(static body => !body.Exists());
        foreach (var body in _rigidBodySet)
        {
            body.AddForce((Node.Position - body.Node.Position) * KFactor);
            body.UsesGravity = false;
        }

        LifeTime -= Time.FixedStep;
        if (LifeTime <= 0)
        {
            Node.Destroy();
        }
    }

    protected override void OnFrame()
    {
        _countDown -= Time.Delta;
        if (Interval > 0 && _countDown <= 0)
        {
            _countDown = Interval;
            foreach (var body in _rigidBodySet)
            {
                Battle.LiveTargetOf(body.Node)?.Damage(Damage, body.Node.Position);
            }
        }

        if (GameController.Instance.State == GameState.Finish)
        {
            LifeTime = 0;
        }
    }

    protected override void OnDestroy() => _rigidBodySet.ForEach(static body => body.UsesGravity = true);
}
