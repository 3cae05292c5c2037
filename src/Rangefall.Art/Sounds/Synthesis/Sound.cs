namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>
/// The recipe of a mono sound. Recipes are layered with <c>+</c>, weighted with <c>*</c> and shaped by chained calls;
/// nothing is computed until a clip made of one is heard.
/// </summary>
public sealed partial class Sound
{
    private readonly Strand[] _strands;
    private readonly int _frames;

    /// <param name="fill">Writes the sound into a silent buffer of that length.</param>
    internal Sound(float seconds, Action<float[]> fill)
        : this([new Strand(fill, Mixer.FramesIn(seconds), Delay: 0, Gain: 1)])
    {
    }

    private Sound(Strand[] strands) =>
        (_strands, _frames) = (strands, strands.Max(strand => strand.Delay + strand.Frames));

    public float Seconds => (float)_frames / Mixer.SampleRate;

    public static Sound operator +(Sound first, Sound second) => Mix([first, second]);

    public static Sound operator *(Sound sound, float gain) =>
        new([.. sound._strands.Select(strand => strand with { Gain = strand.Gain * gain })]);

    public static Sound Mix(IEnumerable<Sound> sounds) => new([.. sounds.SelectMany(sound => sound._strands)]);

    /// <summary>The same sound, begun that much later.</summary>
    public Sound After(float seconds) =>
        new([.. _strands.Select(strand => strand with { Delay = strand.Delay + (int)(seconds * Mixer.SampleRate) })]);

    /// <summary>
    /// Adds the sound to a buffer. A strand that recurs, like a note in a tune, is computed only once.
    /// </summary>
    internal void AddTo(float[] mix)
    {
        foreach (var copies in _strands.GroupBy(strand => strand.Fill))
        {
            var samples = new float[copies.First().Frames];
            copies.Key(samples);
            foreach (var copy in copies)
            {
                Samples.Add(samples, mix.AsSpan(copy.Delay), copy.Gain);
            }
        }
    }

    private float[] Render()
    {
        var samples = new float[_frames];
        AddTo(samples);
        return samples;
    }

    private Sound Changed(Action<float[]> change, float tail = 0) => new(Seconds + tail, samples =>
    {
        AddTo(samples);
        change(samples);
    });

    private readonly record struct Strand(Action<float[]> Fill, int Frames, int Delay, float Gain);
}
