/*
 * Describes each test scene and runs it inside the real game's start-up. Open installs the
 * platform, registers the main scene and the test's window, and loads the main scene, which is
 * given OpenWindow to call. That opens the window by its id, and closing it exits the game. The
 * scene builders call Root for the shared frame of header and controller.
 */
using Rangefall.Data;
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Services;
using Rangefall.Tools.TestScenes.Analytics;
using Rangefall.Tools.TestScenes.AntiAddiction;
using Rangefall.Tools.TestScenes.Gold;
using Rangefall.Tools.TestScenes.Serialization;
using Rangefall.Tools.TestScenes.Torque;

namespace Rangefall.Tools.TestScenes;

/// <summary>A window that the real game opens in place of its home screen. Closing it ends the run.</summary>
/// <param name="Name">What the command line calls it.</param>
public sealed record TestScene(string Name, string Description, string WindowId, Func<ToolSettings, Node[]> Build)
{
    /// <summary>
    /// An entry here is enough for a scene to be found by name and listed in the help. Its window
    /// id must be the one its builder gives to the root. Only analytics needs the settings; the
    /// others ignore them.
    /// </summary>
    public static IReadOnlyList<TestScene> All { get; } =
    [
        new("gold", "the gold and save panel", CodeTestScene.Id, _ => CodeTestScene.Build()),
        new("gold-button", "a target that pays for every hit", HitButtonScene.Id, _ => HitButtonScene.Build()),
        new("anti-addiction", "the calls of the anti-addiction service", DemoScene.Id, _ => DemoScene.Build()),
        new("analytics", "a smoke test of the analytics service", TestCaseScene.Id, TestCaseScene.Build),
        new("torque", "a torque on a rigid body", TorqueScene.Id, _ => TorqueScene.Build()),
        new("serialization", "references across a snapshot", SnapshotScene.Id, _ => SnapshotScene.Build()),
    ];

    internal static string Names => string.Join(", ", All.Select(scene => scene.Name));

    /// <exception cref="BadInputException">There is no such scene.</exception>
    public static TestScene Named(string name) => All.FirstOrDefault(scene => scene.Name == name)
        ?? throw new BadInputException($"there is no scene '{name}'. These are: {Names}.");

    /// <summary>Starts the game on a fresh runtime, without its splash.</summary>
    public void Open(Platform platform, ToolSettings settings)
    {
        GameBoot.Install(platform);
        // Both registrations only hand over a function, so the nodes are built when a scene is
        // loaded. They must come before the load, which leads from the first to the second.
        SceneLoader.Register(MainScene.Name, () => MainScene.Build(OpenWindow));
        SceneLoader.Register(WindowId, () => Build(settings));
        try
        {
            GameSettings.Load();
            SceneLoader.Load(MainScene.Name);
        }
        catch (BadContentException exception)
        {
            // Content that cannot be used ends the run with its message.
            Application.Fail(exception.Message);
        }
    }

    /// <summary>The canvas of a test scene, with its title and the way out above its content.</summary>
    internal static UiNode Root(string windowId, string title, params IEnumerable<Node> content)
    {
        // One controller serves both ways out: the header's button and the back key call the same
        // Close.
        var controller = new TestSceneController();
        return WindowScene.Root(windowId, DrawOrder.Menu, controller, content)
            .With(ToolSkin.Header(title, controller.Close));
    }

    /// <summary>
    /// Turns on debug logging before the window opens, so that messages from building the scene are
    /// logged too.
    /// </summary>
    private void OpenWindow()
    {
        (Logger.EnableLog, Logger.Level) = (true, Logger.LogLevel.Debug);
        WindowManager.Instance.OpenWindow(
            WindowId,
            openAction: _ => Log.Info($"The test scene '{Name}' is open."),
            closeAction: (_, _) => GameController.ExitGame(),
            failAction: () => Application.Fail($"the scene '{Name}' could not be built; the log has the reason."));
    }
}
