namespace Rangefall.Desktop.Graphics;

/// <summary>What a quality level buys. The UI is always drawn at the window's true size.</summary>
/// <param name="RenderScale">The size at which the world is drawn, as a share of the window's.</param>
/// <param name="ScenerySamples">Samples a pixel in the scenery's picture, which is drawn seldom.</param>
/// <param name="Samples">Samples a pixel for what moves.</param>
/// <param name="GlowRounds">How wide a halo spreads, twice as wide with each round; with none there is no glow.</param>
internal sealed record QualityProfile(float RenderScale, int ScenerySamples, int Samples, int GlowRounds)
{
    // The count that every driver has, and that fragment.glsl reads.
    private const int Smooth = 4;

    private static readonly QualityProfile _low = new(0.7f, ScenerySamples: 1, Samples: 1, GlowRounds: 0);
    private static readonly QualityProfile _medium = new(1, ScenerySamples: Smooth, Samples: 1, GlowRounds: 1);

    /// <summary>
    /// What a processor that draws for want of a graphics card can hold. In the heaviest battle, four samples a pixel
    /// for what moves cost a fifth of the frame, and only edges in motion show the difference.
    /// </summary>
    public const Quality HeldInSoftware = Quality.Medium;

    public static QualityProfile Best { get; } = new(1, ScenerySamples: Smooth, Samples: Smooth, GlowRounds: 2);

    public static QualityProfile Current => Screen.Quality switch
    {
        Quality.Low => _low,
        Quality.Medium => _medium,
        _ => Best,
    };
}
