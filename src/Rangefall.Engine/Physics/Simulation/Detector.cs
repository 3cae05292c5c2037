/*
 * Runs two passes over the actors of a step. The first takes each swept dynamic body back to the
 * earliest thing it would have flown through; the second tests the collider pairs of actors whose
 * bounds the broad phase finds overlapping. Solid pairs go to ContactSolver and Meetings, pairs
 * with a trigger to Meetings alone. It has to run before Meetings.Report, which passes on what is
 * noted here.
 */
namespace Rangefall.Engine.Physics.Simulation;

/// <summary>Finds which actors overlap after the bodies have flown.</summary>
internal static class Detector
{
    // A swept body is stopped this far inside what it met, so that the overlap is sure to be found.
    private const float Bite = 0.01f;

    public static void FindMeetings(List<Actor> actors, float step)
    {
        // A sweep looks at the other actors too, so all are surveyed before the first is swept.
        actors.ForEach(static actor => actor.Survey());
        foreach (var actor in actors)
        {
            if (actor is { IsDynamic: true, Body.IsSwept: true })
            {
                StopAtFirstMeeting(actor, actors, step);
            }
        }

        // Sorted only now, because stopping a swept body moves it. The pairs below are places in
        // this order, not in the list of actors.
        var fromLeft = BroadPhase.SortFromLeft(actors);
        foreach (var pair in BroadPhase.Overlapping(fromLeft.Length))
        {
            var (first, second) = BroadPhase.Places(pair);
            if (fromLeft[first].CanMeet(fromLeft[second]))
            {
                Examine(fromLeft[first], fromLeft[second]);
            }
        }
    }

    private static void Examine(Actor first, Actor second)
    {
        // Nearly all pieces of two round things can be told apart along the line between the middles.
        var across = second.Bounds.Center - first.Bounds.Center;
        // These must start as zeros: when either side has a single collider nothing is measured,
        // and 0 < -0 rules no pair out.
        Span<float> ends = stackalloc float[first.Colliders.Count];
        Span<float> starts = stackalloc float[second.Colliders.Count];
        if (ends.Length > 1 && starts.Length > 1)
        {
            MeasureReach(first, across, ends);
            MeasureReach(second, -across, starts);
        }

        var isTriggered = false;
        for (var i = 0; i < ends.Length; i++)
        {
            for (var j = 0; j < starts.Length; j++)
            {
                var (a, b) = (first.Colliders[i], second.Colliders[j]);
                // The second's reaches are measured backwards, so -starts[j] is where its piece
                // begins. An end of 3 and a start of -5 leave a gap from 3 to 5, and the pair is
                // skipped before any costlier test.
                if (ends[i] < -starts[j] || !a.Shape.Bounds.Overlaps(b.Shape.Bounds) || !Actor.LayersMeet(a, b))
                {
                    continue;
                }

                if (!a.IsTrigger && !b.IsTrigger)
                {
                    Collide(new Party(first, a), new Party(second, b));
                }
                else if (!isTriggered && Geometry.Overlap(a.Shape, b.Shape))
                {
                    // Meetings knows overlaps by their actors, so one is enough and the other
                    // trigger pairs need no narrow phase.
                    isTriggered = true;
                    Meetings.NoteOverlap(new Party(first, a), new Party(second, b));
                }
            }
        }
    }

    private static void MeasureReach(Actor actor, Vector3 direction, Span<float> reaches)
    {
        for (var i = 0; i < reaches.Length; i++)
        {
            reaches[i] = Vector3.Dot(actor.Colliders[i].Shape.Furthest(direction), direction);
        }
    }

    private static void Collide(Party a, Party b)
    {
        // Penetrate has a shortcut for a box in second place that is wide beside the first shape,
        // so the larger goes there. The normal then points the way the smaller must move.
        var (small, large) = a.Collider.Shape.Reach <= b.Collider.Shape.Reach ? (a, b) : (b, a);
        if ((a.Actor.IsDynamic || b.Actor.IsDynamic)
            && Geometry.Penetrate(small.Collider.Shape, large.Collider.Shape, out var penetration))
        {
            ContactSolver.Add(small, large, penetration);
            Meetings.NoteTouch(small, large, penetration);
        }
    }

    // Takes a body back along its flight to the first solid thing, or new trigger, that it came to.
    private static void StopAtFirstMeeting(Actor actor, List<Actor> actors, float step)
    {
        var (earliest, wayBack) = (float.MaxValue, Vector3.Zero);
        foreach (var other in actors)
        {
            // Travel is measured against the other, which thus counts as standing still. An actor
            // has no travel against itself, so it is skipped below.
            var travel = (actor.FlightVelocity - other.FlightVelocity) * step;
            var path = actor.Bounds.Including(new Bounds(actor.Bounds.Min - travel, actor.Bounds.Max - travel));
            if (travel == Vector3.Zero || !path.Overlaps(other.Bounds) || !actor.CanMeet(other))
            {
                continue;
            }

            // A trigger the body is already in must not stop it again at every step.
            var isInside = Meetings.AreOverlapping(actor, other);
            foreach (var a in actor.Colliders)
            {
                foreach (var b in other.Colliders)
                {
                    // With a travel of 4 and a share of 0.25, the way back is 4 * -0.75 = -3, plus
                    // the bite along the normal into the other.
                    if (!(isInside && (a.IsTrigger || b.IsTrigger)) && Actor.LayersMeet(a, b)
                        && Geometry.Sweep(a.Shape, travel, b.Shape, out var share, out var normal) && share < earliest)
                    {
                        (earliest, wayBack) = (share, travel * (share - 1) + normal * Bite);
                    }
                }
            }
        }

        if (wayBack != Vector3.Zero)
        {
            actor.MoveBy(wayBack);
            // The pair tests that follow must see the body where it was stopped.
            actor.Survey();
        }
    }
}
