namespace Rangefall.Engine.Physics.Simulation;

/// <summary>What moves and meets others as one: a body with its colliders, or a collider that has no body.</summary>
internal sealed partial class Actor(Body? body)
{
    private uint _layers;
    private uint _layersMet;

    /// <summary>Changes each time the actor is shown or hidden, so that a pooled thing meets everything anew.</summary>
    public int Id { get; set; }

    public Body? Body => body;

    public List<Collider> Colliders { get; } = new(body is null ? 1 : 16);

    public Bounds Bounds { get; private set; }

    /// <summary>The actor that a joint ties this one to in this step.</summary>
    public Actor? JoinedTo { get; set; }

    public static bool LayersMeet(Collider a, Collider b) =>
        PhysicsWorld.LayersMeeting(a.Node.Layer).Contains(b.Node.Layer);

    /// <summary>Takes in where the colliders are now, and which layers they are on.</summary>
    public void Survey()
    {
        (Bounds, _layers, _layersMet) = (Colliders[0].Bounds, 0, 0);
        foreach (var collider in Colliders)
        {
            var layer = collider.Node.Layer;
            Bounds = Bounds.Including(collider.Bounds);
            _layers |= ((LayerMask)layer).Bits;
            _layersMet |= PhysicsWorld.LayersMeeting(layer).Bits;
        }
    }

    public bool CanMeet(Actor other) => (_layersMet & other._layers) != 0
        && (body ?? other.Body) is not null && JoinedTo != other && other.JoinedTo != this;
}
