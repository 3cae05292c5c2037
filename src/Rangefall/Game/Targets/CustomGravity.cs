namespace Rangefall.Game.Targets;

/// <summary>Gives its node's body a gravity of its own, for the long floating flight of a clay.</summary>
public sealed class CustomGravity : Component
{
    private Body _body = null!;

    public float GravityScale { get; init; } = 1;

    protected override void OnEnable()
    {
        _body = Node.Require<Body>();
        _body.UsesGravity = false;
    }

    protected override void OnPhysicsStep() =>
        _body.AddForce(PhysicsWorld.Gravity * GravityScale, ForceMode.Acceleration);
}
