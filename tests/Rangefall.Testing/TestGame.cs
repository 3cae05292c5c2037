using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Services;

namespace Rangefall.Testing;

/// <summary>The real game without a window, started as a player starts it and played by pointer and keys.</summary>
public sealed partial class TestGame : TestRuntime
{
    // Long enough for a window to load and for its opening or closing animation to play.
    private const float WindowSeconds = 0.6f;

    private readonly Func<Platform, Platform>? _services;

    private TestGame(
        int seed,
        IStorage? storage,
        TestLog? log,
        Func<Platform, Platform>? services,
        Func<RuntimeOptions, RuntimeOptions>? configure)
        : base(seed, storage, log, configure) => _services = services;

    public PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    /// <summary>The ids of the windows that are loading or open, oldest first.</summary>
    public IEnumerable<string> Windows => WindowManager.Instance.Windows.Select(window => window.WindowId);

    /// <summary>Starts the game and waits until the splash has given way to the main scene.</summary>
    /// <param name="services">Puts the test's own services in the place of stand-ins.</param>
    public static TestGame Start(
        int seed = 1,
        IStorage? storage = null,
        TestLog? log = null,
        Func<Platform, Platform>? services = null,
        Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var game = new TestGame(seed, storage, log, services, configure);
        game.Boot();
        game.DismissGift();
        return game;
    }

    /// <summary>Quits and starts again. A login gift that is offered is closed, not taken.</summary>
    public override void Restart()
    {
        base.Restart();
        Boot();
        DismissGift();
    }

    /// <summary>Lets the windows that were just opened or closed come to rest.</summary>
    public void Settle() => Run(WindowSeconds);

    private void Boot()
    {
        var platform = StandIns();
        GameBoot.Start(_services?.Invoke(platform) ?? platform);
        RunUntil(() => SceneLoader.Main.Name == MainScene.Name);
        AwaitWebConfig();
        Settle();
    }
}
