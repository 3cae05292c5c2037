namespace Rangefall.Engine.Scenes;

/// <summary>Loads and unloads scenes by name. A scene is a function that builds its root nodes.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Func<Node[]>> _builders = [];
    private static readonly List<Scene> _loaded = [];
    private static readonly List<SceneLoad> _loads = [];
    private static readonly Queue<Scene> _unloads = new();

    /// <summary>The scene that was loaded singly last. New nodes without a parent belong to it.</summary>
    public static Scene Main { get; private set; } = new("");

    public static IReadOnlyList<Scene> Loaded => _loaded;

    public static IReadOnlyCollection<string> RegisteredNames => _builders.Keys;

    public static void Register(string name, Func<Node[]> build) => _builders[name] = build;

    /// <summary>
    /// Asks for a scene. It comes to life after the components' next frame step, never inside this call.
    /// </summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single)
    {
        var load = new SceneLoad(name, mode);
        _loads.Add(load);
        return load;
    }

    /// <summary>Asks for a scene's nodes to be destroyed, at the point of the frame where scenes are loaded.</summary>
    public static void Unload(Scene scene) => _unloads.Enqueue(scene);

    internal static void Run()
    {
        while (_unloads.TryDequeue(out var scene))
        {
            UnloadNow(scene);
        }

        for (int i = 0, count = _loads.Count; i < count; i++)
        {
            if (!_loads[i].IsHeld)
            {
                Complete(_loads[i]);
            }
        }

        _loads.RemoveAll(static load => load.IsDone);
    }

    /// <summary>Unloads the newest scene first, so that windows go before the managers that they lean on.</summary>
    internal static void UnloadAll()
    {
        while (_loaded.Count > 0)
        {
            UnloadNow(_loaded[^1]);
        }
    }

    internal static void Reset()
    {
        _builders.Clear();
        _loads.Clear();
        _unloads.Clear();
        _loaded.Clear();
        _loaded.Add(Main = new Scene(""));
    }

    private static void Complete(SceneLoad load)
    {
        load.IsDone = true;
        if (Build(load.Name) is not { } roots)
        {
            return;
        }

        load.Scene = new Scene(load.Name);
        if (load.Mode == LoadMode.Single)
        {
            UnloadAll();
            Main = load.Scene;
        }

        _loaded.Add(load.Scene);
        Node.Join(load.Scene, roots);
    }

    private static Node[]? Build(string name)
    {
        try
        {
            return _builders.TryGetValue(name, out var build)
                ? build()
                : throw new KeyNotFoundException("No such scene is registered.");
        }
        catch (Exception exception)
        {
            Log.Error($"Could not build the scene '{name}': {exception}");
            return null;
        }
    }

    private static void UnloadNow(Scene scene)
    {
        // A destruction callback may detach a node, which makes it one more root.
        while (scene.RootList.Count > 0)
        {
            Node.DestroyTogether([.. scene.RootList]);
        }

        scene.IsLoaded = false;
        _loaded.Remove(scene);
    }
}
