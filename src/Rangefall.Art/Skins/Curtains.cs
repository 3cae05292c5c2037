/*
 * Draws two mirrored curtains as grids of quads, and over them a scalloped pelmet if they are to
 * be tied. Part only stores how far they are open; Draw turns that share into corners through
 * Cloth and Hem. The cloth comes first so that the pelmet covers its top. Untied curtains draw
 * nothing once fully parted.
 */
namespace Rangefall.Art.Skins;

/// <summary>A stage's pair of velvet curtains, which fill their node until they are parted.</summary>
public sealed class Curtains : Graphic
{
    private const int Folds = 5;
    private const int Drops = 28;
    private const int Swags = 5;
    private const int SwagSteps = 10;
    private const float PelmetHeight = 96;
    private const float SwagDepth = 30;
    private const float Fringe = 7;

    // As a share of the way down.
    private const float TieBack = 0.5f;

    private static readonly Color _crest = Color.Hex(0xF0484C);
    private static readonly Color _trough = Color.Hex(0x8E1A50);

    private float _parted;

    /// <summary>Whether they end tied back at the sides under a pelmet, rather than out of sight.</summary>
    public bool AreTied { get; init; } = true;

    /// <param name="share">From 0, closed, to 1.</param>
    public void Part(float share) => _parted = share;

    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        for (var drop = 0; drop < Drops && (AreTied || _parted < 1); drop++)
        {
            for (var strip = 0; strip < 2 * Folds; strip++)
            {
                DrawCloth(painter, side: -1, strip, drop);
                DrawCloth(painter, side: 1, strip, drop);
            }
        }

        for (var step = 0; step < Swags * SwagSteps && AreTied; step++)
        {
            DrawPelmet(painter, step);
        }
    }

    private static PaintVertex Corner(float x, float y, Color color) => new(new(x, y), new Vector2(0.5f), color);

    private void DrawCloth(Painter painter, int side, int strip, int drop) => painter.Polygon(
        Texture.White, Cloth(side, strip, drop), Cloth(side, strip + 1, drop),
        Cloth(side, strip + 1, drop + 1), Cloth(side, strip, drop + 1));

    private PaintVertex Cloth(int side, int strip, int drop)
    {
        var (rect, down) = (Node.Rect, (float)drop / Drops);
        // Runs from -1 at the top through 0 at the tie to 1 at the foot, which relies on the tie
        // being halfway. The tied width is thus 0.41 of the half at the top, 0.05 at the tie and
        // 0.21 at the foot, and the root never sees a negative number.
        var pull = (down - TieBack) / TieBack;
        var tied = 0.05f + (pull < 0 ? 0.36f * MathF.Sin(-pull * MathF.PI / 2) : 0.16f * MathF.Sqrt(pull));
        // Strip 0 stays at the outer edge, while the last strip meets the middle when closed.
        // Neighbouring strips share their corners, so the folds blend without gaps.
        var reach = float.Lerp(1, AreTied ? tied : 0, _parted) * strip / (2 * Folds);
        var color = (strip % 2 == 0 ? _trough : _crest) * (0.78f + 0.22f * float.SinPi(down));
        return Corner(rect.Center.X + side * rect.Width / 2 * (1 - reach), rect.Max.Y - down * rect.Height, color);
    }

    private void DrawPelmet(Painter painter, int step)
    {
        var top = Node.Rect.Max.Y;
        var (from, to) = (Hem(step), Hem(step + 1));
        // From the hem up to the top comes the velvet, then the fringe hangs 7 below the hem, and
        // a shadow fades out over the 14 below that.
        Band(top - from.Y, top - to.Y, 0, _trough, _crest * 0.92f);
        Band(Fringe, Fringe, -Fringe, Palette.RewardTop, Palette.Amber);
        Band(14, 14, -Fringe - 14, Palette.Ink.WithAlpha(0.45f), Palette.Ink.WithAlpha(0));

        void Band(float fromHeight, float toHeight, float foot, Color above, Color below) => painter.Polygon(
            Texture.White, Corner(from.X, from.Y + foot, below), Corner(to.X, to.Y + foot, below),
            Corner(to.X, to.Y + foot + toHeight, above), Corner(from.X, from.Y + foot + fromHeight, above));
    }

    /// <summary>
    /// Hangs 96 below the top where two swags meet and 126 in the middle of each. Without the cast,
    /// whole-number division would flatten the curve.
    /// </summary>
    private Vector2 Hem(int step) => new(
        Node.Rect.X + Node.Rect.Width * step / (Swags * SwagSteps),
        Node.Rect.Max.Y - PelmetHeight - SwagDepth * MathF.Abs(float.SinPi((float)step / SwagSteps)));
}
