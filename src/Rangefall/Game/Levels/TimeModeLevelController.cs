/*
 * Times a game of the timed mode and ties its music to the streak of combos. The Start state fills
 * the clock, and Prepare or Running lets frames through. Each such frame runs the base logic and
 * then the clock, which raises OnLevelFinishEvent at zero. The music follows a separate path,
 * driven by the level's combo count event.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.Game.Levels;

/// <summary>
/// The timed mode's driver: it keeps the clock, and swells the music of its node's audio source with the streak.
/// </summary>
public sealed class TimeModeLevelController : LevelController
{
    private const int MusicStartCount = 3;
    private const float FullVolumeCount = 20;

    private AudioSource _audioSource = null!;
    private bool _isRuning;
    /// <summary>
    /// The clock value last reported. Listeners hear again once the clock is a second or more away
    /// from it, in either direction, so a refilled clock is reported as well.
    /// </summary>
    private float _prevTime;

    public TimeModeLevelController() => LevelType = PlayLevelType.TimeLevel;

    /// <summary>Raised when the clock runs out.</summary>
    public event Action<TimeModeLevelController>? OnLevelFinishEvent;

    /// <summary>Seconds left in the game.</summary>
    public float LeftTime { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _audioSource = Node.Require<AudioSource>();
        CurrentLevel.OnCombosComboCountChangeEvent += LevelModeOnCombosComboCountChangeEvent;
    }

    protected override void OnFrame()
    {
        if (!_isRuning)
        {
            return;
        }

        base.OnFrame();
        // Ice holds only the clock; the base frame above still runs.
        if (!CurrentLevel.IceEffect.IsOn)
        {
            RunClock();
        }
    }

    protected override void OnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.Prepare or GameState.Running:
                _isRuning = true;
                break;
            case GameState.Start:
                LeftTime = (GameConfig.Instance.TimeModeConfig ?? new()).PlayTimeS;
                Logger.LogFormat($"time mode start, left time={LeftTime}s");
                InvokeLevelDataChangeEvent();
                break;
            case GameState.Finish:
                // The scene outlives the game by a moment, in which the time must not run out.
                _isRuning = false;
                break;
            case GameState.Finishing:
                CurrentLevel.FinishGame();
                break;
        }

        // Comes last, so the base class reacts with the clock and the running flag already up to
        // date.
        base.OnGameStateChanged(state);
    }

    private void RunClock()
    {
        LeftTime -= Time.Delta;
        if (LeftTime <= 0)
        {
            (LeftTime, _isRuning) = (0, false);
            // The flag is cleared before the events, so the next frame cannot raise the finish
            // again, and listeners read exactly 0 rather than a negative rest.
            Logger.Log("time mode end");
            InvokeLevelDataChangeEvent();
            OnLevelFinishEvent?.Invoke(this);
        }
        else if (MathF.Abs(LeftTime - _prevTime) >= 1)
        {
            _prevTime = LeftTime;
            InvokeLevelDataChangeEvent();
        }
    }

    private void LevelModeOnCombosComboCountChangeEvent(int count)
    {
        if (count == 0)
        {
            _audioSource.Stop();
        }
        else if (count >= MusicStartCount)
        {
            // A count of 3 plays at 0.15, 10 at 0.5, and 20 or more at full volume. Counts of 1
            // and 2 leave the music as it is.
            _audioSource.Volume = Scalar.Clamp01(count / FullVolumeCount);
            if (!_audioSource.IsPlaying)
            {
                _audioSource.Play();
            }
        }
    }
}
