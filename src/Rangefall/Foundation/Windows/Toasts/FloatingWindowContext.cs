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
/// <param name="WaitTimeOut">How long it shows: a longer toast pops up, drifts and fades as much more slowly.</param>
public sealed record FloatingWindowContext(
    string Content,
    FloatingWindowType BackgroundType,
    float DelayStart = 0,
    float WaitTimeOut = FloatingWindowContext.UsualSeconds)
{
    public const float UsualSeconds = 2;
}
