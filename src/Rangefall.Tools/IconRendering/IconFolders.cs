namespace Rangefall.Tools.IconRendering;

/// <summary>Where in the data folder icons go: a folder for their size, and in it one for each outline.</summary>
public sealed class IconFolders(IStorage storage, IconSettings settings)
{
    private const string PathUnderAssets = "GeneratedIcons";
    private const string WithoutOutline = "Transparent";
    private const string ProbeName = "probe";

    /// <summary>The folders as the user finds them on the disk.</summary>
    public IEnumerable<string> Paths => Folders.Select(storage.PathOf);

    private IEnumerable<string> Folders =>
        settings.useOutline ? settings.outlineColors.Select(FolderOf).Distinct() : [FolderOf(null)];

    /// <summary>Tries every folder, so that a run which could fill only some of them does not begin.</summary>
    /// <exception cref="IOException">With a message for the user.</exception>
    public void Check()
    {
        foreach (var folder in Folders)
        {
            Attempt(folder, () =>
            {
                storage.Write($"{folder}/{ProbeName}", []);
                storage.Delete($"{folder}/{ProbeName}");
            });
        }
    }

    /// <summary>Replaces an older icon of that name in one step, or not at all.</summary>
    /// <exception cref="IOException">With a message for the user.</exception>
    public void SaveIcon(Texture icon, string name, OutlineColor? outline)
    {
        var file = $"{FolderOf(outline)}/{name}.png";
        Attempt(file, () => storage.WriteSafely(file, icon.EncodePng()));
    }

    private string FolderOf(OutlineColor? outline) =>
        $"{PathUnderAssets}/{settings.IconSizeX}x{settings.IconSizeY}/{outline?.colorName ?? WithoutOutline}";

    private void Attempt(string name, Action write)
    {
        try
        {
            write();
        }
        catch (IOException failure)
        {
            storage.Delete(StorageExtensions.TemporaryNameOf(name));
            throw new IOException($"'{storage.PathOf(name)}' cannot be written to.", failure);
        }
    }
}
