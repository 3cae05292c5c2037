using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine;

/// <summary>
/// One run of the engine, from a clean slate to the quit. The host makes it, steps it once a frame and disposes of it;
/// a process holds one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(RuntimeOptions options)
    {
        _current?.Abort();
        _current = this;
        Log.Reset(options.Log);
        Application.Reset(options);
        Screen.Reset(options.Graphics);
        Time.Reset(options.Calendar);
        Rand.Reset(options.Seed);
        Resources.Reset(options.ContentFolder);
        Preferences.Reset();
        Localization.Reset();
        Input.Reset();
        Pointer.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        PhysicsWorld.Reset();
        Tweener.Reset();
        EffectRandom.Reset();
        SceneLoader.Reset();
        Atmosphere.Reset();
        Mixer.Reset();
    }

    /// <summary>Runs one frame that covers that much real time.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Input.BeginFrame();
        Mixer.Advance(realSeconds);
        Lifecycle.StartNew();
        Pointer.Dispatch();

        while (Time.TryTakeFixedStep())
        {
            Simulator.Step();
        }

        Lifecycle.CallAll(Callback.Frame);

        // Routines come straight after the loads, so whoever waits for a scene acts before its first frame.
        SceneLoader.Run();
        Scheduler.Run();

        Lifecycle.StartNew();
        Tweener.Run();
        Lifecycle.CallAll(Callback.LateFrame);
        Lifecycle.DestroyDue();
        Lifecycle.StartNew();

        Simulator.DrawBetweenSteps(Screen.Graphics);
        Scheduler.RunEndOfFrame();
    }

    /// <summary>Tells the game that the window has lost or regained the player's attention.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused != Application.IsPaused)
        {
            Application.IsPaused = isPaused;
            Lifecycle.CallAll(isPaused ? Callback.Pause : Callback.Resume);
        }
    }

    /// <summary>Ends the run in good order: the quit callbacks, then every scene.</summary>
    public void Dispose()
    {
        if (_current == this)
        {
            Application.Quit();
            Lifecycle.CallAll(Callback.Quit);
            Abort();
        }
    }

    /// <summary>Ends the run without the quit callbacks, as a crash would.</summary>
    public void Abort()
    {
        if (_current == this)
        {
            Application.Quit();
            SceneLoader.UnloadAll();
            _current = null;
        }
    }
}
