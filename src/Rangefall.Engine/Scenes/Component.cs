namespace Rangefall.Engine.Scenes;

/// <summary>
/// A look or a behaviour of a node. The engine calls it back through its life; an exception in a callback is logged
/// and the frame goes on.
/// </summary>
public abstract partial class Component
{
    /// <summary>The node that the component is attached to, also after both are destroyed.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch: a disabled one gets no frames, steps or contacts.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            UpdateEnabled();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active node.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Once, when the node first is active, and before anything built along with it is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component becomes active, the first time right after its creation.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>The first frame: once, later than the call that made it, before any frame, step or contact.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Each frame, also at time scale 0.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after everything has moved.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>A solid collider of this node, or of its body, has begun to touch another.</summary>
    protected virtual void OnContact(Contact contact)
    {
    }

    /// <summary>A collider of this node, or of its body, has begun to overlap another, and one is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>The window has lost or regained the player's attention.</summary>
    protected virtual void OnApplicationPause(bool isPaused)
    {
    }

    /// <summary>The run is about to end; every scene is still whole.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    /// <summary>Each time the component stops being active, the last time right before its destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, when a component that was created is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }
}
