namespace Rangefall.Engine.Audio;

/// <summary>A channel of a mixer: its volume and pitch apply to every source and group that feeds it.</summary>
public sealed class AudioGroup
{
    private readonly AudioGroup? _parent;
    private float _snapshotFrom;
    private float _snapshotTo;
    private float _transitionStart;
    private float _transitionSeconds;

    internal AudioGroup(string path, AudioGroup? parent) => (Path, _parent) = (path, parent);

    public string Path { get; }

    public float Decibels { get; set; }

    public float Pitch { get; set; } = 1;

    /// <summary>The factor that this group, those above it and the current snapshot put on a sound.</summary>
    public float Gain => Decibel.ToGain(Decibels + SnapshotDecibels) * (_parent?.Gain ?? 1);

    internal float Speed => Pitch * (_parent?.Speed ?? 1);

    private float SnapshotDecibels => _transitionSeconds <= 0
        ? _snapshotTo
        : float.Lerp(
            _snapshotFrom, _snapshotTo, Scalar.Clamp01((Time.RealNow - _transitionStart) / _transitionSeconds));

    internal void BeginTransition(float decibels, float seconds) =>
        (_snapshotFrom, _snapshotTo, _transitionStart, _transitionSeconds) =
        (SnapshotDecibels, decibels, Time.RealNow, seconds);
}
