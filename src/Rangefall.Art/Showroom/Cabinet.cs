/*
 * Lays out a wall of bays six rows high and builds the woodwork around them. Bay turns a row and a
 * column into an opening, and the two lists of openings also tell Build where the posts go. Build
 * joins all the timber into one model, which is baked on the first read of Model and then kept.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Showroom;

/// <summary>
/// The showroom's wall of wooden bays, drawn so that a unit is a hundredth of the screen. Its front is at z = 0.
/// </summary>
public static class Cabinet
{
    public const float Depth = 0.75f;

    /// <summary>The height of a shelf's front, which carries the names.</summary>
    public const float Ledge = 0.3f;

    private const int Columns = 3;
    private const int Rows = 6;
    private const float Width = 6.18f;
    private const float Top = 4.2f;
    private const float RowHeight = 1.35f;
    private const float Foot = Top - Rows * RowHeight;
    private const float Post = 0.09f;

    private static readonly Color _walnut = Color.Hex(0x8A4630);
    private static readonly Color _oak = Color.Hex(0xE8A460);
    /// <summary>
    /// Has to stay lazy: static initialisers run in textual order, so building here at once would
    /// find GunBays and GrenadeBays still null.
    /// </summary>
    private static readonly Lazy<BakedModel> _model = new(() => Build().Baked());

    public static BakedModel Model => _model.Value;

    /// <summary>The openings for guns, row by row.</summary>
    public static IReadOnlyList<Rect> GunBays { get; } =
        [.. Enumerable.Range(0, 16).Select(i => Bay(i / Columns, i % Columns, columns: 1))];

    /// <summary>The smaller openings for grenades, which share what is left of the last row.</summary>
    public static IReadOnlyList<Rect> GrenadeBays { get; } =
        [.. Enumerable.Range(0, 3).Select(i => Bay(Rows - 1, 1 + i * 2f / 3, columns: 2f / 3))];

    /// <summary>
    /// Leaves half a post free at either side and the ledge below, so a gun's bay is 1.97 by 1.05.
    /// The column may be a fraction: grenades start at 1, 1.67 and 2.33, beside the sixteenth gun
    /// in column 0 of row 5.
    /// </summary>
    private static Rect Bay(int row, float column, float columns) => new(
        Width * (column / Columns - 0.5f) + Post / 2,
        Top - (row + 1) * RowHeight + Ledge,
        Width * columns / Columns - Post,
        RowHeight - Ledge);

    private static Model Build()
    {
        // A bay brings only the post at its right. Posts stand 0.04 behind the shelf fronts, and
        // their ends vanish inside the timber above and below.
        var posts = Modelling.Model.Group(GunBays.Concat(GrenadeBays).Select(bay =>
            Timber(Post, RowHeight, _oak * 0.86f).At(bay.Max.X + Post / 2, bay.Center.Y, 0.04f)));
        var shelves = Modelling.Model.Group(Rows, row =>
            Timber(Width, Ledge, _oak).At(0, Top - (row + 1) * RowHeight + Ledge / 2, 0));
        // Spans 3.04 to 3.38 from the middle, which hides the cabinet's outer edge, where the
        // first column has no post.
        var pillars = Timber(0.34f, Top - Foot, _walnut.Lighter(0.12f))
            .At(Width / 2 + 0.12f, (Top + Foot) / 2, -0.03f).MirroredX();
        return (posts + shelves + pillars + Cornice() + Plinth()).Unlit(0.55f);
    }

    private static Model Cornice()
    {
        var board = Shape.Box(7, 1.7f, 0.1f, 0).Painted(Color.Hex(0x5A44C8), Color.Hex(0x241E68)).At(0, 0.9f, 0.1f);
        var bulbs = Shape.Icosphere(0.05f).Painted(Palette.RewardTop.Glowing()).Repeated(21, x: 0.3f);
        return (board + Timber(7, 0.22f, _walnut).At(0, 0.1f, -0.06f) + bulbs.At(0, 0.1f, -0.09f)).At(0, Top, 0);
    }

    private static Model Plinth()
    {
        var planks = Modelling.Model.Group(12, i => Shape.Box(0.56f, 2, 0.1f, 0.025f)
            .Painted(_walnut * 0.6f, _walnut * (1.15f + 0.06f * Grain.At(new Vector3(i, 0, 0))))
            .At((i - 5.5f) * 0.56f, -1.05f, 0.05f));
        var rail = Shape.Box(7, 0.09f, 0.2f, 0.03f).Painted(Palette.Amber, Palette.Gold).At(0, -0.045f, 0);
        return (planks + rail).At(0, Foot, 0);
    }

    /// <summary>
    /// Shifted back by half its depth, so that the front lies at z = 0 and the back passes behind
    /// the bays' walls.
    /// </summary>
    private static Model Timber(float width, float height, Color color) =>
        Shape.Box(width, height, Depth + 0.1f, 0.03f).Painted(color.Darker(0.14f), color.Lighter(0.08f))
            .PaintedWhere(face => face.Normal.Y < -0.9f, color.Darker(0.5f))
            .PaintedWhere(face => MathF.Abs(face.Normal.X) > 0.9f, color.Darker(0.3f))
            .At(0, 0, Depth / 2 + 0.05f);
}
