namespace Rangefall.Engine.Content;

/// <summary>
/// Everything that ships with the game, by path: the files of the content folder, and the templates, sprites and
/// sounds that code makes on first use. Paths ignore letter case, and a file's extension may be left out.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> _made = new(StringComparer.OrdinalIgnoreCase);

    // Only what is listed here can be found, which is why no path can reach outside the content folder.
    private static Dictionary<string, string> _files = ListFiles(DefaultFolder);

    /// <summary>The content folder beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The paths of everything that was registered.</summary>
    public static IReadOnlyCollection<string> RegisteredPaths => _made.Keys;

    public static void Register<T>(string path, Func<T> make)
        where T : class => _made[path] = new Lazy<object>(make);

    /// <summary>Registers a template that is named after the end of its path.</summary>
    public static void RegisterTemplate(string path, Func<Node> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>A resource that may well be absent.</summary>
    public static T? Find<T>(string path)
        where T : class => _made.GetValueOrDefault(path)?.Value as T;

    /// <summary>A resource that ought to be there: its absence is logged as an error.</summary>
    public static T? Load<T>(string path)
        where T : class => Find<T>(path) ?? Missing<T>(path);

    /// <inheritdoc cref="Find"/>
    public static string? FindText(string path) =>
        _files.TryGetValue(path, out var file) ? File.ReadAllText(file) : null;

    /// <inheritdoc cref="Load"/>
    public static string? LoadText(string path) => FindText(path) ?? Missing<string>(path);

    /// <inheritdoc cref="Load"/>
    public static byte[]? LoadBytes(string path) =>
        _files.TryGetValue(path, out var file) ? File.ReadAllBytes(file) : Missing<byte[]>(path);

    internal static void Reset(string folder)
    {
        _made.Clear();
        _files = ListFiles(folder);
    }

    private static T? Missing<T>(string path)
        where T : class
    {
        Log.Error($"Missing resource '{path}' ({typeof(T).Name}).");
        return null;
    }

    private static Dictionary<string, string> ListFiles(string folder)
    {
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var found = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (var file in found)
        {
            var path = Path.GetRelativePath(folder, file).Replace('\\', '/');
            files[path] = file;
            files.TryAdd(Path.ChangeExtension(path, null), file);
        }

        return files;
    }
}
