namespace Rangefall.Engine.Animation;

/// <summary>
/// Plays one clip at a time, chosen by named triggers and bools, so that rules can say what happened and leave the
/// motion to the scene. A name that no clip listens to is ignored.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _byTrigger = [];
    private readonly Dictionary<(string Name, bool Value), AnimationClip> _byBool = [];
    private readonly Dictionary<string, bool> _bools = [];
    private readonly Dictionary<string, float> _floats = [];
    private AnimationClip? _requested;
    private float _share;
    private bool _hasBegun;

    public TimeBase Clock { get; init; }

    /// <summary>The clip that plays each time the animator is enabled.</summary>
    public AnimationClip? Initial { get; init; }

    /// <summary>The clip that is playing, if any.</summary>
    public AnimationClip? Current { get; private set; }

    public Animator OnTrigger(string name, AnimationClip clip)
    {
        _byTrigger[name] = clip;
        return this;
    }

    /// <summary>Plays the clip whenever the bool changes to that value.</summary>
    public Animator OnBool(string name, bool value, AnimationClip clip)
    {
        _byBool[(name, value)] = clip;
        return this;
    }

    /// <summary>Asks for the trigger's clip, which begins late in this frame, or once the animator is active.</summary>
    public void SetTrigger(string name) => _requested = _byTrigger.GetValueOrDefault(name) ?? _requested;

    /// <summary>Takes back a trigger whose clip has not begun.</summary>
    public void ResetTrigger(string name) =>
        _requested = _byTrigger.GetValueOrDefault(name) == _requested ? null : _requested;

    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) != value)
        {
            _bools[name] = value;
            _requested = _byBool.GetValueOrDefault((name, value)) ?? _requested;
        }
    }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    protected override void OnEnable() => Begin(Initial);

    protected override void OnLateFrame()
    {
        if (_requested is not null)
        {
            Begin(_requested);
            _requested = null;
        }

        if (Current is { } clip)
        {
            Advance(clip);
        }
    }

    private void Begin(AnimationClip? clip)
    {
        (Current, _share, _hasBegun) = (clip, 0, false);
        clip?.Pose(0);
    }

    private void Advance(AnimationClip clip)
    {
        var speed = clip.SpeedParameter is null ? 1 : GetFloat(clip.SpeedParameter);
        var from = _hasBegun ? _share : -1;
        var to = clip.Seconds > 0 ? _share + Time.DeltaOf(Clock) * speed / clip.Seconds : 1;
        (_share, _hasBegun) = (to % 1, to < 1);
        clip.Pose(clip.Loops ? _share : MathF.Min(to, 1));
        if (to >= 1 && !clip.Loops)
        {
            Begin(clip.Next);
        }

        // Events come last, since they may well hide the node, destroy it or ask for another clip.
        for (var i = 0; i < clip.Events.Count; i++)
        {
            if (clip.Events[i].At > from && clip.Events[i].At <= to)
            {
                Log.Guard(clip.Events[i].Action);
            }
        }
    }
}
