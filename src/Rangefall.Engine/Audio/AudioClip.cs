namespace Rangefall.Engine.Audio;

/// <summary>
/// A sound that can be played. Its length is known at once, but its samples are only made when it is first heard, so
/// a run without a sound device never pays for them. They are kept in 16 bits, the depth of a CD: as floats, the music
/// alone would take tens of megabytes more.
/// </summary>
public sealed class AudioClip(float seconds, Func<float[]> makeSamples, bool isStereo = false)
{
    /// <summary>The value of a sample at full loudness.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> _samples = new(() => Array.ConvertAll(makeSamples(), ToShort));

    public float Seconds => seconds;

    public bool IsStereo => isStereo;

    /// <summary>The length in samples of one channel.</summary>
    public int Frames { get; } = Mixer.FramesIn(seconds);

    /// <summary>
    /// The samples at the mixer's rate, up to <see cref="FullScale"/>; in a stereo clip left and right take turns.
    /// </summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    /// <summary>Makes the samples now, on any thread, so that the first playing does not hold up a frame.</summary>
    public void Warm() => _ = _samples.Value;

    private static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
