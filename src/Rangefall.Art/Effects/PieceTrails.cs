using static Rangefall.Art.Effects.Particles;

namespace Rangefall.Art.Effects;

/// <summary>What a flying piece sheds on its way.</summary>
internal static class PieceTrails
{
    // A piece has left the screen by then, and an effect that ends by itself can go back to its pool.
    private const float Seconds = 0.9f;

    public static LayeredEffect Juice() => Shed(Droplets(0, Palette.Juice, Palette.Juice.Lighter(0.35f)), rate: 45);

    public static LayeredEffect Pulp() =>
        Shed(Debris(EffectSprites.Chip, 0, (0.12f, 0.24f), Palette.Amber, Palette.Gold), rate: 36);

    public static LayeredEffect Spark() =>
        Shed(Glints(0, Color.White, Palette.RewardTop, Palette.Gold) with { Size = (0.2f, 0.42f) }, rate: 32);

    public static LayeredEffect Dust() => Shed(Puffs(0, (0.22f, 0.42f), Palette.Cream, Color.White), rate: 36);

    private static LayeredEffect Shed(ParticleEffect bits, float rate) => new(bits with
    {
        Rate = rate,
        Duration = Seconds,
        Life = (0.25f, 0.45f),
        Area = new Vector3(0.2f),
        Speed = (0.3f, 1.5f),
    });
}
