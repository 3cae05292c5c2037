namespace Rangefall.Game.Targets;

/// <summary>Brakes its node's body with a drag that grows with the square of the speed.</summary>
public sealed class ParachuteController : Component
{
    private Body _body = null!;

    public float UpForce { get; init; } = 10;

    protected override void OnCreate() => _body = Node.Require<Body>();

    protected override void OnPhysicsStep()
    {
        // One step can stop the parachute but never throw it back, however hard a blast has flung its pack.
        var drag = MathF.Min(_body.Velocity.Length() * UpForce, _body.Mass / Time.FixedStep);
        _body.AddForce(-_body.Velocity * drag);
    }
}
