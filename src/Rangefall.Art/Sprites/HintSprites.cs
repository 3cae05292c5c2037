using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

/// <summary>What the first-play guide is drawn with.</summary>
public static class HintSprites
{
    /// <summary>A white glove with a coral cuff, pointing straight up.</summary>
    public static Sprite Hand { get; } = Sketch.Sprite(120, 160, sketch =>
    {
        var fingers =
            Line("M47 19 V84", 26) + Line("M68 62 V88", 22) + Line("M86 68 V90", 20) + Line("M101 76 V94", 17);
        var glove = fingers + Line("M17 80 Q26 100 46 112", 22)
            + Path("M34 78 H109.5 V96 Q109 116 96 130 H48 Q34 118 34 100 Z");
        var cuff = Box(41, 124, 62, 24, 10);
        var crease = Color.Hex(0xB3ABDD);
        sketch.Spread((glove + cuff).Moved(2, 6), 4, Palette.Ink.WithAlpha(0.3f))
            .Inked(glove, Color.Hex(0xD9D4F5), outline: 4.5f)
            .Fill(glove & glove.Moved(-5, -7), Brush.Down(Color.White, Palette.Cream))
            .Fill(Line("M59.5 56 V76", 3.6f) + Line("M78 62 V79", 3.6f) + Line("M95 70 V83", 3.6f), Palette.Ink)
            .Fill(Line("M33 78 Q33 88 37 95", 3.6f), Palette.Ink)
            .Fill(Line("M60 97 L62 112", 3.4f) + Line("M73 97 V112", 3.4f) + Line("M86 97 L84 112", 3.4f), crease)
            .Inked(cuff, Brush.Down(Palette.Coral.Lighter(0.2f), Palette.Crimson), outline: 4.5f)
            .Gloss(Box(47, 127, 50, 7, 3.5f), strength: 0.35f);
    });

    /// <summary>Where the fingertip is in <see cref="Hand"/>, as a pivot.</summary>
    public static Vector2 Fingertip => new(47f / 120, 1 - 8f / 160);

    public static Sprite Ripple { get; } =
        Sketch.Sprite(120, 120, sketch => sketch.Inked(Circle(60, 60, 53).Edge(7), Color.White, outline: 2.5f));

    /// <summary>A white square with a round hole that has a soft edge.</summary>
    public static Sprite Spotlight { get; } = Trimmed(Sketch.Sprite(260, 260, sketch =>
    {
        var clear = Color.White.WithAlpha(0);
        sketch.Fill(Box(0, 0, 260, 260), Brush.Outwards(clear, clear, clear, clear, clear, Color.White, Color.White));
    }));

    /// <summary>A gold sight that rings the spotlight.</summary>
    public static Sprite Reticle { get; } = Sketch.Sprite(250, 250, sketch => sketch.Inked(
        Ring(125, 125, 102, 9) + Line("M125 10 V40", 11).Around(4, 125, 125),
        Brush.Down(Palette.RewardTop, Palette.RewardFoot),
        outline: 3.5f));

    // A sprite's outermost pixels blend with the gap around it, which would show as a seam beside a plain box.
    private static Sprite Trimmed(Sprite sprite) => sprite with { Uv = sprite.Uv.Grown(-2f / sprite.Texture.Width) };
}
