using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>Things that grow or lie about in any landscape. Each stands on the origin; a seed varies it.</summary>
internal static class Nature
{
    private static readonly Color _bark = Color.Hex(0x9A5636);

    // The middle of each puff of a cloud, and its radius.
    private static readonly Vector3[] _puffs =
    [
        new(-1.75f, 0.1f, 0.42f), new(-1.1f, 0.3f, 0.62f), new(-0.15f, 0.62f, 0.85f), new(0.85f, 0.35f, 0.68f),
        new(1.65f, 0.1f, 0.46f), new(0.1f, 0.1f, 0.5f),
    ];

    /// <summary>A fir one unit tall.</summary>
    public static Model Fir(Color dark, Color light, int tiers, int sides, int seed)
    {
        var boughs = Model.Group(tiers, tier =>
        {
            var up = (float)tier / tiers;
            var (radius, foot) = (0.3f * (1 - up * 0.8f), 0.17f + 0.78f * up);
            var height = tier == tiers - 1 ? 1 - foot : 1.7f / tiers;
            return Shape.Cone(radius, height, sides).Turned(0, seed * 31 + tier * 47, 0)
                .Roughened(0.012f, seed + tier)
                .Painted(Color.Lerp(dark, light, up * 0.6f), Color.Lerp(dark, light, 0.75f + up * 0.25f))
                .At(0, foot, 0);
        });
        var trunk = Shape.Cone(0.05f, 0.35f, sides: 6, topRadius: 0.035f).Painted(_bark).At(0, -0.1f, 0);
        return (boughs + trunk).Where(face => face.Normal.Y > -0.7f).Speckled(0.04f);
    }

    /// <summary>A round-crowned tree one unit tall.</summary>
    public static Model Tree(Color dark, Color light, int seed)
    {
        var crown = Lump(0.3f, seed).At(0, 0.7f, 0)
            + Lump(0.2f, seed + 1).At(-0.22f, 0.52f, -0.1f)
            + Lump(0.19f, seed + 2).At(0.24f, 0.54f, -0.08f);
        return crown.Painted(dark, light).Speckled()
            + Shape.Cone(0.055f, 0.6f, sides: 5, topRadius: 0.035f).Painted(_bark).At(0, -0.1f, 0);
    }

    /// <summary>A bush about two units wide.</summary>
    public static Model Bush(Color dark, Color light, int seed) =>
        (Lump(0.62f, seed).At(0, 0.36f, 0.1f)
            + Lump(0.44f, seed + 1).At(-0.62f, 0.22f, -0.08f)
            + Lump(0.46f, seed + 2).At(0.6f, 0.24f, -0.04f)
            + Lump(0.34f, seed + 3).At(0.1f, 0.16f, -0.46f))
        .Where(face => face.Center.Y > -0.08f).Painted(dark, light).Speckled(0.04f);

    /// <summary>A boulder about one unit wide, with a small one beside it.</summary>
    public static Model Rocks(Color dark, Color light, int seed)
    {
        Model Stone(int variant) => Shape.Icosphere(0.5f, detail: 0).Turned(variant * 23, variant * 41, 0)
            .Roughened(0.07f, variant).Scaled(1.1f, 0.8f, 0.9f).At(0, 0.14f, 0).Painted(dark, light);
        return (Stone(seed) + Stone(seed + 1).Scaled(0.5f).At(0.5f, 0, -0.36f)).Speckled();
    }

    /// <summary>A tuft of grass one unit tall.</summary>
    public static Model Tuft(Color dark, Color light, int seed) => Model.Group(5, blade =>
        Shape.Flat(Contour.Of((-0.08f, 0), (0.08f, 0), (0, 1 - 0.16f * Math.Abs(blade - 2 + seed % 2))))
            .Painted(dark.Unlit(), light.Unlit())
            .Turned(0, 0, (2 - blade) * 15 + seed % 7).At((blade - 2) * 0.07f, 0, blade * 0.02f));

    /// <summary>A flower one unit tall that turns its face up to the viewer.</summary>
    public static Model Flower(Color petals, Color heart, Color stem)
    {
        var head = Shape.Flat(Contour.Circle(0.17f, sides: 6).At(0, 0.24f)).Around(5, Vector3.Forward).Painted(petals)
            + Shape.Flat(Contour.Circle(0.14f, sides: 6)).At(0, 0, -0.04f).Painted(heart);
        var stalk = Shape.Flat(Contour.Rectangle(0.06f, 0.7f).At(0, 0.35f)).Painted(stem).At(0, 0, 0.1f);
        return (head.Turned(25, 0, 0).At(0, 0.7f, 0) + stalk).Unlit();
    }

    /// <summary>A snow-capped peak one unit tall and about two and a half wide.</summary>
    public static Model Mountain(Color foot, Color rock, Color snow, int seed)
    {
        var peak = Shape.Lathe(10, (1.3f, 0), (0.8f, 0.34f), (0.5f, 0.56f), (0.3f, 0.74f), (0.15f, 0.88f), (0, 1))
            .Turned(0, seed * 17, 0)
            .Triangulated()
            .Warped(point => point + Grain.Offset(point, seed) * 0.1f * MathF.Sqrt(1 - point.Y));
        bool IsSnowy(Face face) => face.Center.Y > 0.75f + 0.08f * Grain.At(face.Center, seed);

        var cap = peak.Where(IsSnowy).PaintedByFace(face =>
            Color.Lerp(snow, rock, 0.42f * Scalar.Clamp01(face.Normal.X + 0.15f)).Unlit(0.8f));
        var slopes = peak.Where(face => !IsSnowy(face) && face.Normal.Y > -0.5f).Painted(foot, rock);
        return (cap + slopes).Speckled(0.07f);
    }

    /// <summary>An unlit, flat-bottomed cloud about four units wide.</summary>
    public static Model Cloud(Color underside, Color top, int seed)
    {
        var random = new Random(seed);
        var puffs = Model.Group(_puffs.Select((puff, i) => Shape.Icosphere(puff.Z * random.Range(0.88f, 1.1f))
            .Turned(i * 29, seed * 13, 0).Scaled(1.1f, 1, 0.8f)
            .At(puff.X * (seed % 2 == 0 ? 1 : -1), puff.Y, puff.Z - 1)));
        return puffs.Where(face => face.Normal.Z < 0.65f || face.Center.Y < 0.1f)
            .Warped(point => point with { Y = MathF.Max(0, point.Y) })
            .PaintedByFace(face => Color.Lerp(underside, top, Scalar.Clamp01(
                0.2f + face.Center.Y * 0.6f + 0.35f * Vector3.Dot(face.Normal, Daylight.Noon.ToSun))))
            .Unlit();
    }

    /// <summary>A soft shadow that lies on the ground.</summary>
    public static Model Shadow(float radius, Color tint) =>
        Shape.Fan(radius, tint.Unlit(), tint.WithAlpha(0).Unlit(), sides: 12).FacingUp();

    private static Model Lump(float radius, int seed) =>
        Shape.Icosphere(radius).Turned(seed * 37, seed * 53, 0).Roughened(radius * 0.06f, seed);
}
