namespace Rangefall.Tools.TestScenes.Torque;

/// <summary>Twists the body of its node on request.</summary>
internal sealed class @testtorque : Component
{
    private Body _body = null!;

    public required Vector3 Torque { get; init; }

    public void AddTorque() => _body.AddTorque(Torque);

    protected override void OnStart() => _body = Node.Require<Body>();
}
