namespace Rangefall.Engine.Scenes;

/// <summary>Whether a scene replaces all loaded scenes or joins them.</summary>
public enum LoadMode
{
    Single,
    Additive,
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, LoadMode mode) => (Name, Mode) = (name, mode);

    public string Name { get; }

    public LoadMode Mode { get; }

    /// <summary>While this is set the scene waits and does not come to life.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>The copy that this load made; none before it is done, or when there is no such scene.</summary>
    public Scene? Scene { get; internal set; }
}
