/*
 * Keeps two lists and works through them in passes: Run makes the due calls and then resumes
 * routines, except those waiting for the end of the frame, which RunEndOfFrame resumes. What has
 * ended leaves its list only after a pass, so indices hold while callbacks add or cancel entries.
 * Reset empties both lists.
 */
namespace Rangefall.Engine.Timing;

/// <summary>Starts routines and delayed calls on behalf of components, and gives each its turn.</summary>
public static class Scheduler
{
    private static readonly List<Routine> _routines = [];
    private static readonly List<DelayedCall> _calls = [];

    extension(Component host)
    {
        /// <summary>Starts a routine. Its first step runs inside this call.</summary>
        public Routine StartRoutine(IEnumerator<Wait> steps)
        {
            // The first step runs before the routine is listed, so routines started within it come
            // earlier in the list.
            var routine = new Routine(host, steps);
            _routines.Add(routine);
            return routine;
        }

        public DelayedCall CallAfter(float seconds, Action action) => Keep(new(host, action, seconds, period: null));

        public DelayedCall CallEvery(float period, Action action, float? firstAfter = null) =>
            Keep(new(host, action, firstAfter ?? period, period));
    }

    internal static void Run()
    {
        // With the count fixed beforehand, a call added by a callback waits for the next Run, even
        // without a delay.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            _calls[i].RunIfDue();
        }

        _calls.RemoveAll(static call => !call.IsPending);
        ResumeRoutines(isEndOfFrame: false);
    }

    internal static void RunEndOfFrame() => ResumeRoutines(isEndOfFrame: true);

    internal static void Reset()
    {
        _routines.Clear();
        _calls.Clear();
    }

    private static void ResumeRoutines(bool isEndOfFrame)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(isEndOfFrame);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static DelayedCall Keep(DelayedCall call)
    {
        _calls.Add(call);
        return call;
    }
}
