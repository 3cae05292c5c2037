using Rangefall.Art.Guns;
using Rangefall.Art.Modelling;
using static Rangefall.Art.Guns.Fittings;

namespace Rangefall.Art.Bullets;

/// <summary>The shots that are slow enough to be seen, flying along +z, and the shell that a shot leaves.</summary>
public static class BulletModels
{
    public static Model Shell { get; } = Forwards(
        Shape.Lathe(6, (0.1f, -0.17f), (0.1f, -0.12f), (0.08f, -0.12f), (0.08f, 0.17f))
            .Rings(Palette.Amber.Unlit(0.4f), Palette.Amber, Palette.Gold.Unlit(0.5f))
            .AlongX());

    public static Model Rocket { get; } = Forwards(
        BigPepper.Warhead().At(-0.3f, 0, 0)
        + Spun(Palette.Green.Unlit(0.3f), (0.14f, -1), (0.23f, -0.36f))
        + Slab(Brass, 0.08f, (-0.55f, 0.15f), (-0.9f, 0.48f), (-1.15f, 0.48f), (-1, 0.1f)).Around(4, Vector3.Right)
        + Spun(Palette.RewardTop.Glowing(), (0, -1.7f), (0.2f, -1.15f), (0.1f, -1))).Scaled(0.8f);

    public static Model Grenade { get; } = Forwards(
        Spun(Brass, (0.26f, -0.36f), (0.26f, -0.1f))
        + Pipe(Ivory, 0.28f, -0.1f, 0.02f)
        + Spun(Palette.Coral.Unlit(0.3f), (0.27f, 0.02f), (0.24f, 0.22f), (0.13f, 0.38f), (0, 0.42f)));

    /// <summary>With the root of its head at the origin, so that the head goes in when it sticks.</summary>
    public static Model Arrow { get; } = Forwards(Willow.Arrow().At(-2.25f, 0, 0)).Scaled(0.85f);

    public static Model Kernel { get; } = Popcorn.Kernel().Scaled(1.4f);

    public static Model Ball { get; } = Shape.Sphere(0.38f, sides: 10)
        .Rings(Color.White, Palette.FeverPink, Palette.Teal, Palette.FeverPink)
        .Unlit(0.6f)
        .Turned(30, 0, 30);

    public static Model Moon { get; } =
        Shape.Icosphere(0.34f).Painted(Palette.Gold.Glowing(), Palette.RewardTop.Glowing()).Speckled(0.06f);

    private static Model Forwards(Model sideView) => sideView.Turned(0, -90, 0);
}
