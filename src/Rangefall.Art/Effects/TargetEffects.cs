using Rangefall.Art.Modelling;

namespace Rangefall.Art.Effects;

/// <summary>
/// The effects of things that are thrown, hit and blown up, under the names that the game gives them.
/// </summary>
public static class TargetEffects
{
    public static Catalog<LayeredEffect> All { get; } = new(
        ("JuiceBurst", Bursts.Juice),
        ("PulpBurst", Bursts.Pulp),
        ("GlassBurst", Bursts.Glass),
        ("CeramicBurst", Bursts.Ceramic),
        ("MetalBurst", Bursts.Metal),
        ("WoodBurst", Bursts.Wood),
        ("RubberBurst", Bursts.Rubber),
        ("PastryBurst", Bursts.Pastry),
        ("ClayBurst", Bursts.Clay),
        ("StarBurst", Bursts.Stars),
        ("BombBurst", Blasts.Bomb),
        ("JuiceTrail", PieceTrails.Juice),
        ("PulpTrail", PieceTrails.Pulp),
        ("SparkTrail", PieceTrails.Spark),
        ("DustTrail", PieceTrails.Dust),
        ("DropGround1", Blasts.GroundDust),
        ("blast1", Blasts.Explosion));

    /// <summary>The decal "Hole1". It faces the camera and follows its node, however that is turned.</summary>
    public static LayeredEffect Hole { get; } = Blasts.BulletHole();

    /// <summary>The sparks at a bomb's fuse, which never end by themselves.</summary>
    public static LayeredEffect Fuse { get; } = Blasts.Fuse();

    /// <summary>The pale wake of a flying target; about two thirds of the target's width suits it.</summary>
    public static Trail Swoosh(float width = 0.95f) => new()
    {
        Profile = EffectSprites.EvenRibbon,
        Width = width,
        TailWidth = 0.25f,
        Seconds = 0.6f,
        Colors = Gradient.Even(Color.White.WithAlpha(0.32f), Color.White.WithAlpha(0)),
        IsAdditive = true,
        Order = -1,
    };
}
