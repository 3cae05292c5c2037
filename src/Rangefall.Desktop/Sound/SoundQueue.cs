namespace Rangefall.Desktop.Sound;

/// <summary>Writes the next stretch of sound, left first.</summary>
public delegate void SoundSource(Span<float> interleavedStereo);

/// <summary>
/// Carries sound from the main thread to the device's. It stays only a little ahead, so that a shot is heard when it
/// is seen; each time it runs dry it keeps more in hand, and it gives that up again while all goes well.
/// </summary>
public sealed class SoundQueue
{
    private const int Channels = 2;
    private const int SamplesPerMillisecond = Mixer.SampleRate / 1000 * Channels;
    private const int LeastLead = 45 * SamplesPerMillisecond;
    private const int MostLead = 160 * SamplesPerMillisecond;
    private const int LeadGainedWhenDry = 15 * SamplesPerMillisecond;

    // A millisecond of lead goes for each second that is played.
    private const double LeadLostPerSample = 0.001;

    // Sound that stopped dead would click.
    private const float FadeWhenDry = 0.98f;

    private readonly float[] _ring = new float[MostLead];
    private double _lead = LeastLead;
    private long _written;
    private long _taken;
    private volatile bool _hasRunDry;

    /// <summary>Tops the queue up. For the main thread.</summary>
    public void Fill(SoundSource source)
    {
        if (_hasRunDry)
        {
            (_hasRunDry, _lead) = (false, Math.Min(_lead + LeadGainedWhenDry, MostLead));
        }

        var end = Volatile.Read(ref _taken) + (int)_lead / Channels * Channels;
        while (_written < end)
        {
            var start = (int)(_written % _ring.Length);
            var count = (int)Math.Min(end - _written, _ring.Length - start);
            source(_ring.AsSpan(start, count));
            _lead = Math.Max(_lead - count * LeadLostPerSample, LeastLead);
            Volatile.Write(ref _written, _written + count);
        }
    }

    /// <summary>
    /// Fills the device's buffer, fading to silence where the queue runs out. For the device's thread.
    /// </summary>
    public void Take(Span<float> buffer)
    {
        var count = (int)Math.Min(Volatile.Read(ref _written) - _taken, buffer.Length);
        for (var i = 0; i < count; i++)
        {
            buffer[i] = _ring[(_taken + i) % _ring.Length];
        }

        for (var i = count; i < buffer.Length; i++)
        {
            buffer[i] = i < Channels ? 0 : buffer[i - Channels] * FadeWhenDry;
        }

        Volatile.Write(ref _taken, _taken + count);
        if (count < buffer.Length)
        {
            _hasRunDry = true;
        }
    }
}
