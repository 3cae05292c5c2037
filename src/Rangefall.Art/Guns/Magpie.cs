/*
 * Builds the gun in side view from a layered body, a fan of tail feathers, and a neck and prongs
 * modelled around the line y = 0. Build lifts the neck and prongs together to the bore's height,
 * adds the grip and turns the result to point along +z. The glowing ball at 1.88 sits almost on
 * the muzzle at 1.9, while the prongs reach past both.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Guns;

/// <summary>An ink and white grabber with a blue sheen, whose three prongs hold a spark.</summary>
internal static class Magpie
{
    /// <summary>
    /// Shared by the neck, the prongs and the muzzle, so that shots stay in line with the spark if
    /// the height changes.
    /// </summary>
    private const float BoreHeight = 0.12f;

    private static readonly Paint _ink = Color.Hex(0x2F2F66).Unlit(0.2f);
    private static readonly Paint _sheen = Color.Hex(0x2F86F5).Unlit(0.35f);
    private static readonly Paint _white = Color.White.Unlit(0.45f);

    public static GunModel Build() => GunModel.FromSideView(
        Breast() + Tail() + (Neck() + Prongs()).At(0, BoreHeight, 0) + Grip(_ink, _sheen).At(0, -0.04f, 0),
        muzzle: new Vector3(1.9f, BoreHeight, 0),
        shellPort: Vector3.Zero);

    /// <summary>
    /// The depths grow from 0.66 to 0.72 to 0.84, so each later slab covers the one before it where
    /// they overlap.
    /// </summary>
    private static Model Breast() =>
        Slab(_ink, 0.66f,
            (-0.66f, -0.1f), (0.98f, -0.1f), (0.98f, 0.46f), (0.6f, 0.68f), (-0.1f, 0.6f), (-0.66f, 0.32f))
        + Slab(_white, 0.72f, (-0.6f, 0.04f), (0.98f, 0.1f), (0.98f, -0.24f), (0.76f, -0.4f), (-0.36f, -0.38f))
        + Slab(_sheen, 0.84f, (-0.76f, 0.3f), (-0.2f, -0.1f), (0.26f, -0.08f), (0.44f, 0.16f), (0.24f, 0.4f))
        + (Boss(_white, 0.12f, 0.72f, sides: 8) + Boss(Cyan.Unlit(), 0.06f, 0.76f, sides: 6)).At(0.68f, 0.36f, 0);

    private static Model Tail()
    {
        // Turned while its root is still at the origin and moved afterwards, so that the feathers
        // all fan out from one point. A feather points along -x, so a negative angle lifts its
        // tip: -28 raises it by about 0.39.
        static Model Feather(Paint paint, float depth, float angle) =>
            Slab(paint, depth, (0, -0.1f), (0, 0.1f), (-0.66f, 0.15f), (-0.84f, 0), (-0.66f, -0.15f))
                .Turned(0, 0, angle).At(-0.52f, 0.14f, 0);

        return Feather(_sheen, 0.2f, -28) + Feather(_ink, 0.28f, -4) + Feather(_white, 0.2f, 20);
    }

    private static Model Neck() =>
        Pipe(Cyan.Unlit(), 0.26f, 0.95f, 1.3f)
        + Collar(_ink, 0.44f, 1.32f, 0.24f)
        + Spun(_sheen, (0.26f, 1.44f), (0.1f, 1.64f))
        + Shape.Icosphere(0.19f).Painted(Cyan.Glowing(), Color.White.Glowing()).At(1.88f, 0, 0);

    /// <summary>
    /// One prong is drawn above the barrel's axis and repeated at every 120 degrees around it. This
    /// has to come before Build's lift, or the copies would circle the wrong line.
    /// </summary>
    private static Model Prongs() =>
        (Slab(_white, 0.2f, (1.2f, 0.34f), (1.42f, 0.26f), (1.84f, 0.66f), (1.68f, 0.86f))
            + Slab(_ink, 0.22f, (1.72f, 0.64f), (2.14f, 0.56f), (2.52f, 0.22f), (2.28f, 0.76f), (1.76f, 0.88f))
            + Boss(_sheen, 0.15f, 0.3f, sides: 6).At(1.75f, 0.75f, 0)).Around(3, Vector3.Right);
}
