using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

/// <summary>The pictures that only the battle's HUD has.</summary>
public static class HudSprites
{
    private const int RoundCount = 8;
    private const float Pitch = 15;

    /// <summary>A row of cartridges, to be uncovered from the left.</summary>
    public static Sprite Rounds { get; } = RowOfRounds((sketch, x) => sketch
        .Fill(Tip.Moved(x, 0), Brush.Down(Color.White, Palette.RewardTop))
        .Fill(Case.Moved(x, 0), Brush.Down(Color.Hex(0xFFE468), Palette.RewardFoot))
        .Gloss(Box(x + 4, 19, 2.4f, 14, 1.2f), strength: 0.55f));

    /// <summary>The places that <see cref="Rounds"/> leave behind.</summary>
    public static Sprite SpentRounds { get; } =
        RowOfRounds((sketch, x) => sketch.Fill((Tip + Case).Moved(x, 0), Palette.Lavender.WithAlpha(0.22f)));

    /// <summary>The disc on which experience gathers towards a skill pack, in the colour of that pack.</summary>
    public static Sprite SkillBadge { get; } = Sketch.Sprite(50, 50, sketch =>
        sketch.Inked(Circle(25, 25, 22), Brush.Down(Palette.Teal.Lighter(0.4f), Palette.Teal)));

    private static Figure Tip => Path("M3 15 Q3 5 7.5 0 Q12 5 12 15Z");

    private static Figure Case => Box(2, 16.5f, 11, 20, 1.5f) + Box(1.5f, 38, 12, 4, 1.5f);

    private static Sprite RowOfRounds(Action<Sketch, float> paint) => Sketch.Sprite(RoundCount * Pitch, 42, sketch =>
    {
        for (var i = 0; i < RoundCount; i++)
        {
            paint(sketch, i * Pitch);
        }
    });
}
