using Rangefall.Data;
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Game.Flow;

/// <summary>Holds the splash for a moment, while the tables and the save are loaded behind it.</summary>
public sealed class SplashController : Component
{
    /// <summary>Seconds that the main scene is held back.</summary>
    public float SplashTime { get; init; } = 3;

    public string NextWindow { get; init; } = MainScene.Name;

    protected override void OnStart()
    {
        this.StartRoutine(LoadNextWindow());
        Logger.EnableLog = true;
        Logger.Level = Logger.LogLevel.Debug;
        this.StartRoutine(LoadSettings());
    }

    private static IEnumerator<Wait> LoadSettings()
    {
        yield return Wait.NextFrame;
        try
        {
            GameSettings.Load();
        }
        catch (BadContentException exception)
        {
            Application.Fail(exception.Message);
        }
    }

    // The load replaces this scene, and this routine with it, so the last line is written on the way out.
    protected override void OnDestroy()
    {
        if (!Application.IsQuitting)
        {
            Log.Info($"first scene load done, active scene name={NextWindow}");
        }
    }

    private IEnumerator<Wait> LoadNextWindow()
    {
        var load = SceneLoader.Load(NextWindow);
        load.IsHeld = true;
        Log.Info($"to load first scene, scene name={NextWindow}");
        yield return Wait.Seconds(SplashTime);
        load.IsHeld = false;
        Log.Info("first scene wait finish");
    }
}
