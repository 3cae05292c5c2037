/*
 * Runs a stack of iterators, with nested steps on top of those that wait for them, until one
 * yields a wait that must be sat out. The constructor runs the first step at once; after that,
 * Resume lets the steps go on only when IsDue accepts the stored wait. Stop, an exception or the
 * end of the outermost steps sets a flag that is never cleared.
 */
namespace Rangefall.Engine.Timing;

/// <summary>
/// Work spread over frames, written as an iterator of waits. It ends when its host is destroyed or its host's node is
/// hidden.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly Component _host;
    private readonly int _hostHideCount;
    private Wait _wait;
    private double _deadline;
    private int _waitFrame;
    private bool _hasEnded;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        _host = host;
        _hostHideCount = host.Node.HideCount;
        _steps.Push(steps);
        Advance();
    }

    public bool IsRunning => !_hasEnded && _host.Exists() && _host.Node.HideCount == _hostHideCount;

    public void Stop() => _hasEnded = true;

    internal void Resume(bool isEndOfFrame)
    {
        if (IsRunning && (_wait.Kind == WaitKind.EndOfFrame) == isEndOfFrame)
        {
            Advance(whenDue: true);
        }
    }

    /// <summary>
    /// The order of the arms matters: a condition may hold in the very frame it was yielded, but
    /// the frame check keeps NextFrame and timed waits, even Seconds(0), until a later frame.
    /// </summary>
    private bool IsDue() => _wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ when _waitFrame == Time.Frame => false,
        WaitKind.GameTime => Time.HasReached(_deadline),
        WaitKind.RealTime => Time.HasReached(_deadline, TimeBase.Real),
        _ => true,
    };

    private void Advance(bool whenDue = false)
    {
        // Covers IsDue too, so a condition that throws ends the routine as a throwing step does.
        try
        {
            if (!whenDue || IsDue())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            Log.Error(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!_hasEnded && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop().Dispose();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                _steps.Push(nested);
            }
            else
            {
                _wait = steps.Current;
                _waitFrame = Time.Frame;
                // Counted from the clock at the yield, not from the previous deadline, so lateness
                // adds up over successive waits.
                _deadline = Time.DeadlineIn(
                    _wait.Duration, _wait.Kind == WaitKind.RealTime ? TimeBase.Real : TimeBase.Game);
                return;
            }
        }

        _hasEnded = true;
    }
}
