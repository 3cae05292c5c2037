namespace Rangefall.Engine.Audio;

/// <summary>
/// Sums every playing sound into the buffer that the host hands to its device. While no host asks, sounds still run
/// their course on the frame clock, unheard.
/// </summary>
public static partial class Mixer
{
    public const int SampleRate = 44100;

    // Longer than any device waits between two buffers.
    private const float UnheardAfterSeconds = 0.25f;

    private static Limiter _limiter = new();
    private static float _sinceRender;

    public static int FramesIn(float seconds) => Math.Max((int)Math.Round((double)seconds * SampleRate), 1);

    /// <summary>Overwrites the buffer with the next stretch of sound, left first. Main thread only.</summary>
    public static void Render(Span<float> interleavedStereo)
    {
        _sinceRender = 0;
        interleavedStereo.Clear();
        foreach (var voice in _voices)
        {
            if (voice.Source is not null)
            {
                voice.MixInto(interleavedStereo);
            }
        }

        _limiter.Apply(interleavedStereo);
    }

    internal static void Advance(float realSeconds)
    {
        _sinceRender += Time.UnscaledDelta;
        if (_sinceRender >= UnheardAfterSeconds)
        {
            foreach (var voice in _voices)
            {
                voice.Skip(realSeconds * SampleRate);
            }
        }
    }

    internal static void Reset()
    {
        (_limiter, _sinceRender) = (new Limiter(), UnheardAfterSeconds);
        Array.ForEach(_voices, voice => voice.Free());
    }
}
