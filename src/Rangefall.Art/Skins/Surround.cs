namespace Rangefall.Art.Skins;

/// <summary>Paints the whole screen except for a round hole about its node's middle.</summary>
public sealed class Surround : Graphic
{
    private const int Sides = 48;

    public required float Radius { get; init; }

    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        // Far enough for a hole that has left the screen.
        var reach = 2 * Screen.Size.Length();
        for (var side = 0; side < Sides; side++)
        {
            painter.Polygon(
                Texture.White, Corner(side, Radius), Corner(side, reach), Corner(side + 1, reach),
                Corner(side + 1, Radius));
        }
    }

    private PaintVertex Corner(int index, float distance)
    {
        var (sin, cos) = MathF.SinCos(index % Sides * MathF.Tau / Sides);
        return new(Node.Rect.Center + new Vector2(cos, sin) * distance, new Vector2(0.5f), Color);
    }
}
