namespace Rangefall.Engine.Scenes;

/// <summary>One loaded copy of a scene: the trees of nodes that came with it or were added to it.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The scene's nodes without a parent.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Brings a tree to life at the top of this scene.</summary>
    public T Add<T>(T root)
        where T : Node
    {
        Node.Join(this, [root]);
        return root;
    }
}
