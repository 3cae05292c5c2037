namespace Rangefall.Foundation.Windows.Waits;

/// <summary>How long the waiting window may stay, in seconds of game time.</summary>
public sealed record WaitingWindowContext(int TimeoutS = 10);

/// <summary>Blocks the screen while a request runs, and gives up by itself if its opener never closes it.</summary>
public sealed class WaitingViewController : WindowController
{
    private float _timeoutTime;

    public float MaxTimeOut { get; private set; } = 10;

    protected override void OnWindowInit(object? context) =>
        MaxTimeOut = (context as WaitingWindowContext)?.TimeoutS ?? MaxTimeOut;

    protected override void OnStart() => _timeoutTime = Time.Now + MaxTimeOut;

    protected override void OnFrame()
    {
        if (Time.Now > _timeoutTime)
        {
            Close();
        }
    }
}
