namespace Rangefall.Engine.Scenes;

/// <summary>
/// An object of a scene: a place in the hierarchy that components give a look and a behaviour. A new node is inert, so
/// a whole tree can be built and wired first; it comes to life when it joins a scene or a living parent.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in order. Index the list in per-frame code: enumerating it allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene whose unloading destroys this node; none while the node is inert.</summary>
    public Scene? Scene => Root._scene;

    /// <summary>The place among the parent's children. Later siblings are drawn over earlier ones in the UI.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>Moves the node under a parent or, with none, to the top of the scene that it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"'{parent.Name}' cannot be the parent of '{Name}'.");
        }

        var (position, rotation, scale, scene) = (Position, Rotation, WorldScale, Scene);
        Unlink();
        Link(parent, scene);
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        UpdateActivity();
    }

    /// <summary>Makes a node the last child, with its local pose as it stands.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>The child of that name, or null. Only for rules that depend on a name: wire everything else.</summary>
    public Node? FindChild(string childName) => _children.Find(child => child.Name == childName);

    /// <summary>Whether this is the other node or lies anywhere below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, moved among its siblings, or was shown or hidden.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    private protected virtual void OnParentChanged()
    {
    }

    private void Link(Node? parent, Scene? scene)
    {
        Parent = parent;
        _scene = parent is null ? scene : null;
        _scene?.RootList.Add(this);
        parent?._children.Add(this);
        InvalidatePose();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    private void Unlink()
    {
        _scene?.RootList.Remove(this);
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        (Parent, _scene) = (null, null);
    }
}
