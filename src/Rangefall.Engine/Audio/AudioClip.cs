namespace Rangefall.Engine.Audio;

/// <summary>
/// A sound that can be played. Its length is known at once, but its samples are only made when it is first heard, so
/// a run without a sound device never pays for them. They are kept packed in four bits each, a quarter of a CD's
/// depth, in blocks that each voice unpacks as it plays them: at sixteen bits, they took over twenty megabytes.
/// </summary>
public sealed class AudioClip(float seconds, Func<float[]> makeSamples, bool isStereo = false)
{
    private readonly Lazy<byte[]> _blocks =
        new(() => Pack(makeSamples(), Mixer.FramesIn(seconds), isStereo ? 2 : 1));

    public float Seconds => seconds;

    public bool IsStereo => isStereo;

    /// <summary>The length in samples of one channel.</summary>
    public int Frames { get; } = Mixer.FramesIn(seconds);

    internal int Channels { get; } = isStereo ? 2 : 1;

    /// <summary>Makes and packs the samples now, on any thread, so that the first playing holds up no frame.</summary>
    public void Warm() => _ = _blocks.Value;

    /// <summary>
    /// Every sample as it is heard, from -1 to 1; in a stereo clip left and right take turns. It unpacks the whole
    /// clip, so it is for looking at a sound, not for playing it.
    /// </summary>
    public float[] Decode()
    {
        var blocks = _blocks.Value.Length / ImaAdpcm.BlockBytes(Channels);
        var blockSamples = ImaAdpcm.FramesPerBlock * Channels;
        var samples = new float[blocks * blockSamples];
        for (var block = 0; block < blocks; block++)
        {
            DecodeBlock(block, samples.AsSpan(block * blockSamples, blockSamples));
        }

        return samples[..(Frames * Channels)];
    }

    internal void DecodeBlock(int block, Span<float> into) => ImaAdpcm.Decode(Block(block), Channels, into);

    /// <summary>The sample that begins a block, which is kept whole.</summary>
    internal float FirstOf(int block, int channel) => ImaAdpcm.First(Block(block), channel);

    private ReadOnlySpan<byte> Block(int block)
    {
        var bytes = ImaAdpcm.BlockBytes(Channels);
        return _blocks.Value.AsSpan(block * bytes, bytes);
    }

    private static byte[] Pack(float[] samples, int frames, int channels) =>
        samples.Length == frames * channels
            ? ImaAdpcm.Encode(samples, channels)
            : throw new InvalidOperationException($"{samples.Length} samples were made for {frames} frames.");
}
