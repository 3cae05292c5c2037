using Rangefall.Art.Home;
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sprites;

/// <summary>The icons of the play modes, each drawn from the mode's target on the home screen.</summary>
public static class ModePictures
{
    private static readonly Portrait _portrait = new(64, 64) { Yaw = 180, Pitch = 0, Density = Sketch.Density };

    /// <summary>In the order of the modes' numbers.</summary>
    public static IReadOnlyList<Func<Sprite>> All { get; } = [Of("Classic"), Of("Arcade"), Of("Skeet")];

    private static Func<Sprite> Of(string mode) => () => _portrait.Of(HomeModels.Modes[mode].Board);
}
