namespace Rangefall.Engine.Physics.Simulation;

/// <summary>A point at which two actors press on each other, with the blows that it has dealt in this step.</summary>
internal struct ContactPoint
{
    // Slower blows do not bounce, or nothing would ever lie still.
    private const float LeastBounceSpeed = 1;

    private readonly Actor _a;
    private readonly Actor _b;
    private readonly Vector3 _normal;
    private readonly float _friction;
    private readonly float _mass;
    private readonly float _partingSpeed;
    private float _pressure;
    private Vector3 _grip;

    public ContactPoint(Actor a, Actor b, Surface surface, Penetration penetration)
    {
        (_a, _b, _friction) = (a, b, surface.Friction);
        (Position, _normal, var depth) = penetration;
        _mass = MassAlong(_normal);

        // A point that does not touch yet may still close its gap in the next step.
        var closing = -Vector3.Dot(Slip, _normal);
        _partingSpeed = depth < 0 ? depth / Time.FixedStep : closing > LeastBounceSpeed ? closing * surface.Bounce : 0;
    }

    public Vector3 Position { get; }

    private readonly Vector3 Slip => _a.VelocityAt(Position) - _b.VelocityAt(Position);

    /// <summary>
    /// The least give that is reckoned with, as a share of what the two would have if nothing were frozen.
    /// </summary>
    public static float LeastGive(Actor a, Actor b) => (a.GiveAlong(Vector3.One) + b.GiveAlong(Vector3.One)) / 30;

    /// <summary>Corrects the blows, now that the other points have dealt theirs.</summary>
    public void Solve()
    {
        var pressure = MathF.Max(0, _pressure + (_partingSpeed - Vector3.Dot(Slip, _normal)) * _mass);
        if (pressure == 0 && _pressure == 0)
        {
            return;
        }

        Strike(_normal * (pressure - _pressure));
        _pressure = pressure;

        var slip = Slip;
        var slide = slip - _normal * Vector3.Dot(slip, _normal);
        var grip = _grip - slide * MassAlong(slide.Normalized);
        var (strength, limit) = (grip.Length(), _friction * pressure);
        grip = strength > limit ? grip * (limit / strength) : grip;
        Strike(grip - _grip);
        _grip = grip;
    }

    private readonly float MassAlong(Vector3 direction) =>
        _a.GiveAt(Position, direction) + _b.GiveAt(Position, direction) is var give and > 0
            ? 1 / MathF.Max(give, LeastGive(_a, _b))
            : 0;

    private readonly void Strike(Vector3 impulse)
    {
        _a.Strike(Position, impulse);
        _b.Strike(Position, -impulse);
    }
}
