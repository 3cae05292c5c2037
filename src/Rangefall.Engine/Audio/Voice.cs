namespace Rangefall.Engine.Audio;

/// <summary>One playing of one clip. Its gain only ever glides, so that no stop or change of volume clicks.</summary>
internal sealed class Voice
{
    private const float GlideSeconds = 0.008f;
    private const float GlideStep = 1 / (GlideSeconds * Mixer.SampleRate);

    private readonly ClipReader _reader = new();

    private double _position;
    private float _volume;
    private float _gain;
    private bool _hasBegun;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    public AudioClip Clip { get; private set; } = null!;

    public bool IsOneShot { get; private set; }

    public int StartFrame { get; private set; }

    /// <summary>Whether the voice is in use and has not been told to fade away.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>How much would be lost by cutting the voice short: a loop most, a quiet tail least.</summary>
    public float Worth => IsLooping ? float.MaxValue : _volume * (1 - (float)(_position / Clip.Frames));

    private bool IsLooping => !IsOneShot && Source!.Loop;

    private float Speed => MathF.Max(Source!.Pitch * (Source.Group?.Speed ?? 1), 0);

    private float TargetGain =>
        IsHeld && !Application.IsPaused ? _volume * Source!.Volume * (Source.Group?.Gain ?? 1) : 0;

    public void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        (Source, Clip, _volume, IsOneShot) = (source, clip, volume, isOneShot);
        _reader.Open(clip);
        (_position, _hasBegun, StartFrame, IsHeld) = (0, false, Time.Frame, true);
    }

    public void Release()
    {
        IsHeld = false;
        if (!_hasBegun)
        {
            Free();
        }
    }

    public void Free() => (Source, IsHeld) = (null, false);

    /// <summary>Moves on without making a sound.</summary>
    public void Skip(double frames)
    {
        if (!IsHeld)
        {
            Free();
        }
        else if (!Application.IsPaused)
        {
            MoveBy(frames * Speed, IsLooping);
        }
    }

    public void MixInto(Span<float> stereo)
    {
        var target = TargetGain;
        if (!_hasBegun)
        {
            (_gain, _hasBegun) = (target, true);
        }

        if (_gain == 0 && target == 0)
        {
            Skip(stereo.Length / 2);
            return;
        }

        var (speed, isLooping) = (Speed, IsLooping);
        for (var i = 0; i + 1 < stereo.Length && Source is not null; i += 2)
        {
            var (left, right) = _reader.Read(_position, isLooping);
            _gain = Scalar.MoveTowards(_gain, target, GlideStep);
            stereo[i] += _gain * left;
            stereo[i + 1] += _gain * right;
            MoveBy(speed, isLooping);
        }
    }

    private void MoveBy(double frames, bool isLooping)
    {
        _position += frames;
        if (_position >= Clip.Frames)
        {
            _position %= Clip.Frames;
            if (!isLooping)
            {
                Free();
            }
        }
    }
}
