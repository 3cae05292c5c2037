namespace Rangefall.Art.Sounds.Synthesis;

public sealed partial class Sound
{
    /// <summary>Finishes the sound: takes off its edge, closes its ends and brings it to that loudness.</summary>
    public AudioClip ToClip(Loudness loudness) => new(Seconds, () =>
    {
        var samples = Render();
        Mastering.Soften(samples);
        Samples.Fade(samples, rise: 0.0007f, fall: MathF.Min(0.03f, Seconds / 4));
        Mastering.Level(samples, loudness);
        return samples;
    });

    /// <summary>Finishes the sound as a loop: what goes beyond that length is laid over its beginning.</summary>
    public AudioClip ToLoop(float seconds, Loudness loudness) => new(seconds, () =>
    {
        var samples = Mastering.Loop(Render(), seconds);
        Mastering.Level(samples, loudness);
        return samples;
    });
}
