namespace Rangefall.Engine.Timing;

/// <summary>A call that comes later in game time, once or again and again, even while its host is hidden.</summary>
public sealed class DelayedCall
{
    private readonly Component _host;
    private readonly Action _action;
    private readonly float? _period;
    private double _deadline;
    private bool _hasEnded;

    internal DelayedCall(Component host, Action action, float delay, float? period)
    {
        (_host, _action, _period) = (host, action, period);
        _deadline = Time.DeadlineIn(delay);
    }

    public bool IsPending => !_hasEnded && _host.Exists();

    public void Cancel() => _hasEnded = true;

    internal void RunIfDue()
    {
        if (IsPending && Time.HasReached(_deadline))
        {
            _hasEnded = _period is null;
            _deadline += _period ?? 0;
            Log.Guard(_action);
        }
    }
}
