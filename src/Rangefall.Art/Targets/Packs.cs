/*
 * Turns flat contours into supply crates. A public method draws the figure, through Picture with
 * its offset shadow or as a plain Patch, and hands it to Pack with the crate's colour. Pack sets
 * the figure into a framed wall and has Chest put the box together. Figures are drawn round the
 * origin facing the front, where a smaller z is nearer the viewer.
 */
using Rangefall.Art.Modelling;
using static Rangefall.Art.Targets.Trimmings;

namespace Rangefall.Art.Targets;

/// <summary>The supply crates, each in its own colour with a picture of what it gives on every wall.</summary>
internal static class Packs
{
    /// <summary>
    /// TargetModels also uses this, to tie the parachute at half this height above the centre.
    /// </summary>
    public const float Size = 1.3f;

    private const float Frame = 0.16f;
    /// <summary>
    /// Keeps flat layers apart in depth; in the same plane they would flicker through one another.
    /// </summary>
    private const float LayerGap = 0.008f;

    public static Model Ammo()
    {
        var tip = Contour.Symmetric((0.1f, 0.08f), (0.08f, 0.23f), (0, 0.37f));
        var shell = Contour.Symmetric((0.11f, -0.34f), (0.11f, 0.06f));
        // The tip starts at 0.08 and the shell ends at 0.06, so a thin gap parts them.
        var bullet = Picture(shell, Palette.Amber, Palette.Gold) + Picture(tip, Palette.RewardTop, Color.White);
        // Rounds are 0.22 wide and 0.28 apart, which leaves 0.06 between them.
        return Pack(Color.Hex(0x379E2C), bullet.Repeated(3, x: 0.28f));
    }

    public static Model Ice()
    {
        var arm = Contour.Symmetric(
            (0.04f, 0), (0.04f, 0.19f), (0.14f, 0.27f), (0.1f, 0.33f), (0.04f, 0.28f), (0.04f, 0.43f));
        // The arm starts at the origin, so the six copies join there into a snowflake.
        return Pack(Color.Hex(0x3FB4F5), Patch(arm, Color.White.Unlit()).Around(6, Vector3.Forward));
    }

    public static Model Heart()
    {
        var heart = Contour.Symmetric(
            (0, -0.36f), (0.3f, -0.08f), (0.39f, 0.08f), (0.38f, 0.23f), (0.28f, 0.34f), (0.13f, 0.34f), (0, 0.21f));
        return Pack(Palette.Cream, Picture(heart, Palette.Juice, Palette.Coral), frame: Palette.Coral);
    }

    public static Model DoubleScore()
    {
        var cross = Contour.Of(
            (0, 0.07f), (0.1f, 0.17f), (0.17f, 0.1f), (0.07f, 0), (0.17f, -0.1f), (0.1f, -0.17f), (0, -0.07f),
            (-0.1f, -0.17f), (-0.17f, -0.1f), (-0.07f, 0), (-0.17f, 0.1f), (-0.1f, 0.17f));
        var two = Contour.Of(
            (-0.22f, -0.33f), (0.23f, -0.33f), (0.23f, -0.17f), (0.02f, -0.17f), (0.22f, 0.07f), (0.22f, 0.23f),
            (0.1f, 0.34f), (-0.1f, 0.34f), (-0.23f, 0.22f), (-0.13f, 0.11f), (-0.03f, 0.19f), (0.05f, 0.13f),
            (-0.22f, -0.19f));
        var ink = Palette.Ink.Unlit();
        // Once moved, the cross spans x from -0.42 to -0.08 and the digit from -0.05 to 0.41, so
        // they do not touch.
        return Pack(Palette.Gold, Patch(cross.At(-0.25f, -0.1f), ink) + Patch(two.At(0.18f, 0), ink));
    }

    public static Model Frenzy()
    {
        var flame = Contour.Of(
            (0.13f, -0.38f), (0.29f, -0.24f), (0.31f, -0.03f), (0.22f, 0.2f), (0.15f, 0.1f), (0.1f, 0.28f),
            (-0.06f, 0.43f), (-0.06f, 0.24f), (-0.17f, 0.06f), (-0.24f, 0.15f), (-0.31f, -0.06f), (-0.28f, -0.25f),
            (-0.13f, -0.38f));
        var core = Contour.Symmetric((0.07f, -0.33f), (0.14f, -0.2f), (0, 0.04f));
        // The core must lie one LayerGap in front of the flame, or the two would share a plane.
        return Pack(
            Color.Hex(0xF0402F),
            Picture(flame, Palette.Amber, Color.Hex(0xFFE55C)) + Patch(core, Color.White.Unlit()).At(0, 0, -LayerGap));
    }

    public static Model Gun()
    {
        var pistol = Contour.Of(
            (-0.39f, -0.3f), (-0.16f, -0.3f), (-0.12f, -0.12f), (0.06f, -0.12f), (0.11f, 0.05f), (0.41f, 0.05f),
            (0.41f, 0.26f), (0.35f, 0.32f), (0.3f, 0.26f), (-0.32f, 0.26f), (-0.38f, 0.08f), (-0.3f, 0.03f));
        return Pack(Palette.Violet, Picture(pistol, Palette.Lavender, Color.White));
    }

    public static Model Skill() =>
        Pack(Palette.DeepTeal, Picture(Contour.Star(0.42f, 0.2f).At(0, -0.03f), Palette.RewardFoot, Palette.RewardTop));

    private static Model Pack(Color color, Model picture, Color? frame = null)
    {
        var battens = (frame ?? Palette.Cream).Unlit(0.55f);
        var wall = Chest.Wall(Size, Frame, battens, panel: color.Unlit(0.5f), inside: Palette.Wood.Unlit(0.5f));
        // The crate's face is at -Size / 2 and the panel lies Chest.Recess behind it, so the
        // figure floats halfway between them and does not stick out past the frame.
        var side = wall + Chest.Nails(Size, Frame, Palette.Steel) + picture.At(0, 0, Chest.Recess / 2 - Size / 2);
        // The ends get seams in place of nails and picture.
        return Chest.Of(side, wall + Chest.Seams(Size, color.Darker(0.25f))).Shaded(0.4f);
    }

    /// <summary>A bright figure that stands off the panel by its shadow.</summary>
    private static Model Picture(Contour figure, Color foot, Color top) =>
        Shape.Flat(figure).Painted(foot.Unlit(0.85f), top.Unlit(0.85f))
        + Patch(figure.At(0.02f, -0.035f), Palette.Ink.Lighter(0.15f)).At(0, 0, LayerGap);
}
