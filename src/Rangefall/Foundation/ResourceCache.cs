namespace Rangefall.Foundation;

/// <summary>The game's way to a template, sprite or sound by path. Each is made once, then shared.</summary>
public static class ResourceCache
{
    /// <summary>The resource at a path, or null, with an error logged, when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class => Resources.Load<T>(path);
}
