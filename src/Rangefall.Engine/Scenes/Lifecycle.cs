namespace Rangefall.Engine.Scenes;

/// <summary>Knows which components wait for their first frame, which get frames, and which nodes are to go.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> _starting = new();
    private static readonly List<(Node Node, double Deadline)> _doomed = [];

    // A component that stops leaves a hole, so that the list can change while it is being walked.
    private static readonly List<Component?> _running = [];
    private static bool _hasHoles;

    /// <summary>Files a component under the state that it has just entered.</summary>
    public static void Track(Component component)
    {
        if (!component.IsActive)
        {
            Remove(component);
        }
        else if (!component.HasStarted)
        {
            _starting.Enqueue(component);
        }
        else
        {
            component.Slot = _running.Count;
            _running.Add(component);
        }
    }

    /// <summary>Gives every new component its first frame, in the order of their creation.</summary>
    public static void StartNew()
    {
        while (_starting.TryDequeue(out var component))
        {
            component.StartIfNew();
        }
    }

    public static void CallAll(Callback callback)
    {
        StartNew();
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            _running[i]?.Call(callback);
        }
    }

    public static void DestroyLater(Node node, float seconds) => _doomed.Add((node, Time.DeadlineIn(seconds)));

    public static void DestroyDue()
    {
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (Time.HasReached(_doomed[i].Deadline))
            {
                _doomed[i].Node.DestroyNow();
            }
        }

        _doomed.RemoveAll(static entry => entry.Node.IsDestroyed);
        CloseHoles();
    }

    public static void Reset()
    {
        _starting.Clear();
        _running.Clear();
        _doomed.Clear();
    }

    private static void Remove(Component component)
    {
        if (component.Slot >= 0)
        {
            _running[component.Slot] = null;
            component.Slot = -1;
            _hasHoles = true;
        }
    }

    private static void CloseHoles()
    {
        if (!_hasHoles)
        {
            return;
        }

        _hasHoles = false;
        _running.RemoveAll(static component => component is null);
        for (var i = 0; i < _running.Count; i++)
        {
            _running[i]!.Slot = i;
        }
    }
}
