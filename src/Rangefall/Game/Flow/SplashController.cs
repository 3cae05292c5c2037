using Rangefall.Data;
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Task = System.Threading.Tasks.Task;

namespace Rangefall.Game.Flow;

/// <summary>Holds the splash for a moment, while the tables and the save are loaded behind it.</summary>
public sealed class SplashController : Component
{
    /// <summary>Seconds that the main scene is held back.</summary>
    public float SplashTime { get; init; } = 3;

    public string NextWindow { get; init; } = MainScene.Name;

    /// <summary>The reading of the tables and the save, from <see cref="BeginLoading"/>.</summary>
    public required Task Settings { get; init; }

    /// <summary>
    /// Starts to read the tables and the save on another thread, beside the making of the splash's art and its first
    /// frame. The controller has them in hand when that frame ends, so every later frame finds them loaded.
    /// </summary>
    public static Task BeginLoading()
    {
        Logger.EnableLog = true;
        Logger.Level = Logger.LogLevel.Debug;
        return Task.Run(GameSettings.Load);
    }

    protected override void OnStart()
    {
        this.StartRoutine(LoadNextWindow());
        this.StartRoutine(AwaitSettings());
    }

    private IEnumerator<Wait> AwaitSettings()
    {
        yield return Wait.EndOfFrame;
        try
        {
            Settings.GetAwaiter().GetResult();
        }
        catch (BadContentException exception)
        {
            Application.Fail(exception.Message);
        }
        catch (Exception exception)
        {
            // Whatever else stops the loading, the player hears of it, and is not left before an empty sky.
            Log.Error(exception);
            Application.Fail($"its data could not be loaded ({exception.Message}); the log has the details.");
        }
    }

    // The load replaces this scene, and this routine with it, so the last line is written on the way out.
    protected override void OnDestroy()
    {
        // A game that quits in the splash's first frame must not leave the reading going on behind it.
        ((IAsyncResult)Settings).AsyncWaitHandle.WaitOne();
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
