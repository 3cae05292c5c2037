namespace Rangefall.Engine.Scenes;

/// <summary>A recipe for a tree of nodes that the game makes many times.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A copy that never comes to life, for reading what the template holds: its scale, its sprite.</summary>
    public Node Prototype => field ??= Build();

    /// <summary>An inert copy, to be built into a larger tree.</summary>
    public Node Build() => build().Named(name);

    /// <summary>A living copy with the template's own local pose: created and enabled now, started later.</summary>
    public Node Instantiate(Node? parent = null) => parent?.AddChild(Build()) ?? SceneLoader.Main.Add(Build());

    /// <summary>A living copy without a parent, already in its place when its components are created.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation)
    {
        var node = Build();
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        return SceneLoader.Main.Add(node);
    }
}
