namespace Rangefall.Engine.Scenes;

public partial class Node
{
    private readonly List<Component> _components = [];

    /// <summary>The components in order. Index the list in per-frame code: enumerating it allocates.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component. On an active node it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        OnComponentsChanged();
        component.CreateIfActive();
        component.UpdateEnabled();
        return component;
    }

    /// <summary>The first component of that class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that the node cannot do without.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node, then downwards, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = includeHidden || _children[i].IsShown ? _children[i].GetInChildren<T>(includeHidden) : null;
        }

        return found;
    }

    /// <summary>Every such component on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        OnComponentsChanged();
    }

    internal void Collect<T>(List<T> found, bool includeHidden)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeHidden || child.IsShown)
            {
                child.Collect(found, includeHidden);
            }
        }
    }

    private protected virtual void OnComponentsChanged()
    {
    }
}
