namespace Rangefall.BattleView.Skeet;

/// <summary>Plays the panel of a stage's result, and tells when it stands and when it has gone.</summary>
public sealed class FinishLevelPanelController : Component
{
    public const string NeedPlay = nameof(NeedPlay);
    public const string NeedStop = nameof(NeedStop);

    public event Action? OnResultShown;

    public event Action? OnResultShownFinish;

    public required Animator PanelAnimator { get; init; }

    public void StartPlay() => PanelAnimator.SetTrigger(NeedPlay);

    /// <summary>Takes the panel away without its events, which must not reach a game that is over or new.</summary>
    public void Stop() => PanelAnimator.SetTrigger(NeedStop);

    public void OnAnimationShown() => OnResultShown?.Invoke();

    public void OnAnimationShownFinish() => OnResultShownFinish?.Invoke();
}
