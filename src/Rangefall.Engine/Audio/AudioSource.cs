namespace Rangefall.Engine.Audio;

/// <summary>
/// Plays one clip of its own and any number of one-shots over it, on real time. All of them stop when it is hidden or
/// destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The mixer group that the sound goes through; without one it goes straight out.</summary>
    public AudioGroup? Group { get; set; }

    /// <summary>Whether the clip or a one-shot is still sounding.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    // Not IsActive: a neighbour may be enabled, and play through this source, a moment before the source itself is.
    private bool CanPlay => IsEnabled && !IsDestroyed && Node is { IsActive: true };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Mixer.Release(this, includeOneShots: false);
        if (CanPlay && Clip is not null)
        {
            Mixer.Start(this, Clip, volume: 1, isOneShot: false);
        }
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (CanPlay && clip is not null)
        {
            Mixer.Start(this, clip, volume, isOneShot: true);
        }
    }

    public void Stop() => Mixer.Release(this, includeOneShots: true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
