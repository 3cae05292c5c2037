/*
 * Builds the night sky over the harbour: the moon and its glow, clouds, twinkling stars and
 * searchlights. Nearly everything is placed by Stage.Seen, from a point on the screen and a depth,
 * so the depths decide what covers what: clouds at 200 to 240 pass before the moon at 300.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

internal static partial class Harbour
{
    private const float MoonRadius = 13;

    private static Vector3 MoonCenter => Stage.Seen(552, 880, 300);

    private static Model Moon()
    {
        // Centres of the dark patches, lying close to the sphere of radius 13 on the side that
        // faces the viewer. A new MoonRadius needs new centres.
        Vector3[] seas = [new(-4, 4, -11.5f), new(5, -3, -11.5f), new(-6, -6, -9.5f), new(5, 8, -9)];
        var toLight = new Vector3(-0.6f, 0.5f, -0.6f).Normalized;
        Paint Surface(Face face)
        {
            // Full light is reached before a face looks straight at it, from a dot product of
            // about 0.79, and darkness at about -0.64.
            var lit = Scalar.Clamp01(0.45f + 0.7f * Vector3.Dot(face.Normal, toLight));
            var isSea = seas.Any(sea => Vector3.Distance(sea, face.Center) < 2.7f);
            return Color.Lerp(Color.Hex(0xB4B0E8), Color.Hex(0xFFFBE8), lit * (isSea ? 0.68f : 1)).Unlit();
        }

        // Painting comes before At because Surface compares face centres with seas around the
        // origin.
        return Shape.Icosphere(MoonRadius, detail: 2).PaintedByFace(Surface).Speckled(0.015f).At(MoonCenter);
    }

    private static Model MoonGlow() =>
        Lights.Halo(MoonRadius * 4.2f, Color.Hex(0x8C9CFF, 0.75f), sides: 28).At(MoonCenter);

    private static Model NightClouds()
    {
        static Model Cloud(Vector3 position, float size, int underside, int top, int seed) =>
            Nature.Cloud(Color.Hex(underside), Color.Hex(top), seed).Scaled(size, size * 0.4f, size / 2).At(position);

        return Cloud(Stage.Seen(612, 838, 240), 10, 0x23286E, 0x484C9E, seed: 2)
            + Cloud(Stage.Seen(30, 505, 220), 13, 0x9C64C0, 0x6048B0, seed: 3)
            + Cloud(Stage.Seen(610, 500, 220), 12, 0xA468C0, 0x644AB2, seed: 4)
            + Cloud(Stage.Seen(-5, 745, 200), 8, 0x252C80, 0x363C96, seed: 5);
    }

    /// <summary>
    /// The index serves as the seed, so the periods grow from 2.3 to 4.15 seconds.
    /// </summary>
    private static IEnumerable<MovingPart> Sparkles() =>
        new Vector2[] { new(48, 905), new(150, 1010), new(24, 660), new(470, 985), new(608, 720), new(395, 1120) }
            .Select(Lights.Sparkle);

    /// <summary>They stand behind the town's roofs, and their beams run out at the targets' plane.</summary>
    private static IEnumerable<MovingPart> SearchLights()
    {
        static MovingPart Light(float screenX, int color) => new(
            Lights.Beam(length: 48, footWidth: 0.5f, endWidth: 2.3f, Color.Hex(color, 0.6f), falloff: 0.6f).FacingUp(),
            Stage.Seen(screenX, 372, ShoreZ + 7))
        {
            IsLight = true,
        };

        return [Light(172, 0x4A90FF), Light(318, 0x8C78FF), Light(436, 0xE85CD8)];
    }
}
