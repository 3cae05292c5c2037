using Rangefall.Art.Modelling;

namespace Rangefall.Art.Showroom;

/// <summary>The back wall and the lamp of one of the cabinet's bays, about the middle of its opening.</summary>
public static class BayFittings
{
    private const int Rays = 28;

    // The walls reach behind the posts and shelves, since the camera looks into most bays at a slant.
    private static readonly Vector2 _overlap = new(0.09f, Cabinet.Ledge);

    private static readonly Color[] _felts =
    [
        Color.Hex(0x18B4B0), Color.Hex(0x3F86F0), Color.Hex(0x4DB85A), Color.Hex(0xF08A48), Color.Hex(0xF0689A),
    ];

    /// <summary>With its lamp out, but pale enough for a silhouette to be read.</summary>
    public static Model Dark(Vector2 size) =>
        Wall(size, Color.Hex(0x7670B4), Color.Hex(0x433C7C)) + Lamp(size, Palette.Dusk.Unlit());

    /// <summary>Lit, in a colour that differs from its neighbours'.</summary>
    public static Model Lit(Vector2 size, int index)
    {
        var felt = _felts[index % _felts.Length];
        return Wall(size, felt.Lighter(0.62f), felt.Darker(0.12f)) + Lamp(size, Palette.Cream.Glowing());
    }

    /// <summary>A sunburst on royal purple, for a golden gun.</summary>
    public static Model Royal(Vector2 size)
    {
        var half = (size + _overlap) / 2;
        Vector3 OnRim(float turn)
        {
            var way = new Vector2(float.SinPi(2 * turn), float.CosPi(2 * turn));
            return (way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) * half).WithZ(0);
        }

        // Counted from a corner, so that every corner falls between two rays.
        var rays = Model.Group(Rays, i => Shape.Sheet(1, 1, (u, v) => OnRim((i + u) / Rays + 0.125f) * v)
            .PaintedByPoint(point => Color.Lerp(
                Color.Hex(0xE07CF0), Color.Hex(i % 2 == 0 ? 0x6A2CC8 : 0x44188E), point == default ? 0 : 1).Unlit()));
        return rays.DoubleSided().At(0, 0, Cabinet.Depth) + Lamp(size, Palette.RewardTop.Glowing());
    }

    private static Model Wall(Vector2 size, Color middle, Color edge)
    {
        var whole = size + _overlap;
        return Shape.Sheet(10, 8, (u, v) => (new Vector2(u - 0.5f, v - 0.5f) * whole).WithZ(Cabinet.Depth))
            .PaintedByPoint(point => Color.Lerp(
                middle, edge, Ease.InOutSine.At(Scalar.Clamp01((point.XY / whole).Length() * 1.55f))).Unlit())
            .DoubleSided();
    }

    private static Model Lamp(Vector2 size, Paint light) =>
        (Shape.Box(0.46f, 0.06f, 0.12f, 0.02f).Painted(Palette.Amber.Unlit(0.5f))
            + Shape.Box(0.36f, 0.04f, 0.08f, 0.01f).Painted(light).At(0, -0.04f, 0)).At(0, size.Y / 2 - 0.02f, 0.05f);
}
