/*
 * Composes three round boards with banners and returns each as a ModeTarget of baked meshes. A
 * public method models only its emblem, in the space of a board of radius 1 with -z towards the
 * viewer, and hands it to Target with a colour and sizes. Target adds the rings, cuts, scales and
 * bakes. Depths in Rings, Boss and the emblems depend on each other, since the layers clear one
 * another by only hundredths.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Home;

/// <summary>The three ringed boards: a bull's-eye, a stopwatch and a clay in flight.</summary>
internal static class ModeTargets
{
    /// <summary>
    /// With 7 wedges, each takes in 4 of these 28 sides, and 2 of the 14 on a boss, so the pieces
    /// come out alike.
    /// </summary>
    private const int Sides = 28;
    private const int Wedges = 7;
    private const float SideRadius = 1.1f;

    private static readonly Paint _cream = Palette.Cream.Unlit(0.7f);
    private static readonly Paint _gold = Palette.Gold.Unlit(0.45f);
    private static readonly Vector2 _sideBanner = new(2.06f, 0.6f);

    public static ModeTarget Classic() =>
        Target(Palette.Coral, 1.57f, new Vector2(2.9f, 0.8f), tail: 0.48f, Boss(0.16f, _gold), hasBullsEye: true);

    public static ModeTarget Arcade()
    {
        var ink = Palette.Ink.Unlit(0.6f);
        var ticks = Shape.Box(0.045f, 0.1f, 0.03f, 0).At(0, 0.47f, 0).Around(12, Vector3.Forward).Painted(ink);
        var hand = Shape.Extrude(Contour.Symmetric((0.06f, -0.1f), (0.015f, 0.4f)), 0.04f, 0);
        // The ink hand shrinks from 0.4 to 0.3 and the coral one lies 0.02 nearer the viewer, so
        // they share no plane. Both stop short of the ticks, which begin at 0.42.
        var dial = ticks + hand.Scaled(1, 0.75f, 1).Painted(ink)
            + hand.Turned(0, 0, -62).At(0, 0, -0.02f).Painted(Palette.Coral.Unlit(0.7f));
        var crown = (Shape.Box(0.16f, 0.16f, 0.14f, 0) + Shape.Box(0.38f, 0.14f, 0.22f, 0.04f).At(0, 0.12f, 0))
            .At(0, 1.04f, 0).Painted(_gold);
        var face = dial.At(0, 0, -0.11f) + Boss(0.08f, _gold) + crown;
        return Target(Palette.Teal, SideRadius, _sideBanner, tail: 0.2f, face, hasBullsEye: false);
    }

    public static ModeTarget Skeet()
    {
        var teal = Palette.Teal.Unlit(0.6f);
        // Flattening comes after the tilt: the clay still looks tipped from the front, but takes
        // only a quarter of the depth.
        var clay = Shape.Lathe(14, (0.4f, 0), (0.4f, 0.07f), (0.3f, 0.12f), (0.22f, 0.13f), (0.2f, 0.19f))
            .Painted(teal).Band(0.12f, 0.135f, Color.White.Unlit()).Turned(-24, 0, 0).Scaled(1, 1, 0.25f);
        var streaks = Model.Group(3, i => Shape.Box(0.3f - 0.06f * i, 0.045f, 0.02f, 0)
            .At(-0.2f + 0.1f * i, -0.24f - 0.09f * i, 0.03f)).Painted(Palette.Lilac.Unlit());
        var face = (clay + streaks).Turned(0, 0, 18).At(0.02f, 0.04f, -0.15f);
        return Target(Palette.Violet, SideRadius, _sideBanner, tail: 0.2f, face, hasBullsEye: false);
    }

    private static ModeTarget Target(
        Color color, float radius, Vector2 banner, float tail, Model face, bool hasBullsEye)
    {
        var paint = color.Unlit(0.7f);
        var rings = hasBullsEye
            ? Rings(_gold, (0.89f, paint), (0.69f, _cream), (0.5f, paint), (0.32f, _cream))
            : Rings(_gold, (0.89f, paint), (0.62f, _cream));
        // Wedges cuts around the upright axis, so the board is laid over for the cut and then
        // faces front again. The emblem joins before the cut, so that each wedge carries its share
        // of it.
        var board = (rings + face).AlongZ().Wedges(Wedges, inside: Palette.Wood.Unlit(0.5f)).FacingFront();
        var locked = Rings(
            Color.Hex(0x8489AC).Unlit(0.4f),
            (0.89f, Palette.Locked.Unlit(0.7f)),
            (0.66f, Color.Hex(0xD6D9EA).Unlit(0.7f)),
            (0.44f, Palette.Locked.Unlit(0.7f)));
        return new ModeTarget(
            board.Scaled(radius).Turned(0, 180, 0).Baked(),
            locked.Scaled(radius).Baked(),
            (Cloth(banner, color) + Tails(banner, tail, color)).Baked(),
            Cloth(banner, Color.Hex(0x8A90B2)).Baked(),
            radius,
            banner,
            Color.Lerp(color, Palette.Ink, 0.35f).Darker(0.25f));
    }

    // A board of radius 1 with a raised rim, each ring a little in front of the one around it.
    private static Model Rings(Paint rim, params (float Radius, Paint Paint)[] rings)
    {
        var edge = Shape.Hoop(
            Sides, (0.88f, -0.08f), (1, -0.08f), (1, 0.08f), (0.965f, 0.125f), (0.91f, 0.125f), (0.88f, 0.06f));
        // Rings must come from largest to smallest. The first reaches back to -0.07 and, at 0.89,
        // closes the rim's opening of 0.88; the others start at 0.05, sunk in the first, and their
        // fronts rise from 0.082 by 0.012 each.
        var discs = rings.Select((ring, i) =>
            Shape.Lathe(Sides, (ring.Radius, i == 0 ? -0.07f : 0.05f), (ring.Radius - 0.008f, 0.07f + 0.012f * i))
                .Painted(ring.Paint));
        return (edge.Painted(rim) + Model.Group(discs)).FacingFront();
    }

    private static Model Boss(float radius, Paint paint) =>
        Shape.Lathe(Sides / 2, (radius, 0.08f), (radius, 0.14f), (radius * 0.75f, 0.17f)).Painted(paint).FacingFront();

    private static Model Cloth(Vector2 size, Color color) =>
        Shape.Box(size.X, size.Y, 0.12f, 0.045f).Painted(color.Darker(0.1f), color.Lighter(0.08f)).Unlit(0.6f);

    private static Model Tails(Vector2 size, float length, Color color)
    {
        var half = size.Y * 0.38f;
        // The tail starts 0.3 inside the banner's end, hidden behind the cloth, and is notched
        // halfway along its length. For a banner of 2.9 by 0.8 and a length of 0.48 it runs from
        // 1.15 to 1.93, with the notch at 1.69.
        var tail = Contour.Of((-0.3f, -half), (length, -half), (length * 0.5f, 0), (length, half), (-0.3f, half));
        return Shape.Extrude(tail, 0.06f, 0.015f).At(size.X / 2, -size.Y * 0.2f, 0.1f).MirroredX()
            .Painted(Color.Lerp(color, Palette.Ink, 0.12f).Darker(0.14f).Unlit(0.6f));
    }
}
