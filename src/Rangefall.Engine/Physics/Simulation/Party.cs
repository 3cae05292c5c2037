namespace Rangefall.Engine.Physics.Simulation;

/// <summary>One side of a meeting: an actor, and the collider with which it met the other.</summary>
internal readonly struct Party(Actor actor, Collider collider)
{
    private readonly int _actorId = actor.Id;

    public Actor Actor => actor;

    public Collider Collider => collider;

    /// <summary>Whether it has been neither hidden nor destroyed since, not even for a moment.</summary>
    public bool IsPresent => actor.Id == _actorId && collider.IsActive;

    /// <summary>Calls the components of the collider's node, then those of its body's node.</summary>
    public void Tell(Callback callback, in Contact contact)
    {
        Tell(collider.Node, callback, contact);
        if (actor.Body is { } body && body.Node != collider.Node)
        {
            Tell(body.Node, callback, contact);
        }
    }

    // Any handler may add, hide or destroy anything, so nothing is taken for granted from one call to the next.
    private void Tell(Node node, Callback callback, in Contact contact)
    {
        using var listeners = Scratch<Component>.Borrow();
        listeners.List.AddRange(node.Components);
        foreach (var listener in listeners.List)
        {
            Lifecycle.StartNew();
            if (listener.IsActive && actor.Id == _actorId && contact.Other.Exists())
            {
                listener.Call(callback, contact);
            }
        }
    }
}
