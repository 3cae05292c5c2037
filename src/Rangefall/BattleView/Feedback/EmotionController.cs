/*
 * Shows a random face with its sound when Play is called, and hides it again once its time has run
 * out. Play sets the remaining time and whether a later call may replace the face, and OnFrame
 * counts that time down. A new start or a rebirth hides the bubble at once.
 */
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.BattleView.Feedback;

/// <summary>A face for the bubble, and the sound that it makes.</summary>
public sealed record EmotionConfig(Sprite Emotion, AudioClip Clip);

/// <summary>The emoji bubble beside the gun, which reacts to good and bad moments.</summary>
public sealed class EmotionController : Component
{
    private const float PopSeconds = 0.3f;
    private const int MaxTilt = 15;

    private float _duration;
    private bool _interruptable = true;

    /// <summary>The moments that the bubble has faces for.</summary>
    public enum EmotionType
    {
        Good,
        Bad,
        NoBullet,
    }

    /// <summary>The bubble of the running battle.</summary>
    public static EmotionController? Instance { get; internal set; }

    public required Image Image { get; init; }

    public required AudioSource AudioSource { get; init; }

    public required IReadOnlyList<EmotionConfig> GoodConfig { get; init; }

    public required IReadOnlyList<EmotionConfig> BadConfig { get; init; }

    public required IReadOnlyList<EmotionConfig> NoBulletConfig { get; init; }

    public void Play(EmotionType type, float time, bool canInterrupt)
    {
        // A locked face holds until its time is up: after Play(Good, 2, false), a call one second
        // later is dropped, while with canInterrupt true it would replace the face. Finding no
        // config also leaves the current face as it is.
        if ((_duration > 0 && !_interruptable) || MyUtils.RandomOne(ChoicesFor(type)) is not { } config)
        {
            return;
        }

        (_duration, _interruptable) = (time, canInterrupt);
        Image.Sprite = config.Emotion;
        Node.IsShown = true;
        Node.Rotation = Quaternion.Euler(0, 0, Rand.Range(-MaxTilt, MaxTilt));
        Node.LocalScale = Vector3.Zero;
        // A face replaced within PopSeconds still has its pop running, which would go on writing
        // the scale beside the new one.
        Node.StopTweens();
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        AudioSource.Clip = config.Clip;
        AudioSource.Play();
    }

    protected override void OnStart()
    {
        Node.IsShown = false;
        GameController.Instance.OnGameStateChanged += OnGameStateChanged;
        Instance = this;
    }

    protected override void OnFrame()
    {
        // Scaled time, so a face stays longer while the game is slowed.
        _duration -= Time.Delta;
        Node.IsShown = _duration > 0;
    }

    /// <summary>
    /// Lifts the lock, so the next Play is accepted even if time is left on the old face.
    /// </summary>
    protected override void OnDisable() => _interruptable = true;

    protected override void OnDestroy()
    {
        GameController.Instance.OnGameStateChanged -= OnGameStateChanged;
        Instance = null;
    }

    private IReadOnlyList<EmotionConfig> ChoicesFor(EmotionType type) => type switch
    {
        EmotionType.Good => GoodConfig,
        EmotionType.Bad => BadConfig,
        EmotionType.NoBullet => NoBulletConfig,
        _ => [],
    };

    private void OnGameStateChanged(GameState state)
    {
        if (state is GameState.Start or GameState.Reborn)
        {
            Node.IsShown = false;
        }
    }
}
