namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>
/// A frequency or a depth that may move: a plain number stays, (from, to) slides over the whole sound, and
/// (from, to, seconds) arrives early and stays there.
/// </summary>
public readonly record struct Glide(float From, float To, float? Seconds = null)
{
    /// <summary>
    /// How many samples pass between two readings; reading at every one would be slow and no smoother.
    /// </summary>
    internal const int Interval = 16;

    private float WobbleRate { get; init; }

    private float WobbleDepth { get; init; }

    public static implicit operator Glide(float value) => new(value, value);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, ends.To);

    public static implicit operator Glide((float From, float To, float Seconds) slide) =>
        new(slide.From, slide.To, slide.Seconds);

    /// <summary>Adds a vibrato, whose depth is a share of the value.</summary>
    public Glide Wobbling(float rate, float depth) => this with { WobbleRate = rate, WobbleDepth = depth };

    internal float At(int frame, int frames)
    {
        var time = (float)frame / Mixer.SampleRate;
        var progress = MathF.Min(Seconds is { } seconds ? time / seconds : (float)frame / frames, 1);
        return From * MathF.Pow(To / From, progress) * (1 + WobbleDepth * MathF.Sin(MathF.Tau * WobbleRate * time));
    }
}
