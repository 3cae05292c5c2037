/*
 * Builds the stall's counter, centred on x = 0, with Repeated spreading the arches and plates one
 * BayWidth apart. Width follows from Bays and BayWidth, so a change to either also resizes the
 * planks, the slab and the bunting. The front faces -z, which is why plates and flags sit at
 * negative z.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Home;

/// <summary>
/// The plank counter with its bunting, and an arch and a blank name plate for each bay. Its front is at z = 0.
/// </summary>
public static class Counter
{
    public const int Bays = 5;
    public const float BayWidth = 1.64f;
    public const float Height = 1.2f;
    public const float Depth = 1.05f;
    /// <summary>
    /// Measured from the counter's top, not from the ground, so the crown is at 1.2 + 1.6 = 2.8.
    /// </summary>
    public const float ArchHeight = 1.6f;
    public const float PlateY = 0.82f;

    private const float Width = Bays * BayWidth + 0.06f;
    private const float SlabThickness = 0.13f;
    private const int Planks = 16;
    private const int FlagsPerSwag = 8;

    public static Vector2 PlateSize { get; } = new(1.54f, 0.44f);

    internal static Model Build() => Body() + Bunting() + (Arch() + Plate()).Repeated(Bays, x: BayWidth);

    private static Model Body()
    {
        const float PlankWidth = Width / Planks;
        var planks = Model.Group(Planks, i =>
        {
            var gain = 1 + 0.05f * Grain.At(new Vector3(i, 0, 0));
            return Shape.Box(PlankWidth - 0.015f, Height - 0.05f, 0.14f, 0.03f).Grounded()
                .Painted(Color.Hex(0x9C5434) * gain, Color.Hex(0xF2A862) * gain)
                .At((i + 0.5f) * PlankWidth - Width / 2, 0, 0.07f);
        });
        // The core's front at z = 0.1 lies within the planks' depth of 0.14, so the 0.015 gaps
        // between them show dark wood.
        var core = Shape.Box(Width - 0.04f, Height - 0.1f, Depth - 0.12f, 0).Grounded().At(0, 0, Depth / 2 + 0.04f)
            .Painted(Color.Hex(0x6E3A2A));
        var slab = Shape.Box(Width + 0.26f, SlabThickness, Depth + 0.2f, 0.04f)
            .Painted(Color.Hex(0xE8A460), Color.Hex(0xFAC484)).At(0, Height - SlabThickness / 2, Depth / 2 - 0.02f);
        return (planks + core + slab).Unlit(0.25f);
    }

    private static Model Arch()
    {
        const float Radius = BayWidth / 2 - 0.04f;
        // Flattens the half circle to 0.8 and lifts it so that its top meets ArchHeight: with a
        // radius of 0.78 it springs at 0.976 and peaks at 0.976 + 0.624 = 1.6.
        var crown = Route.Arc(Radius, 0, 180, steps: 12)
            .Select(point => new Vector2(point.X, point.Y * 0.8f + ArchHeight - Radius * 0.8f));
        var edge = Contour.Of([new(Radius, -0.1f), .. crown, new(-Radius, -0.1f)]);
        var frame = Shape.Extrude(edge.Without(edge.Inset(0.1f)), 0.22f, 0.03f)
            .Painted(Color.Hex(0xF6DDBC).Unlit(0.5f), Palette.Cream.Unlit(0.6f));
        // Inset by 0.05, the back panel ends halfway under the frame's 0.1 border, so no gap opens
        // between them.
        var back = Shape.Extrude(edge.Inset(0.05f), 0.08f, 0).Painted(Color.Hex(0x1E2A5E), Color.Hex(0x2F5CA6)).Unlit();
        return (frame + back).At(0, Height, Depth - 0.14f);
    }

    private static Model Plate() => Shape.Box(PlateSize.X, PlateSize.Y, 0.1f, 0.035f)
        .Painted(Color.Hex(0xFBE6C4).Unlit(0.7f), Palette.Cream.Unlit(0.7f)).At(0, PlateY, -0.05f);

    private static Model Bunting()
    {
        Color[] colors = [Palette.Coral, Palette.Cream, Palette.Teal, Palette.Gold];
        const float Span = Width / 2 - 0.06f;
        const float Sag = 0.13f;
        // One swag is one unit: 0 is the left end, 1 the middle and 2 the right end. The cord
        // hangs at 0.53 there and sinks to 0.4 halfway between.
        Vector3 Along(float swags) => new((swags - 1) * Span, 0.53f - Sag * MathF.Abs(float.SinPi(swags)), -0.05f);

        var cord = Shape.Tube(0.013f, 4, Enumerable.Range(0, 17).Select(i => Along(i / 8f))).Painted(Palette.Cream);
        var flag = Shape.Extrude(Contour.Of((-0.22f, 0), (0, -0.37f), (0.22f, 0)), 0.02f, 0);
        return cord.Unlit(0.5f) + Model.Group(2 * FlagsPerSwag, i =>
        {
            var swags = (i + 0.5f) / FlagsPerSwag;
            var color = colors[i % colors.Length];
            // The lean follows the cord, about -6.9 degrees at the first flag and close to none at
            // the bottom of a swag. The % 1 restarts it for the second swag, where the cosine
            // would otherwise have the wrong sign.
            return flag.Painted(color.Darker(0.08f), color).Unlit(0.75f)
                .Turned(0, 0, -7 * float.CosPi(swags % 1)).At(Along(swags) + new Vector3(0, 0.01f, -0.02f));
        });
    }
}
