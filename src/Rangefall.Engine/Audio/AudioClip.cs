namespace Rangefall.Engine.Audio;

/// <summary>
/// A sound that can be played. Its length is known at once, but its samples are only made when it is first heard, so
/// a run without a sound device never pays for them.
/// </summary>
public sealed class AudioClip(float seconds, Func<float[]> makeSamples, bool isStereo = false)
{
    private readonly Lazy<float[]> _samples = new(makeSamples);

    public float Seconds => seconds;

    public bool IsStereo => isStereo;

    /// <summary>The length in samples of one channel.</summary>
    public int Frames { get; } = Mixer.FramesIn(seconds);

    /// <summary>The samples at the mixer's rate; in a stereo clip left and right take turns.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Makes the samples now, on any thread, so that the first playing does not hold up a frame.</summary>
    public void Warm() => _ = _samples.Value;
}
