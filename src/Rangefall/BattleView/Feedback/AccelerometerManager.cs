using Rangefall.Foundation;

namespace Rangefall.BattleView.Feedback;

/// <summary>The shake detector. On a desktop, a shake is the R key or the right mouse button.</summary>
public sealed class AccelerometerManager : Component
{
    private const float MaxWaitTime = 0.2f;

    private float _waitLeftTime;

    public event Action? OnShakeEvent;

    public static AccelerometerManager Instance { get; internal set; } = null!;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        _waitLeftTime -= Time.UnscaledDelta;
        if (_waitLeftTime <= 0 && (Input.WasPressed(Key.R) || Input.WasPressed(Key.RightMouse)))
        {
            _waitLeftTime = MaxWaitTime;
            OnShakeEvent?.Invoke();
            Logger.LogFormat($"Shake event detected at time {Time.Now}");
        }
    }
}
