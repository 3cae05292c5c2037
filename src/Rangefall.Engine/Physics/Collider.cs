using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine.Physics;

/// <summary>
/// A shape that casts find and bodies bump into, on its node's layer and in its node's pose and scale. Without a body
/// it stands wherever its node is put.
/// </summary>
public abstract class Collider : Component
{
    private Convex _shape;
    private int? _shapeVersion;

    /// <summary>The middle of the shape, in the node's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing; it only reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    public Surface Surface { get; set; } = Surface.Default;

    /// <summary>The body that carries the collider: the nearest enabled one on its node or above.</summary>
    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Body>() is { IsEnabled: true } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>A box in the world that encloses the shape.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>What stands for the collider while no body carries it.</summary>
    internal Actor OwnActor { get; } = new(body: null);

    internal ref readonly Convex Shape
    {
        get
        {
            if (_shapeVersion != Node.PoseVersion)
            {
                _shapeVersion = Node.PoseVersion;
                _shape = Place();
            }

            return ref _shape;
        }
    }

    protected override void OnEnable() => Simulator.Add(this);

    protected override void OnDisable() => Simulator.Remove(this);

    /// <summary>The shape as it stands in the world now.</summary>
    private protected abstract Convex Place();

    private protected void Reshape<T>(ref T measure, T value) => (measure, _shapeVersion) = (value, null);
}
