/*
 * Assembles the canyon scenery: Build calls one helper per piece and sorts the results into still
 * models, the heavens and moving parts. The helpers below it make what hangs in the sky. They keep
 * no state between calls and share only the sun's place and radius, so the disc and its glow move
 * and grow together.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>The third background: a desert ledge at sunset, above a river that winds between mesas.</summary>
internal static partial class Canyon
{
    private const float SunRadius = 27;

    private static readonly Color _shadow = Color.Hex(0x4A1858, alpha: 0.4f);
    private static readonly Vector3 _sun = new(20, -18.5f, 290);

    public static Scenery Build() => new()
    {
        Light = new Daylight(
            Color.Hex(0xB08850),
            new Vector3(0.72f, 0.42f, -0.45f),
            new Ambient(Color.Hex(0xB496C4), Color.Hex(0x80587C))),
        Fog = new Fog(Color.Hex(0xFFA47C), Start: 24, End: 200, Maximum: 0.88f),
        SkyColors = new Gradient(
            (0.08f, Color.Hex(0xFFE08A)),
            (0.23f, Color.Hex(0xFFA46C)),
            (0.39f, Color.Hex(0xF5687C)),
            (0.57f, Color.Hex(0xB64E9C)),
            (0.74f, Color.Hex(0x7C4098)),
            (0.89f, Color.Hex(0x482E86)),
            (1, Color.Hex(0x2C2470))),
        ShadowTint = _shadow,
        Still = [Ledge() + Stones() + DryGrass() + Hut(), Floor() + River() + Mesas(), Shadows()],
        Heavens = [Sun() + Streaks(), Lights.Stars(count: 90, downTo: 800, seed: 6) + SunGlow()],
        MovingParts = [Flag(), Tumbleweed(), .. Cacti(), .. Birds(), .. Sparkles()],
    };

    private static Model Sun() => Shape.Flat(Contour.Circle(SunRadius, sides: 56))
        .Painted(Color.Hex(0xFFE694).Unlit(), Color.Hex(0xFFFDE8).Unlit()).At(_sun);

    /// <summary>
    /// Halo fades with the square of the share left to its rim: at the sun's edge the wide one
    /// still has (1 - 27 / 97.2)² = 0.52 of its strength, the narrow one 0.25. The unequal offsets
    /// keep the disc and the two halos out of a common plane.
    /// </summary>
    private static Model SunGlow() =>
        Lights.Halo(SunRadius * 3.6f, Color.Hex(0xFFEC78, 1), sides: 36).At(_sun + Vector3.Forward)
        + Lights.Halo(SunRadius * 2, Color.Hex(0xFFF690, 1), sides: 36).At(_sun + Vector3.Forward / 2);

    /// <summary>Long, thin clouds, lit from below.</summary>
    private static Model Streaks()
    {
        static Model Streak(float x, float y, float length, float height, int underside, int top, int seed) =>
            Nature.Cloud(Color.Hex(underside), Color.Hex(top), seed).Scaled(length, height, 2)
                .At(Stage.Seen(x, y, 240));

        // The colours go from orange to violet with height, as the sky's do. Depth 240 puts the
        // clouds before the sun at 290.
        return Streak(480, 556, 11.5f, 1.7f, 0xFFC888, 0xF88C74, seed: 2)
            + Streak(268, 522, 9.5f, 1.4f, 0xFFCC88, 0xFA9874, seed: 3)
            + Streak(75, 668, 18, 4.6f, 0xFF9888, 0xC85498, seed: 4)
            + Streak(590, 735, 16, 3.8f, 0xEC7C94, 0x9C48A4, seed: 5)
            + Streak(25, 890, 12, 2.4f, 0xB85CA4, 0x6C3C98, seed: 6);
    }

    /// <summary>
    /// Select passes the index as the seed, so the periods are 2.3, 2.67 and 3.04 seconds and the
    /// stars fall out of step.
    /// </summary>
    private static IEnumerable<MovingPart> Sparkles() =>
        new Vector2[] { new(70, 985), new(560, 955), new(440, 1150) }.Select(Lights.Sparkle);

    /// <summary>Two vultures wheel over the left wall.</summary>
    private static IEnumerable<MovingPart> Birds()
    {
        var bird = Shape.Flat(Contour.Symmetric((0, -0.14f), (0.42f, 0.14f), (0.95f, 0.1f), (0.4f, 0.3f), (0, 0.08f)))
            .Painted(Color.Hex(0x782C64).Unlit());
        return Enumerable.Range(0, 2).Select(i =>
            new MovingPart(bird.Scaled(0.8f - i * 0.2f), Stage.Seen(120 + i * 45, 590 - i * 22, 60))
            {
                Idle = new Motion(Seconds: 13 + i * 4, (node, t) =>
                {
                    // An ellipse, 2.2 to each side and 0.5 up and down: t = 0 gives (0, 0.5), t =
                    // 0.25 gives (2.2, 0). Sine and cosine repeat after t = 1, so the loop closes
                    // without a jump, and the roll is strongest at the sides.
                    node.LocalPosition = new Vector3(2.2f * float.SinPi(2 * t), 0.5f * float.CosPi(2 * t), 0);
                    node.LocalRotation = Quaternion.Euler(0, 0, 20 * float.SinPi(2 * t));
                }),
                Startled = Motion.Wobble(1.4f, seconds: 1.1f),
            });
    }
}
