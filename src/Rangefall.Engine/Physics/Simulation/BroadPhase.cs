using System.Runtime.InteropServices;

namespace Rangefall.Engine.Physics.Simulation;

/// <summary>
/// Finds the actors whose boxes overlap. It sweeps along the axis on which the boxes overlap least, because targets
/// thrown into the depth of the scene share their left and right, but it hands out the pairs in the order of a sweep
/// from the left, whichever axis it swept: the order of the contacts decides how a heap settles.
/// </summary>
internal static class BroadPhase
{
    private const int RoomPerActor = 4;

    // Things move little in a second, and the choice changes only how soon the pairs are found, never which.
    private const int StepsPerChoice = 50;

    private static Bounds[] _bounds = [];
    private static Bounds[] _swept = [];
    private static float[] _starts = [];
    private static int[] _order = [];
    private static long[] _pairs = [];
    private static long[] _sorted = [];
    private static int[] _ends = [];
    private static int _axis;
    private static int _stepsUntilChoice;

    public static void Reserve(int actors)
    {
        if (_bounds.Length < actors)
        {
            var room = Math.Max(actors, _bounds.Length * 2);
            (_bounds, _swept, _starts, _order) = (new Bounds[room], new Bounds[room], new float[room], new int[room]);
            _ends = new int[room];
        }

        if (_pairs.Length < actors * RoomPerActor)
        {
            Array.Resize(ref _pairs, actors * RoomPerActor);
        }
    }

    /// <summary>Sorts the actors by the left sides of their boxes, and notes the boxes in that order.</summary>
    public static ReadOnlySpan<Actor> SortFromLeft(List<Actor> actors)
    {
        Reserve(actors.Count);
        var fromLeft = CollectionsMarshal.AsSpan(actors);
        var lefts = _starts.AsSpan(0, actors.Count);
        var isNumber = true;
        for (var i = 0; i < lefts.Length; i++)
        {
            lefts[i] = fromLeft[i].Bounds.Min.X;
            isNumber &= !float.IsNaN(lefts[i]);
        }

        // Sorting the sides with the actors gives the order that comparing them gives, ties and all, and sooner. The
        // runtime puts a side that is not a number first before it sorts, and comparing does not.
        if (isNumber)
        {
            lefts.Sort(fromLeft);
        }
        else
        {
            actors.Sort(static (a, b) => a.Bounds.Min.X.CompareTo(b.Bounds.Min.X));
        }

        for (var i = 0; i < fromLeft.Length; i++)
        {
            _bounds[i] = fromLeft[i].Bounds;
        }

        return fromLeft;
    }

    /// <summary>
    /// The pairs of actors whose boxes overlap, in the order of their <see cref="Places"/> in the list that
    /// <see cref="SortFromLeft"/> sorted last: by the first place, then by the second.
    /// </summary>
    public static ReadOnlySpan<long> Overlapping(int actors)
    {
        var bounds = _bounds.AsSpan(0, actors);
        var axis = LeastCrowdedAxis(bounds);
        var starts = _starts.AsSpan(0, actors);
        var order = _order.AsSpan(0, actors);
        var swept = _swept.AsSpan(0, actors);
        for (var i = 0; i < actors; i++)
        {
            (starts[i], order[i]) = (bounds[i].Min[axis], i);
        }

        // Along x the list is in order already, and so are the pairs that a sweep finds.
        if (axis != 0)
        {
            starts.Sort(order);
        }

        for (var i = 0; i < actors; i++)
        {
            swept[i] = bounds[order[i]];
        }

        var count = Sweep(swept, starts, order, axis);
        return axis == 0 ? _pairs.AsSpan(0, count) : ByPlaces(_pairs.AsSpan(0, count), actors);
    }

    /// <summary>The places of a pair's actors, the lower first.</summary>
    public static (int First, int Second) Places(long pair) => ((int)(pair >> 32), (int)pair);

    // Whatever overlaps a box begins, along the axis, before the box ends there.
    private static int Sweep(ReadOnlySpan<Bounds> swept, ReadOnlySpan<float> starts, ReadOnlySpan<int> order, int axis)
    {
        var count = 0;
        for (var i = 0; i < swept.Length; i++)
        {
            var (box, end) = (swept[i], swept[i].Max[axis]);
            for (var j = i + 1; j < swept.Length && starts[j] <= end; j++)
            {
                if (box.Overlaps(swept[j]))
                {
                    if (count == _pairs.Length)
                    {
                        Array.Resize(ref _pairs, Math.Max(count * 2, RoomPerActor));
                    }

                    _pairs[count++] = Pair(order[i], order[j]);
                }
            }
        }

        return count;
    }

    // Counting the pairs of each first place puts them in the order of their first places in time that grows only with
    // their number, and then only each first place's pairs need sorting: a few, or all of them for the ground.
    private static Span<long> ByPlaces(ReadOnlySpan<long> pairs, int actors)
    {
        if (_sorted.Length < pairs.Length)
        {
            _sorted = new long[_pairs.Length];
        }

        var sorted = _sorted.AsSpan(0, pairs.Length);
        var ends = _ends.AsSpan(0, actors);
        ends.Clear();
        foreach (var pair in pairs)
        {
            ends[Places(pair).First]++;
        }

        for (var (i, total) = (0, 0); i < actors; i++)
        {
            (ends[i], total) = (total, total + ends[i]);
        }

        foreach (var pair in pairs)
        {
            sorted[ends[Places(pair).First]++] = pair;
        }

        for (var (i, start) = (0, 0); i < actors; start = ends[i++])
        {
            sorted[start..ends[i]].Sort();
        }

        return sorted;
    }

    // Sorting the numbers sorts the pairs by their first place, then by their second.
    private static long Pair(int a, int b) => ((long)Math.Min(a, b) << 32) | (uint)Math.Max(a, b);

    // The axis along which the fewest boxes begin inside others.
    private static int LeastCrowdedAxis(ReadOnlySpan<Bounds> bounds)
    {
        if (--_stepsUntilChoice > 0)
        {
            return _axis;
        }

        var least = long.MaxValue;
        var starts = _starts.AsSpan(0, bounds.Length);
        for (var axis = 0; axis < 3; axis++)
        {
            for (var i = 0; i < starts.Length; i++)
            {
                starts[i] = bounds[i].Min[axis];
            }

            starts.Sort();
            var crowd = 0L;
            foreach (var box in bounds)
            {
                crowd += Math.Max(CountUpTo(starts, box.Max[axis]) - CountBelow(starts, box.Min[axis]) - 1, 0);
            }

            if (crowd < least)
            {
                (least, _axis) = (crowd, axis);
            }
        }

        _stepsUntilChoice = StepsPerChoice;
        return _axis;
    }

    // How many of the sorted values are at most the limit, or below it.
    private static int CountUpTo(ReadOnlySpan<float> sorted, float limit, bool isBelow = false)
    {
        var (low, high) = (0, sorted.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var isIn = sorted[middle] < limit || (!isBelow && sorted[middle] == limit);
            (low, high) = isIn ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private static int CountBelow(ReadOnlySpan<float> sorted, float limit) => CountUpTo(sorted, limit, isBelow: true);
}
