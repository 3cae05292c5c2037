namespace Rangefall.Weapons.Bullets;

/// <summary>Turns a plain body that strikes on arrival into an orb, and carries it to its destination.</summary>
public sealed class DestinationFlight : Component
{
    public required BaseBulletController Body { get; init; }

    public required Node Orb { get; init; }

    protected override void OnStart()
    {
        IsEnabled = Orb.IsShown = Body.NeedHit;
        if (Body.NeedHit)
        {
            Node.Require<BoxCollider>().IsEnabled = false;
            Node.Require<Tracer>().Begin(width: 0, seconds: 0);
        }
    }

    protected override void OnPhysicsStep()
    {
        var (way, step) = (Body.Destination - Node.Position, Body.LaunchSpeed * Time.FixedStep);
        Node.Position += way.Normalized * MathF.Min(way.Length(), step);
        if (way.Length() <= step && !Body.IsSpent)
        {
            Body.OnHitted();
            Body.DestroyMe();
        }
    }
}
