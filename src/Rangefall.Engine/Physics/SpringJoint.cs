using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine.Physics;

/// <summary>
/// Pulls a point of its node's body and a point of another body together. The two do not collide with each other, and
/// the spring lets go when either is gone.
/// </summary>
public sealed class SpringJoint : Component
{
    /// <summary>Where the spring is fastened, in this node's own space.</summary>
    public Vector3 Anchor { get; set; }

    public Body? ConnectedBody { get; set; }

    /// <summary>Where the other end is fastened, in the own space of the connected body's node.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>The force for each unit that the ends are apart.</summary>
    public float Stiffness { get; set; } = 100;

    /// <summary>The force for each unit a second at which the ends part or close.</summary>
    public float Damping { get; set; } = 5;

    internal void Pull(float step)
    {
        if (Node.Get<Body>() is not { IsActive: true } body || ConnectedBody is not { IsActive: true } connected)
        {
            return;
        }

        var (own, other) = (body.Actor, connected.Actor);
        var (end, otherEnd) = (Node.ToWorld(Anchor), connected.Node.ToWorld(ConnectedAnchor));
        own.JoinedTo = other;

        // The force is that at the end of the step, which keeps a spring of any stiffness from blowing up.
        var drag = (Damping + Stiffness * step) * step;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            var stretch = Vector3.Dot(end - otherEnd, axis);
            var parting = Vector3.Dot(own.VelocityAt(end) - other.VelocityAt(otherEnd), axis);
            var give = own.GiveAt(end, axis) + other.GiveAt(otherEnd, axis);
            var impulse = axis * ((Stiffness * step * stretch + drag * parting) / (1 + drag * give));
            own.Strike(end, -impulse);
            other.Strike(otherEnd, impulse);
        }
    }

    protected override void OnEnable() => Simulator.Add(this);

    protected override void OnDisable() => Simulator.Remove(this);
}
