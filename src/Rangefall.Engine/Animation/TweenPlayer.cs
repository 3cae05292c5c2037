namespace Rangefall.Engine.Animation;

/// <summary>A tween that is part of a scene or template: it plays when its node is shown, or on request.</summary>
public sealed class TweenPlayer(Func<Node, Tween> start) : Component
{
    private Tween? _tween;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Plays the tween from its start. Once made, it is played again as it is, which costs nothing.</summary>
    public void Replay()
    {
        if (_tween?.Owner == Node)
        {
            _tween.Restart();
        }
        else
        {
            _tween = start(Node);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Replay();
        }
    }

    protected override void OnDisable() => _tween?.Stop();
}
