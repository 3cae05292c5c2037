/*
 * Runs the tools program as a separate process and judges it by exit code, console output, files
 * and window. Tests pass a command line and settings text to Run, which waits for the exit, or to
 * Start, which hands back the live process so that its window can be watched. Both write the
 * settings into a temporary folder and point the program's data folder to a subfolder of it. xUnit
 * builds a new instance for each test case, so cases share no files, while several runs within one
 * test do.
 */
using Rangefall.Tools.IconRendering;
using Rangefall.Tools.TestScenes;
using SkiaSharp;

namespace Rangefall.Tools.Tests;

public sealed class ToolProgramTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Data => _folder.PathOf("data");

    private string LogPath => Path.Combine(Data, LogFile.Name);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Help_lists_the_scenes_and_a_data_folder_that_is_not_the_games()
    {
        var (code, output, _) = Run("--help");

        Assert.Equal(0, code);
        Assert.All(TestScene.All, scene => Assert.Contains($"{scene.Name}:", output));
        Assert.Contains("RangefallTools]", output);
    }

    [Theory]
    [InlineData("scene garden", "{}", "no scene 'garden'. These are: gold,")]
    [InlineData("icons Melon Turnip", "{}", "no model 'Turnip'")]
    [InlineData("icons --size 0", "{}", "width must be from 1")]
    [InlineData("icons --size big", "{}", "'big' is no size")]
    [InlineData("icons", "{ 'IconSizeY': -4 }", "height must be from 1")]
    [InlineData("icons", "{ 'outlineWidth': 4 }", "'outlineWidth'")]
    [InlineData("icons", "{ 'outlineColors': [] }", "at least one")]
    [InlineData("icons", "{ 'outlineColors': [{ 'colorName': 'Red', 'color': 'red' }] }", "must be a colour")]
    [InlineData("icons", "{ 'outlineColors': [{ 'colorName': '../..', 'color': '#FF0000' }] }", "colorName")]
    public void Bad_input_is_refused_before_anything_is_written(string arguments, string settings, string reason)
    {
        AssertRefused(reason, Run(arguments, settings));
        // Settings.json lies beside the data folder, not in it, so the folder can exist here only
        // if the program made it.
        Assert.False(Directory.Exists(Data));
    }

    [WindowFact]
    public void Icons_are_rendered_with_their_outlines_or_their_layers()
    {
        using var display = new PrivateDisplay();
        var (code, output, _) = Run(
            "icons --size 48x40", "{ 'outlineColors': [{ 'colorName': 'Red', 'color': '#FF0000' }] }");

        var folder = Path.Combine(Data, "GeneratedIcons", "48x40", "Red");
        var count = IconModels.All.Count;
        Assert.Equal(0, code);
        Assert.Contains($"{count}/{count}", output);
        Assert.Contains(folder, output);
        Assert.Equal(count, Directory.GetFiles(folder).Length);
        using var melon = SKBitmap.Decode(Path.Combine(folder, "Melon.png"));
        // The corner must stay transparent, the centre (24, 20) be more green than red, and (6,
        // 20), near the left edge, show the pure red outline.
        Assert.Equal((48, 40, 0), (melon.Width, melon.Height, melon.GetPixel(0, 0).Alpha));
        Assert.True(melon.GetPixel(24, 20) is { Alpha: 255 } rind && rind.Green > rind.Red);
        Assert.True(melon.GetPixel(6, 20) is { Alpha: 255, Red: 255, Green: 0 });

        // Lower-case 'melon' must still yield Melon.png, and the single size 64 means 64x64. With
        // the outline off, the icon goes to Transparent instead of a colour's folder.
        Run("icons melon --size 64", "{ 'useOutline': false, 'UseBackground': true, 'UseForeground': true }");

        using var framed = SKBitmap.Decode(Path.Combine(Data, "GeneratedIcons", "64x64", "Transparent", "Melon.png"));
        Assert.True(framed.GetPixel(0, 0) is { Alpha: 255, Red: > 230 }, "The frame is golden.");
        Assert.True(framed.GetPixel(6, 6) is { Alpha: 255, Blue: > 230, Red: < 160 }, "The background is violet.");
    }

    [WindowFact]
    public void What_cannot_be_written_is_named_and_leaves_no_part_of_a_file()
    {
        using var display = new PrivateDisplay();
        var icons = Directory.CreateDirectory(Path.Combine(Data, "GeneratedIcons", "128x128"));
        var gold = Path.Combine(icons.FullName, "Gold");

        // An empty file takes the name of the colour's folder, so that folder cannot be created.
        // 128x128 is the size used when none is passed.
        File.WriteAllText(gold, "");
        AssertRefused($"'{gold}' cannot be written", Run("icons Melon"));
        File.Delete(gold);
        Assert.Empty(icons.GetFiles("*", SearchOption.AllDirectories));

        // Here a directory takes the icon's own name, so the failure comes at the file rather than
        // at its folder. GetFiles ignores directories, so the obstacle itself does not count
        // below.
        icons.CreateSubdirectory("Ink/Melon.png");
        var melon = Path.Combine(icons.FullName, "Ink", "Melon.png");
        AssertRefused($"had to stop: '{melon}' cannot be written", Run("icons Melon"));
        Assert.Empty(icons.GetFiles("*", SearchOption.AllDirectories));
    }

    [WindowFact]
    public void Each_scene_opens_in_the_window()
    {
        using var display = new PrivateDisplay();
        foreach (var scene in TestScene.All)
        {
            using var tool = Start($"scene {scene.Name}");
            var window = tool.AwaitWindow();
            // The log entry alone doesn't prove that anything was drawn, so the window must also
            // show over 1000 colours before the signal is sent.
            Patience.Until(() => File.Exists(LogPath) && ReadLog().Contains($"'{scene.Name}' is open"));
            Patience.Until(() => XDisplay.Photograph(window).CountColors() > 1000);

            XDisplay.Signal(tool.Id, "TERM");

            Assert.Equal((0, "", ""), tool.AwaitExit());
            Assert.DoesNotContain($" {LogSeverity.Error} ", ReadLog());
            // Without the old log, the next pass waits for a new one and checks only its own
            // scene's lines for errors.
            File.Delete(LogPath);
        }
    }

    private static void AssertRefused(string reason, (int Code, string Output, string Errors) result)
    {
        Assert.Equal(1, result.Code);
        // Single demands exactly one line of errors, so a stack trace fails even if it contains
        // the reason.
        Assert.Contains(reason, Assert.Single(result.Errors.Trim().Split('\n')));
    }

    private string ReadLog()
    {
        // The program may still have the log open for writing, so the reader has to share write
        // access.
        using var log = new StreamReader(File.Open(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }

    private GameProcess Start(string arguments, string settings = "{}")
    {
        var file = _folder.PathOf("settings.json");
        File.WriteAllText(file, settings);
        // Arguments split at each single space, so none may contain one; the paths are added
        // afterwards and may.
        return new(typeof(TestScene).Assembly, [.. arguments.Split(' '), "--data-dir", Data, "--settings", file]);
    }

    private (int Code, string Output, string Errors) Run(string arguments, string settings = "{}")
    {
        using var tool = Start(arguments, settings);
        return tool.AwaitExit();
    }
}
