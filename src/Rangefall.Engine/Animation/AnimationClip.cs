namespace Rangefall.Engine.Animation;

/// <summary>One motion of an animator: a function that poses nodes for each share of its length, from 0 to 1.</summary>
public sealed class AnimationClip(float seconds, Action<float> pose)
{
    private readonly List<(float At, Action Action)> _events = [];

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>The clip that follows this one; without one, the last pose stays.</summary>
    public AnimationClip? Next { get; init; }

    /// <summary>The animator's float that multiplies this clip's speed, if any.</summary>
    public string? SpeedParameter { get; init; }

    internal IReadOnlyList<(float At, Action Action)> Events => _events;

    /// <summary>Adds an event at a share of the clip's length.</summary>
    public AnimationClip At(float share, Action action)
    {
        _events.Add((share, action));
        return this;
    }

    public AnimationClip AtEnd(Action action) => At(1, action);

    internal void Pose(float share) => pose(share);
}
