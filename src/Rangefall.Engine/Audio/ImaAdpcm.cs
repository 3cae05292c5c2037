namespace Rangefall.Engine.Audio;

/// <summary>
/// Packs 16-bit samples into four bits each, in blocks that unpack on their own: a block begins with the first frame
/// whole and each channel's step size, and every later sample is the change from the one before, measured in a step
/// that grows while the sound moves fast and shrinks while it is still.
/// </summary>
internal static class ImaAdpcm
{
    /// <summary>A block's frames: the first is kept whole, so that the nibbles after it fill whole bytes.</summary>
    public const int FramesPerBlock = 257;

    // Per channel: the first sample, in two bytes, and the index of the step.
    private const int HeaderBytes = 3;

    // The value of a sample at full loudness.
    private const float FullScale = short.MaxValue;

    private static readonly short[] _steps =
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97,
        107, 118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796,
        876, 963, 1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428,
        4871, 5358, 5894, 6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350,
        22385, 24623, 27086, 29794, 32767,
    ];

    // How the step moves after each nibble: small changes shrink it, large ones grow it fast.
    private static readonly sbyte[] _stepMoves = [-1, -1, -1, -1, 2, 4, 6, 8];

    // Every step's change to the estimate for every nibble, with the step that follows, worked out once: unpacking is
    // then a look-up and an addition a sample, which a mixer of dozens of voices can afford.
    private static readonly (int Change, byte Next)[] _moves =
        [.. Enumerable.Range(0, _steps.Length * 16).Select(Move)];

    public static int BlockBytes(int channels) => channels * (HeaderBytes + (FramesPerBlock - 1) / 2);

    /// <summary>Packs interleaved samples from -1 to 1.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels)
    {
        var frames = samples.Length / channels;
        var (blocks, blockBytes) = ((frames + FramesPerBlock - 1) / FramesPerBlock, BlockBytes(channels));
        var packed = new byte[blocks * blockBytes];
        Span<Coder> coders = stackalloc Coder[channels];
        for (var block = 0; block < blocks; block++)
        {
            var bytes = packed.AsSpan(block * blockBytes, blockBytes);
            var first = block * FramesPerBlock * channels;
            for (var channel = 0; channel < channels; channel++)
            {
                coders[channel].Predictor = ToShort(samples[first + channel]);
                WriteHeader(bytes, channel, coders[channel]);
            }

            var nibbles = bytes[(channels * HeaderBytes)..];
            ref var low = ref coders[0];
            ref var high = ref coders[^1];
            for (int i = 0, from = first + channels; i < nibbles.Length; i++, from += 2)
            {
                var nibble = low.Encode(SampleAt(samples, from, channels));
                nibbles[i] = (byte)(nibble | high.Encode(SampleAt(samples, from + 1, channels)) << 4);
            }
        }

        return packed;
    }

    /// <summary>Unpacks one block into interleaved samples from -1 to 1.</summary>
    public static void Decode(ReadOnlySpan<byte> block, int channels, Span<float> into)
    {
        Span<Coder> coders = stackalloc Coder[channels];
        for (var channel = 0; channel < channels; channel++)
        {
            coders[channel] = ReadHeader(block, channel);
            into[channel] = coders[channel].Predictor / FullScale;
        }

        // The nibbles follow the first frame in the order of the samples that they make, low nibble first, so that in
        // stereo a byte holds a frame, and in mono two.
        var nibbles = block[(channels * HeaderBytes)..];
        ref var low = ref coders[0];
        ref var high = ref coders[^1];
        for (int i = 0, to = channels; i < nibbles.Length; i++, to += 2)
        {
            into[to] = low.Decode(nibbles[i] & 0xF) * (1 / FullScale);
            into[to + 1] = high.Decode(nibbles[i] >> 4) * (1 / FullScale);
        }
    }

    /// <summary>The block's first sample of the channel, which needs nothing else unpacked.</summary>
    public static float First(ReadOnlySpan<byte> block, int channel) =>
        ReadHeader(block, channel).Predictor / FullScale;

    // The last block goes on with the clip's last frame.
    private static int SampleAt(ReadOnlySpan<float> samples, int at, int channels)
    {
        var sample = samples[at < samples.Length ? at : samples.Length - channels + (at - samples.Length) % channels];
        return ToShort(sample);
    }

    private static int ToShort(float sample) => (int)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);

    private static void WriteHeader(Span<byte> block, int channel, Coder coder)
    {
        var at = channel * HeaderBytes;
        var (predictor, stepIndex) = (coder.Predictor, coder.StepIndex);
        (block[at], block[at + 1], block[at + 2]) = ((byte)predictor, (byte)(predictor >> 8), stepIndex);
    }

    private static Coder ReadHeader(ReadOnlySpan<byte> block, int channel)
    {
        var at = channel * HeaderBytes;
        return new Coder { Predictor = (short)(block[at] | block[at + 1] << 8), StepIndex = block[at + 2] };
    }

    // A nibble holds a sign and the change in quarters of the step, and is heard as the middle of its quarter.
    private static (int Change, byte Next) Move(int stepAndNibble)
    {
        var (stepIndex, nibble) = (stepAndNibble >> 4, stepAndNibble & 0xF);
        int step = _steps[stepIndex];
        var change = (step >> 3) + ((nibble & 4) != 0 ? step : 0) + ((nibble & 2) != 0 ? step >> 1 : 0)
            + ((nibble & 1) != 0 ? step >> 2 : 0);
        var next = Math.Clamp(stepIndex + _stepMoves[nibble & 7], 0, _steps.Length - 1);
        return ((nibble & 8) != 0 ? -change : change, (byte)next);
    }

    /// <summary>One channel's running estimate, which the packer and the unpacker step through alike.</summary>
    private struct Coder
    {
        public int Predictor;
        public byte StepIndex;

        /// <summary>Measures the change to the sample in quarters of the step, and takes it.</summary>
        public int Encode(int sample)
        {
            var difference = sample - Predictor;
            var sign = difference < 0 ? 8 : 0;
            var size = Math.Min((Math.Abs(difference) << 2) / _steps[StepIndex], 7);
            Decode(sign | size);
            return sign | size;
        }

        public int Decode(int nibble)
        {
            var (change, next) = _moves[(StepIndex << 4) | nibble];
            (Predictor, StepIndex) = (Math.Clamp(Predictor + change, short.MinValue, short.MaxValue), next);
            return Predictor;
        }
    }
}
