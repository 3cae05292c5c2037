namespace Rangefall.Engine.Animation;

/// <summary>What a looping tween does when it reaches its end.</summary>
public enum LoopKind
{
    Restart,

    /// <summary>Goes back the way it came; there and back count as two rounds.</summary>
    Reverse,
}

/// <summary>
/// A change spread over time. It belongs to a node, goes on while that is hidden, and ends silently when it is
/// destroyed. Unless told otherwise it runs once, in game time, and slows down towards its end.
/// </summary>
public sealed class Tween
{
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.OutQuad;
    private TimeBase _clock;
    private LoopKind _loop;
    private int _rounds = 1;
    private float _delay;
    private float _elapsed;
    private Action? _completed;
    private bool _hasEnded;

    internal Tween(Node owner, float seconds, Action<float> apply) =>
        (Owner, _seconds, _apply) = (owner, seconds, apply);

    public bool IsRunning => !_hasEnded && Owner.Exists();

    internal Node Owner { get; }

    /// <summary>Set on a tween that only sways about a resting value, which it must put back however it ends.</summary>
    internal string? Sways { get; init; }

    /// <summary>Reads what the tween starts from, again at each restart.</summary>
    internal Action? Begin { get; init; }

    /// <summary>Whether the tweener holds it, which it may still do for the rest of the frame after its end.</summary>
    internal bool IsListed { get; set; }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween On(TimeBase clock)
    {
        _clock = clock;
        return this;
    }

    public Tween InRealTime() => On(TimeBase.Real);

    public Tween After(float seconds)
    {
        _elapsed = _delay = -seconds;
        return this;
    }

    public Tween Looping(LoopKind kind = LoopKind.Restart, int rounds = int.MaxValue)
    {
        (_loop, _rounds) = (kind, rounds);
        return this;
    }

    /// <summary>Adds something to do when the tween completes, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Leaves things as they are now.</summary>
    public void Stop()
    {
        if (IsRunning && Sways is not null)
        {
            _apply(1);
        }

        _hasEnded = true;
    }

    /// <summary>Plays the same change again from its start, from wherever it stands or ended.</summary>
    /// <remarks>Unlike a new tween, this costs no memory, so something that plays now and then can use it.</remarks>
    public void Restart()
    {
        Stop();
        Begin?.Invoke();
        (_elapsed, _hasEnded) = (_delay, false);
        Tweener.Keep(this);
    }

    /// <summary>Jumps to the end, and does what was to follow.</summary>
    public void Complete()
    {
        if (IsRunning)
        {
            _hasEnded = true;
            _apply(_loop == LoopKind.Reverse && _rounds % 2 == 0 ? 0 : 1);
            _completed?.Invoke();
        }
    }

    internal void Advance()
    {
        var delta = Time.DeltaOf(_clock);
        _elapsed += delta;
        if (!IsRunning || delta == 0 || _elapsed < 0)
        {
            return;
        }

        var progress = _seconds > 0 ? _elapsed / _seconds : float.PositiveInfinity;
        if (progress >= _rounds - 1e-4f)
        {
            Complete();
            return;
        }

        var isReturning = _loop == LoopKind.Reverse && (int)progress % 2 == 1;
        _apply(_ease.At(isReturning ? 1 - progress % 1 : progress % 1));
    }
}
