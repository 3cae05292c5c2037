using Rangefall.Art.Sprites;
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Skins;

public static partial class Plates
{
    /// <summary>A cream card of any size. Its outline, lip and shadow take 28 units at the foot.</summary>
    public static Sprite Card { get; } = Sketch.Sprite(88, 240, border: new Insets(40, 64, 40, 40), paint: sketch =>
    {
        var body = Box(4, 4, 80, 218, 34);
        sketch.Spread(body.Moved(0, 14), 3.5f, Color.Hex(0x0E0A2E, alpha: 0.45f))
            .Inked(body, Palette.Biscuit, outline: 3.9f)
            .Fill(Box(4, 4, 80, 208, 34), Brush.Down(Palette.Cream.Lighter(0.3f), Color.Hex(0xFDEBCB)));
    });

    /// <summary>A cream sheet of any size that rises from the foot of the screen.</summary>
    public static Sprite Sheet { get; } = Sketch.Sprite(88, 240, border: new Insets(40, 2, 40, 40), paint: sketch =>
        sketch.Inked(Box(3, 3, 82, 280, 34), Brush.Down(Palette.Cream, Color.Hex(0xF3D9B0))));

    /// <summary>A white tile of any size, on a lip of 4 units.</summary>
    public static Sprite Tile { get; } = Sketch.Sprite(52, 56, border: new Insets(22, 26, 22, 22), paint: sketch =>
        sketch.Fill(Box(0, 4, 52, 52, 20), Palette.Biscuit.Lighter(0.15f))
            .Spread(Box(2, 2, 48, 48, 18), 2, Palette.Biscuit.Lighter(0.35f))
            .Fill(Box(2, 2, 48, 48, 18), Color.White));

    /// <summary>A tile of any size that glows gold, for the one that is due.</summary>
    public static Sprite ChosenTile { get; } = Sliced(22, (sketch, box) => sketch
        .Fill(box, Palette.Ink)
        .Fill(box - box.Edge(5), Palette.Gold)
        .Fill(box - box.Edge(14), Palette.RewardTop));

    /// <summary>The gold frame around a chosen tile, at any size.</summary>
    public static Sprite Selection { get; } = Sliced(26, (sketch, box) => sketch
        .Fill(box & box.Edge(2 * Outline + 2), Palette.Ink)
        .Fill((box & box.Edge(2 * Outline + 10)) - box.Edge(2 * Outline), Palette.Gold));

    /// <summary>A coral rosette, for a record or a bargain.</summary>
    public static Sprite Seal { get; } = Sketch.Sprite(100, 100, sketch =>
        sketch.Inked(Star(50, 50, 46, notch: 0.83f, points: 12), Palette.Coral));

    /// <summary>A tab of any size, open at its foot.</summary>
    public static Sprite Tab(Color color) => Keep(color, () => Sketch.Sprite(
        60, 40, sketch => sketch.Inked(Box(3, 3, 54, 70, 22), color), new Insets(27, 2, 27, 27)));
}
