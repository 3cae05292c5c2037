/*
 * Models the game's sign from three parts: a framed board, the letters of the title and a target
 * that rises behind them. Model builds and bakes them on its first reading and hands out the same
 * result afterwards. Board and letters follow arcs of the same radius, so a change to ArchRadius
 * moves both together.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Branding;

/// <summary>The arched sign with the game's name: 9 units wide, facing -z, its board centred on the origin.</summary>
public static class Logo
{
    private const string Title = "RANGEFALL";
    /// <summary>
    /// Counted from 0, so R, A, N, G and E are pale and F, A, L and L are gold.
    /// </summary>
    private const int FirstGoldLetter = 5;
    private const float ArchRadius = 20;

    private static readonly Lazy<BakedModel> _model =
        new(() => (Board() + Letters() + Target().At(0, 1.25f, 0.35f)).Baked());

    public static BakedModel Model => _model.Value;

    private static Model Board()
    {
        var edge = Contour.Symmetric((4.22f, -0.97f), (4.52f, 0), (4.1f, 0.97f));
        var frame = Shape.Extrude(edge.Without(edge.Inset(0.16f)), 0.42f, 0.055f)
            .Painted(Color.Hex(0xF59A1E), Color.Hex(0xFFD43A)).Unlit(0.35f);
        // Inset by 0.1 against the frame's inner edge at 0.16, the panel runs 0.06 under the frame
        // and leaves no gap.
        var panel = Shape.Extrude(edge.Inset(0.1f), 0.2f, 0)
            .Painted(Color.Hex(0x271F5C), Color.Hex(0x41368F)).Unlit();
        return (frame + panel).Bent(ArchRadius, steps: 16);
    }

    private static Model Letters() =>
        Modelling.Model.Group(Contour.Letters(Title, 1.2f, spacing: -0.01f).Select(Letter));

    private static Model Letter(Contour contour, int index)
    {
        var (foot, top, side) = index < FirstGoldLetter
            ? (Color.Hex(0xFFE6C4), Color.White, Color.Hex(0xE0785E))
            : (Color.Hex(0xFFA51C), Color.Hex(0xFFEC66), Color.Hex(0xDB5A24));
        // Scaling works from the origin, so it narrows the gaps between the letters along with the
        // letters.
        var letter = Shape.Extrude(contour, 0.3f, 0.025f).Scaled(0.89f, 1, 1)
            .Painted(foot.Unlit(), top.Unlit())
            .PaintedWhere(face => face.Row == 1, top.Lighter(0.4f).Unlit(0.8f))
            .PaintedWhere(face => face.Row > 1, side.Unlit(0.7f));
        // Taken after the scaling, which moves the letter, and before the slant, which would shift
        // the middle.
        var across = letter.Bounds.Center.X;

        // Slanting the sides shows the letters' depth from straight ahead.
        letter = letter.Warped(point => point + new Vector3(0.14f, -0.06f, 0) * (point.Z + 0.15f)).At(-across, 0, 0);

        // The last letter has come loose, as the name promises.
        letter = index == Title.Length - 1 ? letter.Turned(0, 0, -11).At(0.08f, -0.14f, -0.12f) : letter;
        // Turns the centred letter about a point 20 below the origin. A letter at 4 turns by 4 /
        // 20 = 0.2 radians, about 11.5 degrees, and lands near X = 3.97 and 0.42 down.
        return letter.At(0, ArchRadius - 0.02f, -0.24f)
            .Turned(0, 0, -float.RadiansToDegrees(across / ArchRadius))
            .At(0, -ArchRadius, 0);
    }

    private static Model Target()
    {
        // Colours and radii are paired by index, so both lists need the same length. Smaller discs
        // are thicker, from 0.16 up to 0.4, so that each stands out from the one around it.
        Color[] rings = [Palette.Cream, Palette.Coral, Palette.Cream, Palette.Coral, Palette.Gold];
        float[] radii = [1.02f, 0.88f, 0.64f, 0.42f, 0.2f];
        return Modelling.Model.Group(
                rings.Length, i => Shape.Cylinder(radii[i], 0.16f + i * 0.06f, 20, 0.04f).Painted(rings[i]))
            .FacingFront().Unlit(0.3f);
    }
}
