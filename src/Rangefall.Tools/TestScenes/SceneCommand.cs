/*
 * Registers the "scene" command, with a scene list in its help taken from TestScene.All.
 */
using System.CommandLine;
using Rangefall.Desktop.Hosting;
using Rangefall.StandIns;

namespace Rangefall.Tools.TestScenes;

/// <summary>The command that opens a test scene.</summary>
internal static class SceneCommand
{
    public static void AddTo(Launcher launcher)
    {
        var name = new Argument<string>("NAME") { Description = $"One of {TestScene.Names}." };
        var file = SettingsFile.NewOption();
        var list = string.Concat(TestScene.All.Select(scene => $"\n  {scene.Name}: {scene.Description}"));
        launcher.Add(new Command("scene", $"Opens a test scene.{list}") { name, file }, parsed =>
        {
            // The name and the settings are checked here, before the returned action opens the
            // game, so bad input ends the command without starting it.
            var scene = TestScene.Named(parsed.GetRequiredValue(name));
            var settings = SettingsFile.Read(parsed.GetValue(file));
            return () => scene.Open(StandInPlatform.Create(), settings);
        });
    }
}
