namespace Rangefall.Engine.Scenes;

public partial class Node
{
    private Scene? _scene;

    /// <summary>The node's own switch. A hidden node and all below it are not drawn, updated or simulated.</summary>
    public bool IsShown
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                UpdateActivity();
            }
        }
    } = true;

    /// <summary>Whether the node is in a scene, and shown along with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How often the node has stopped being active.</summary>
    internal int HideCount { get; private set; }

    /// <summary>Destroys the node and all below it at the end of this frame, or after that much game time.</summary>
    public void Destroy(float after = 0) => Lifecycle.DestroyLater(this, after);

    /// <summary>Destroys the node and all below it inside this call.</summary>
    public void DestroyNow()
    {
        if (!IsDestroyed)
        {
            DestroyTogether([this]);
        }
    }

    /// <summary>Brings several trees to life so that all their components are created before any is enabled.</summary>
    internal static void Join(Scene scene, ReadOnlySpan<Node> roots)
    {
        using var affected = Scratch<Component>.Borrow();
        foreach (var root in roots)
        {
            root.Unlink();
            root.Link(parent: null, scene);
            root.SpreadActivity(affected.List);
        }

        Wake(affected.List);
    }

    /// <summary>Destroys several trees so that all their components are disabled before any is destroyed.</summary>
    internal static void DestroyTogether(ReadOnlySpan<Node> roots)
    {
        using var doomed = Scratch<Component>.Borrow();
        foreach (var root in roots)
        {
            root.Collect(doomed.List, includeHidden: true);
        }

        doomed.List.ForEach(static component => component.IsEnabled = false);
        doomed.List.ForEach(static component => component.DestroyNow());
        foreach (var root in roots)
        {
            root.MarkDestroyed();
            root.Unlink();
        }

        // A node that a callback took out of the tree has lost its components all the same, so it cannot live on.
        doomed.List.ForEach(static component => component.Node.DestroyNow());
    }

    private static void Wake(List<Component> affected)
    {
        affected.ForEach(static component => component.CreateIfActive());
        affected.ForEach(static component => component.UpdateEnabled());
    }

    private void UpdateActivity()
    {
        using var affected = Scratch<Component>.Borrow();
        SpreadActivity(affected.List);
        Wake(affected.List);
    }

    private void SpreadActivity(List<Component> affected)
    {
        var isActive = IsShown && !IsDestroyed && (Parent?.IsActive ?? _scene is not null);
        if (isActive == IsActive)
        {
            return;
        }

        IsActive = isActive;
        HideCount += isActive ? 0 : 1;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(affected);
        }
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, IsActive) = (true, false);

        // Whatever was attached by a destruction callback goes too.
        while (_components.Count > 0)
        {
            _components[^1].DestroyNow();
        }

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].MarkDestroyed();
        }
    }
}
