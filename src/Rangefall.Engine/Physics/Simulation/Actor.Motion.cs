namespace Rangefall.Engine.Physics.Simulation;

// An actor that is not dynamic has no velocity and no give, so the same arithmetic serves for walls.
internal sealed partial class Actor
{
    private Vector3 _velocity;
    private Vector3 _spin;
    private Vector3 _center;
    private Vector3 _freeAxes;
    private Vector3 _inverseMass;
    private Vector3 _inverseInertia;

    public bool IsDynamic { get; private set; }

    /// <summary>The velocity with which the actor flew in this step, before it hit anything.</summary>
    public Vector3 FlightVelocity { get; private set; }

    /// <summary>The blow that this step's contacts add up to.</summary>
    public Vector3 ContactImpulse => (_velocity - FlightVelocity) * (body?.Mass ?? 0);

    /// <summary>How far this step's contacts push the actor out of what it has sunk into.</summary>
    public Vector3 Shift { get; private set; }

    /// <summary>Takes the body's state into the step.</summary>
    public void Begin(float step)
    {
        IsDynamic = body is { IsKinematic: false };
        _velocity = _spin = _inverseMass = _inverseInertia = FlightVelocity = Shift = Vector3.Zero;
        if (body is { IsKinematic: false })
        {
            body.Accelerate(step);
            var shape = MassShape.Of(Colliders, body.Node.Position);
            var freeTurns = Free(body.FrozenRotation);
            (_center, _freeAxes) = (shape.Center, Free(body.FrozenPosition));
            (_velocity, _spin) = (body.Velocity * _freeAxes, body.AngularVelocity * freeTurns);
            (_inverseMass, _inverseInertia) = (_freeAxes / body.Mass, freeTurns / (body.Mass * shape.Inertia));
        }
    }

    /// <summary>Moves the node by one step, whatever may be in the way.</summary>
    public void Fly(float step)
    {
        var node = body!.Node;
        var (position, travel) = (node.Position, _velocity * step);
        if (_spin.Length() is var speed and > 0)
        {
            var (axis, heldSpeed) = (_spin / speed, MathF.Min(speed, body.MaxAngularSpeed));
            var turn = Quaternion.CreateFromAxisAngle(axis, heldSpeed * step);
            var arm = position - _center;
            position += (turn * arm - arm) * _freeAxes;
            node.Rotation = Quaternion.Normalize(turn * node.Rotation);
            _spin = axis * heldSpeed;
        }

        node.Position = position + travel;
        _center += travel;
        FlightVelocity = _velocity;
    }

    public void MoveBy(Vector3 offset)
    {
        body!.Node.Position += offset * _freeAxes;
        _center += offset * _freeAxes;
    }

    /// <summary>Hands the outcome of the step back to the body.</summary>
    public void End()
    {
        (body!.Velocity, body.AngularVelocity) = (_velocity, _spin);
        if (Shift != Vector3.Zero)
        {
            MoveBy(Shift);
        }
    }

    public Vector3 VelocityAt(Vector3 point) => _velocity + Vector3.Cross(_spin, point - _center);

    /// <summary>The speed that a blow of strength 1 along a direction gives to the point where it lands.</summary>
    public float GiveAt(Vector3 point, Vector3 direction)
    {
        var leverage = Vector3.Cross(point - _center, direction);
        return GiveAlong(direction) + Vector3.Dot(leverage * _inverseInertia, leverage);
    }

    public float GiveAlong(Vector3 direction) => Vector3.Dot(direction * _inverseMass, direction);

    public void Strike(Vector3 point, Vector3 impulse)
    {
        _velocity += impulse * _inverseMass;
        _spin += Vector3.Cross(point - _center, impulse) * _inverseInertia;
    }

    public void Shove(Vector3 push) => Shift += push * _inverseMass;

    private static Vector3 Free(Axes frozen) =>
        new((frozen & Axes.X) == 0 ? 1 : 0, (frozen & Axes.Y) == 0 ? 1 : 0, (frozen & Axes.Z) == 0 ? 1 : 0);
}
