using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine.Physics;

/// <summary>How a push is meant.</summary>
public enum ForceMode
{
    /// <summary>Acts through the next physics step, the less the heavier the body.</summary>
    Force,

    /// <summary>Acts through the next physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A blow that changes the velocity inside the call, the less the heavier the body.</summary>
    Impulse,
}

public sealed partial class Body
{
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Velocity += Push(force, Mass, mode, ref _acceleration);

    /// <summary>A force along the node's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Node.Rotation * force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AngularVelocity += Push(torque, Mass * MassShape.Of(this).Inertia, mode, ref _angularAcceleration);

    /// <summary>A blow away from a blast, which fades to nothing at its radius.</summary>
    /// <param name="lift">The blow comes as if from this far below the blast, which throws things upwards.</param>
    public void AddExplosionImpulse(float strength, Vector3 center, float radius, float lift = 0)
    {
        var shape = MassShape.Of(this);
        var distance = Vector3.Distance(center, Vector3.Clamp(center, shape.Bounds.Min, shape.Bounds.Max));
        var away = (shape.Center - center + Vector3.Up * lift).Normalized;
        var share = 1 - Scalar.InverseLerp(0, radius, distance);
        AddForce((away == Vector3.Zero ? Vector3.Up : away) * strength * share, ForceMode.Impulse);
    }

    /// <summary>Lets gravity and the forces that were added since the last step act for one step.</summary>
    internal void Accelerate(float step)
    {
        Velocity += (_acceleration + (UsesGravity ? PhysicsWorld.Gravity : Vector3.Zero)) * step;
        AngularVelocity += _angularAcceleration * step;
        _acceleration = _angularAcceleration = Vector3.Zero;
    }

    // Returns what a push changes at once, and keeps what it changes through the next step.
    private Vector3 Push(Vector3 push, float resistance, ForceMode mode, ref Vector3 acceleration)
    {
        if (IsKinematic)
        {
            return Vector3.Zero;
        }

        if (mode == ForceMode.Impulse)
        {
            return push / resistance;
        }

        acceleration += mode == ForceMode.Force ? push / resistance : push;
        return Vector3.Zero;
    }
}
