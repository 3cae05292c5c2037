using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>Stars, glows and beams, for the sceneries of dusk and night.</summary>
internal static class Lights
{
    private const float StarsZ = 420;

    // The low cameras look further up than the battle's does.
    private const float StarsTop = 1330;

    /// <summary>A field of stars that thins out and fades towards a height of the battle's screen.</summary>
    public static Model Stars(int count, float downTo, int seed)
    {
        var random = new Random(seed);
        return Model.Group(count, i =>
        {
            var height = MathF.Pow(random.NextSingle(), 0.75f);
            var color = Color.Hex(i % 4 == 0 ? 0xFFE6B0 : 0xE4E4FF, random.Range(0.5f, 1) * (0.35f + 0.65f * height));
            return Shape.Flat(Contour.Circle(random.Range(0.35f, 0.8f), sides: 6)).Painted(color.Unlit())
                .At(Stage.Seen(random.Range(-60, 700), float.Lerp(downTo, StarsTop, height), StarsZ));
        });
    }

    /// <summary>A bright star that twinkles at a point of the battle's screen.</summary>
    public static MovingPart Sparkle(Vector2 screen, int seed)
    {
        var star = Shape.Flat(Contour.Star(3.2f + seed % 3 * 0.5f, 0.7f, points: 4)).Painted(Palette.Cream.Unlit());
        return new MovingPart(star, Stage.Seen(screen.X, screen.Y, StarsZ))
        {
            Idle = Motion.Twinkle(0.6f, seconds: 2.3f + seed * 0.37f),
            IsFogged = false,
        };
    }

    /// <summary>A round glow that faces the viewer and falls off softly.</summary>
    public static Model Halo(float radius, Color color, int sides = 20) => Shape.Sheet(sides, 6, (u, v) =>
            new Vector3(float.SinPi(2 * u), float.CosPi(2 * u), 0) * (radius * v))
        .PaintedByPoint(point => color.Faded(MathF.Pow(1 - Scalar.Clamp01(point.Length() / radius), 2)).Unlit());

    /// <summary>A flat shaft of light from the origin along +y, brightest down its middle, that fades away.</summary>
    public static Model Beam(float length, float footWidth, float endWidth, Color color, float falloff)
    {
        float WidthAt(float y) => float.Lerp(footWidth, endWidth, y / length);
        return Shape.Sheet(2, 8, (u, v) => new Vector3((u - 0.5f) * WidthAt(v * length), v * length, 0))
            .PaintedByPoint(point => color.Faded(
                MathF.Pow(Scalar.Clamp01(1 - point.Y / length), falloff) * (point.X == 0 ? 1 : 0.55f)).Unlit());
    }
}
