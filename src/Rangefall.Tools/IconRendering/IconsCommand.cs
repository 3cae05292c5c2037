/*
 * Adds the icons command to the launcher and checks its input before anything is started. The
 * handler merges the settings file with the size option, validates the result and picks the
 * models, then returns the action that calls Start. Start tries the output folders, builds the
 * studio and adds it to the scene together with the progress window.
 */
using System.CommandLine;
using Rangefall.Desktop.Hosting;

namespace Rangefall.Tools.IconRendering;

/// <summary>The command that renders icons.</summary>
internal static class IconsCommand
{
    public static void AddTo(Launcher launcher)
    {
        var names = new Argument<string[]>("MODEL") { Description = "The models to render; without any, all of them." };
        var size = new Option<string?>("--size") { Description = "In pixels: 256, or 256x128.", HelpName = "SIZE" };
        var file = SettingsFile.NewOption();
        var command = new Command("icons", "Renders the guns, grenades and targets to PNG files in the data folder.")
        {
            names, size, file,
        };
        launcher.Add(command, parsed =>
        {
            // The size option is applied before Check, so it is held to the same limits as the
            // file's values.
            var settings = Resized(SettingsFile.Read(parsed.GetValue(file)), parsed.GetValue(size));
            settings.Check();
            // Names match in any case, so DistinctBy drops a model that was asked for twice in
            // different spellings.
            var models = parsed.GetValue(names) is [_, ..] chosen
                ? [.. chosen.Select(IconModels.Named).DistinctBy(model => model.Name)]
                : IconModels.All;
            return () => Start(settings, models);
        });
    }

    /// <summary>
    /// A single number gives both sides, as sides[0] and sides[^1] are then the same element: 256
    /// becomes 256 by 256.
    /// </summary>
    private static IconSettings Resized(IconSettings settings, string? size) => size?.Split('x') switch
    {
        null => settings,
        { Length: 1 or 2 } sides when int.TryParse(sides[0], out var width) && int.TryParse(sides[^1], out var height)
            => settings with { IconSizeX = width, IconSizeY = height },
        _ => throw new BadInputException($"'{size}' is no size: write it like 256 or 256x128."),
    };

    private static void Start(IconSettings settings, IReadOnlyList<Template> models)
    {
        var folders = new IconFolders(Application.Storage, settings);
        try
        {
            folders.Check();
        }
        catch (IOException failure)
        {
            Application.Fail(failure.Message);
            return;
        }

        var creator = IconStudio.Build(settings, folders, models);
        SceneLoader.Main.Add(creator.Node);
        SceneLoader.Main.Add(new IconRun(creator, folders).Build());
    }
}
