/*
 * Covers a turned fruit with six rows of raised diamonds, nests coloured cores inside and cuts it
 * into level slabs that show them as rings. Girth and heights place the diamonds on the fruit's
 * curve. The crown is added after the cut.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>A pineapple of gold diamonds, which falls into rings.</summary>
internal static class Pineapple
{
    private const int Rows = 6;

    private static readonly Color _husk = Color.Hex(0xC4701A);
    private static readonly Color _flesh = Color.Hex(0xFFE04D);
    private static readonly Color _leafDark = Color.Hex(0x1B8A44);

    public static Model Build()
    {
        // Radius of the husk at a height, as an ellipse: 0.52 at the middle, about 0.40 at 0.475.
        // The root needs y² below 0.56.
        static float Girth(float y) => 0.52f * MathF.Sqrt(1 - y * y / 0.56f);

        // Centres the rows on 0, from -0.475 to 0.475; 2.5 is half of Rows - 1 and must change
        // with it.
        var heights = Enumerable.Range(0, Rows).Select(row => (row - 2.5f) * 0.19f).ToArray();
        var fruit = Shape.Lathe(
            sides: 8, (0.2f, -0.63f), (0.39f, -0.48f), (0.51f, -0.17f), (0.51f, 0.17f), (0.39f, 0.48f), (0.2f, 0.63f));
        var diamond = Shape.Cone(0.175f, 0.08f, sides: 4)
            .Where(face => face.Normal.Y > 0)
            .Painted(Palette.Amber.Unlit(0.25f), _flesh.Unlit(0.4f))
            .FacingFront();
        // A diamond is narrowed to suit the girth, tilted with the slope, up to about 29 degrees,
        // and moved out to the surface. Eight stand 45 degrees apart, so 22.5 per row sets
        // neighbouring rows half a step off.
        var diamonds = Model.Group(Rows, row => diamond.Scaled(Girth(heights[row]) / 0.5f, 1, 1)
            .Turned(heights[row] * 62, 0, 0)
            .At(0, heights[row], -Girth(heights[row]))
            .Turned(0, row * 22.5f, 0)
            .Around(8));
        // The inner five leaves are turned by 36 degrees, half their spacing, to fill the gaps
        // between the outer five.
        var crown = Leaf(0.45f, 0.36f).Around(5) + Leaf(0.24f, 0.64f).Turned(0, 36, 0).Around(5) + Leaf(0.02f, 0.74f);
        Model Ring(float share, Color color) => fruit.Scaled(share, 0.95f, share).Painted(color.Unlit());

        return ((fruit.Painted(_husk) + diamonds).Shaded(0.5f)
            .Filled(Ring(0.88f, _flesh), Ring(0.42f, Palette.Gold), Ring(0.3f, Palette.RewardTop))
            .Slabs(4, _husk.Unlit()) + crown.At(0, 0.55f, 0)).Centered();
    }

    /// <summary>
    /// The thickness falls from 0.13 to nothing at t = 1, which gives the leaf its point.
    /// </summary>
    private static Model Leaf(float reach, float height) => Shape
        .Tube(t => 0.13f * (1 - t * t), 3, Curve(1, (0.03f, 0), (reach * 0.45f, height * 0.65f), (reach, height)))
        .Painted(_leafDark, Palette.Green.Lighter(0.15f));
}
