/*
 * Keeps a table of ongoing meetings, in which two actors can have one solid entry and one overlap
 * at once. Each note stamps its entry with the current step, and becomes news only if the entry
 * was missing. Report drops entries that have gone too long without a note, counts the step up and
 * then calls both parties of each piece of news. It must run once a step, after all notes, or the
 * ages come out wrong.
 */
using System.Runtime.InteropServices;

namespace Rangefall.Engine.Physics.Simulation;

/// <summary>
/// Remembers which actors are touching or overlapping, and reports each beginning and end once, however many of their
/// colliders take part.
/// </summary>
internal static class Meetings
{
    // A body that rocks or rolls is off the ground for a moment now and then, which makes no new contact.
    private const int StepsUntilParted = 4;
    private const int RoomPerCollider = 4;

    private static readonly Dictionary<Key, Meeting> _ongoing = [];
    private static readonly List<(Callback Callback, Meeting Meeting)> _news = [];
    private static int _step;

    public static void Reserve(int colliders)
    {
        _news.EnsureCapacity(colliders * RoomPerCollider);
        _ongoing.EnsureCapacity(_news.Capacity);
    }

    /// <summary>
    /// Sweeps ask this before the step's overlaps are noted, so the answer is that of the step
    /// before.
    /// </summary>
    public static bool AreOverlapping(Actor a, Actor b) => _ongoing.ContainsKey(Key.Of(a, b, isSolid: false));

    public static void NoteOverlap(Party a, Party b) => Note(new Meeting(a, b, _step, default), isSolid: false);

    public static void NoteTouch(Party a, Party b, Penetration penetration) =>
        Note(new Meeting(a, b, _step, penetration), isSolid: true);

    /// <summary>Tells the components what began and ended in this step.</summary>
    public static void Report()
    {
        foreach (var (key, meeting) in _ongoing)
        {
            // For a last note in step 10, an overlap ends in the report of step 11 and a touch in
            // that of step 14. The end of a touch is not told.
            if (_step - meeting.LastStep >= (key.IsSolid ? StepsUntilParted : 1))
            {
                _ongoing.Remove(key);
                if (!key.IsSolid && meeting.A.IsPresent && meeting.B.IsPresent)
                {
                    _news.Add((Callback.TriggerExit, meeting));
                }
            }
        }

        _step++;
        for (var i = 0; i < _news.Count; i++)
        {
            var (callback, (a, b, _, (point, normal, depth))) = _news[i];
            // Asked again for each piece of news, since a handler called earlier may have hidden
            // or destroyed a party.
            if (a.IsPresent && b.IsPresent)
            {
                // Moves the deepest point of A out to the surface of B: from a height of -0.2 with
                // a depth of 0.2 and an upward normal, to 0. An overlap carries no penetration, so
                // its point and normal stay zero.
                point += normal * depth;
                a.Tell(callback, AsFeltBy(a.Actor, b, point, normal));
                b.Tell(callback, AsFeltBy(b.Actor, a, point, -normal));
            }
        }

        _news.Clear();
    }

    /// <summary>
    /// Simulator.Reset starts the ids over, so entries left here could be taken for meetings of new
    /// actors.
    /// </summary>
    public static void Reset()
    {
        _ongoing.Clear();
        _news.Clear();
        _step = 0;
    }

    private static void Note(Meeting meeting, bool isSolid)
    {
        var key = Key.Of(meeting.A.Actor, meeting.B.Actor, isSolid);
        // One lookup both finds and overwrites the entry, so it holds the latest pair of
        // colliders, while the news keeps the first.
        CollectionsMarshal.GetValueRefOrAddDefault(_ongoing, key, out var isKnown) = meeting;
        if (!isKnown)
        {
            _news.Add((isSolid ? Callback.Contact : Callback.TriggerEnter, meeting));
        }
    }

    private static Contact AsFeltBy(Actor actor, Party other, Vector3 point, Vector3 normal) =>
        new(other.Collider, point)
        {
            Normal = normal,
            RelativeVelocity = other.Actor.FlightVelocity - actor.FlightVelocity,
            Impulse = actor.IsDynamic ? actor.ContactImpulse : -other.Actor.ContactImpulse,
        };

    private readonly record struct Meeting(Party A, Party B, int LastStep, Penetration Penetration);

    /// <summary>
    /// The lower id goes first, so actors 7 and 3 give the same key in either order. An actor that
    /// is removed and added again gets a new id, and so meets everything afresh.
    /// </summary>
    private readonly record struct Key(int LowId, int HighId, bool IsSolid)
    {
        public static Key Of(Actor a, Actor b, bool isSolid) =>
            new(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isSolid);
    }
}
