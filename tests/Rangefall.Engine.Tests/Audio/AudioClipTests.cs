namespace Rangefall.Engine.Tests.Audio;

public sealed class AudioClipTests : IDisposable
{
    private const int Rate = Mixer.SampleRate;

    private readonly TestRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    // Four bits a sample leave the noise 30 to 45 dB under a tone, but less where one sample tells little of the next:
    // about 16 dB under the top of a sweep from 50 Hz to 15 kHz, and 15 under white noise. What matters more is that
    // the noise follows a sound down as it fades, and that silence stays silent.
    [Theory]
    [InlineData("sweep", 14)]
    [InlineData("noise burst", 13)]
    [InlineData("silence, then loud", 40)]
    [InlineData("fading tone", 28)]
    public void Packing_keeps_noise_well_under_the_sound_at_every_level(string signal, double decibels)
    {
        var random = new Random(3);
        Func<int, float> sample = signal switch
        {
            "sweep" => i => 0.5f * MathF.Sin(MathF.Tau * 50 / MathF.Log(300) * 2 * (MathF.Pow(300, i / 2f / Rate) - 1)),
            "noise burst" => i => (random.NextSingle() * 2 - 1) * 0.8f * MathF.Exp(-i / (Rate * 0.15f)),
            "silence, then loud" => i => i < Rate / 2 ? 0 : 0.8f * MathF.Sin(MathF.Tau * 220 * i / Rate),
            _ => i => 0.3f * MathF.Sin(MathF.Tau * 330 * i / Rate) * MathF.Exp(-i / (Rate * 0.2f)),
        };
        var seconds = signal == "sweep" ? 2 : 1;
        var original = Enumerable.Range(0, Rate * seconds).Select(sample).ToArray();

        var heard = new AudioClip(seconds, () => original).Decode();

        Assert.Equal(original.Length, heard.Length);
        Assert.InRange(WorstTenthOfASecond(original, heard), decibels, 200);
        Assert.All(Enumerable.Range(0, heard.Length).Where(i => original[i] == 0), i => Assert.Equal(0, heard[i]));
    }

    [Theory]
    [InlineData(true, 1.37f)]
    [InlineData(false, 0.61f)]
    [InlineData(true, 311.3f)]
    public void A_voice_plays_every_frame_as_unpacked_across_blocks_and_a_loops_seam(bool isStereo, float pitch)
    {
        const int Frames = 1000;
        var channels = isStereo ? 2 : 1;
        var random = new Random(5);
        var sound = Enumerable.Range(0, Frames * channels)
            .Select(i => 0.3f * MathF.Sin(i * 0.01f) + random.NextSingle() * 0.1f);
        var clip = new AudioClip(Frames / (float)Rate, sound.ToArray, isStereo);
        _runtime.Host(new AudioSource { Clip = clip, Loop = true, Pitch = pitch, PlayOnEnable = true });

        var played = new float[Frames * 6];
        Mixer.Render(played);

        var (samples, right, position) = (clip.Decode(), channels - 1, 0d);
        for (var i = 0; i < played.Length; i += 2, position = (position + pitch) % Frames)
        {
            var frame = (int)position;
            var (here, next, blend) = (frame * channels, (frame + 1) % Frames * channels, (float)(position - frame));
            var expected = (float.Lerp(samples[here], samples[next], blend),
                float.Lerp(samples[here + right], samples[next + right], blend));
            Assert.Equal(expected, (played[i], played[i + 1]));
        }
    }

    [Fact]
    public void A_clip_that_makes_the_wrong_number_of_samples_says_so_when_warmed()
    {
        var clip = new AudioClip(1, () => new float[Rate - 1]);

        Assert.Throws<InvalidOperationException>(clip.Warm);
    }

    // The signal to noise ratio of the stretch where the noise stands out most, among those loud enough to hear.
    private static double WorstTenthOfASecond(float[] original, float[] heard) =>
        original.Chunk(Rate / 10).Zip(heard.Chunk(Rate / 10))
            .Select(pair => (Sound: Energy(pair.First), Noise: Energy(pair.First.Zip(pair.Second, (a, b) => a - b))))
            .Where(stretch => stretch.Sound > 1e-6 * Rate / 10)
            .Min(stretch => 10 * Math.Log10(stretch.Sound / Math.Max(stretch.Noise, 1e-20)));

    private static double Energy(IEnumerable<float> samples) => samples.Sum(sample => (double)sample * sample);
}
