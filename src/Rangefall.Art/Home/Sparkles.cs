using Rangefall.Art.Effects;

namespace Rangefall.Art.Home;

/// <summary>Four-pointed stars that come and go around something worth shooting.</summary>
public static class Sparkles
{
    private const float Seconds = 2.4f;

    // The golden ratio keeps any number of stars out of step with each other.
    private const float PhaseStep = 0.618f;

    /// <summary>Stars that swell and shrink in their places, out of step.</summary>
    public static Node Twinkling(params (float X, float Y, float Size)[] stars) => new Node("Sparkles").With(
        stars.Select((star, i) =>
        {
            var node = Widgets.WorldCanvas(1, Widgets.Picture(EffectSprites.Sparkle).Sized(star.Size, star.Size));
            var twinkle = new AnimationClip(Seconds, t =>
                node.LocalScale = new Vector3(0.65f + 0.35f * float.SinPi(2 * (t + i * PhaseStep))))
            { Loops = true };
            return new Node("Star").At(star.X, star.Y, 0).With(node).With(new Animator { Initial = twinkle });
        }));

    /// <summary>Golden glints that rise for as long as the node is shown.</summary>
    public static Node Rising() => new LayeredEffect(new ParticleEffect(EffectSprites.Sparkle)
    {
        Rate = 9,
        Life = (0.7f, 1.2f),
        Area = new Vector3(0.6f, 0.1f, 0.3f),
        Speed = (0.2f, 0.6f),
        Acceleration = Vector3.Up * 1.3f,
        Size = (0.22f, 0.45f),
        Growth = (1, 0),
        GrowthEase = Ease.InQuad,
        Colors = Particles.OneOf(Color.White, Palette.RewardTop, Palette.Gold),
        OverLife = Particles.Solid,
    }).ToNode("Glints");
}
