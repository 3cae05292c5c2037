using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine.Physics;

/// <summary>
/// Moves its node by velocity, gravity and blows, as one piece with the colliders on and below it. The node holds the
/// pose, so moving the node teleports the body. Hiding it brings it to rest.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-4f;

    public Body() => Actor = new Actor(this);

    public float Mass
    {
        get;
        set => field = MathF.Max(value, LeastMass);
    } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>The spin about the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>
    /// Each step holds the spin to this, so that a blow to something small does not make a blur of it.
    /// </summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body moves only with its node, and pushes others without being pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                Halt();
            }

            field = value;
        }
    }

    /// <summary>Looks along the whole path of each step, so that a fast body cannot skip anything thin.</summary>
    public bool IsSwept { get; set; }

    /// <summary>The axes along which physics does not move the node.</summary>
    public Axes FrozenPosition { get; set; }

    /// <summary>The axes about which physics does not turn the node.</summary>
    public Axes FrozenRotation { get; set; }

    /// <summary>The point in the world that the body turns about: the middle of its colliders.</summary>
    public Vector3 CenterOfMass => MassShape.Of(this).Center;

    internal Actor Actor { get; }

    protected override void OnEnable() => Simulator.Add(this);

    protected override void OnDisable()
    {
        Simulator.Remove(this);
        Halt();
    }

    private void Halt() => Velocity = AngularVelocity = _acceleration = _angularAcceleration = Vector3.Zero;
}
