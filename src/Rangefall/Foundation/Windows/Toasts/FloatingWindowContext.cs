namespace Rangefall.Foundation.Windows.Toasts;

/// <summary>The band behind a toast: red for a refusal, green for a success.</summary>
public enum FloatingWindowType
{
    Red,
    Green,
    Gray,
    Transparent,
}

/// <summary>What a toast says, and when. Its times are seconds of game time.</summary>
public sealed record FloatingWindowContext(
    string Content, FloatingWindowType BackgroundType, float DelayStart = 0, float WaitTimeOut = 2);
