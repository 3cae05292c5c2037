/*
 * Builds the firing clip of each gun once, when the class is initialised. Most start from Report,
 * which joins a falling thump to a burst of air, and add layers that tell the guns apart; the rest
 * are made straight from the synthesiser's sources. Effects chained after the closing bracket work
 * on the whole mix, while those inside it touch one layer only. ToClip comes last, so the level is
 * set after echo and room have been added.
 */
using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Sounds.Synthesis.Instruments;
using static Rangefall.Art.Sounds.Synthesis.Notes;
using static Rangefall.Art.Sounds.Synthesis.Synth;

namespace Rangefall.Art.Sounds;

/// <summary>
/// What the guns sound like, under the names that the gun table uses. They are toys: round, never sharp.
/// </summary>
public static partial class WeaponSounds
{
    public static AudioClip PistolFire { get; } =
        (Report(body: 330, air: 1450, 0.14f) + Knock(1050, 0.03f).After(0.05f) * 0.12f)
            .Room(0.1f, 0.3f).ToClip(Loudness.Shot);

    public static AudioClip RifleFire { get; } =
        (Report(body: 240, air: 1300, 0.18f) + Knock(620, 0.04f).After(0.06f) * 0.1f)
            .Room(0.1f, 0.35f).ToClip(Loudness.Shot);

    public static AudioClip CarbineFire { get; } =
        (Report(body: 280, air: 1050, 0.15f) + Knock(440, 0.07f) * 0.4f).Room(0.1f, 0.3f).ToClip(Loudness.Shot);

    public static AudioClip SmgFire { get; } =
        (Report(body: 400, air: 1300, 0.08f) + Saw((262, 196), 0.07f).LowPass(1200).Struck() * 0.4f)
            .ToClip(Loudness.RapidShot);

    public static AudioClip RotaryFire { get; } =
        (Report(body: 220, air: 1000, 0.1f) + Knock(520, 0.03f).After(0.03f) * 0.2f).ToClip(Loudness.RapidShot);

    public static AudioClip ShotgunFire { get; } =
        (Report(body: 170, air: 1100, 0.3f) + Rumble((2200, 350), 0.4f).After(0.008f) * 0.9f)
            .Room(0.18f).ToClip(Loudness.HeavyShot);

    /// <summary>
    /// Echo comes before Room, so the room is applied to the repeats as well as to the shot.
    /// </summary>
    public static AudioClip SniperFire { get; } =
        (Report(body: 260, air: 1500, 0.26f) + Blip(1500, 300, 0.16f) * 0.3f)
            .Echo(0.15f, 0.22f, repeats: 2).Room(0.18f, 0.7f).ToClip(Loudness.HeavyShot);

    public static AudioClip CannonFire { get; } =
        (Report(body: 140, air: 800, 0.45f) + Rumble((900, 110), 0.75f) * 0.9f + Clank(196, 0.3f) * 0.2f)
            .Room(0.2f, 0.7f).ToClip(Loudness.HeavyShot);

    public static AudioClip RocketFire { get; } =
        (Report(body: 160, air: 600, 0.2f) + Whoosh((450, 1500), 0.55f, peakAt: 0.15f).Tremolo(38, 0.4f) * 0.8f)
            .ToClip(Loudness.HeavyShot);

    /// <summary>
    /// Drive works on the blip alone here, which rises about an octave, from 130 to 262 Hz; the
    /// puff and the knock stay undriven.
    /// </summary>
    public static AudioClip LauncherFire { get; } =
        (Blip(130, 262, 0.2f).Drive(1.5f) + Puff((330, 520), 0.16f, resonance: 6) * 0.7f + Knock(300) * 0.5f)
            .Room(0.1f, 0.3f).ToClip(Loudness.Shot);

    /// <summary>
    /// The sine is written out because its rise takes 0.025 s; Blip would spread it over a third of
    /// the length, about 0.037 s.
    /// </summary>
    public static AudioClip PopFire { get; } =
        (Sine((260, 784, 0.025f), 0.11f).Struck() + Puff(1100, 0.04f) * 0.6f + Blip(220, 110, 0.1f) * 0.6f)
            .Room(0.1f, 0.3f).ToClip(Loudness.Shot);

    /// <summary>
    /// The Glide is constructed by name because Wobbling has to be called on it, and a bare tuple
    /// has no such method. The depth falls from 1.4 to 0.3, so the tone loses brightness as it
    /// dies.
    /// </summary>
    public static AudioClip BounceFire { get; } =
        (Fm(new Glide(165, 392, 0.12f).Wobbling(22, 0.09f), ratio: 2, depth: (1.4f, 0.3f), 0.36f).Struck()
            + Puff(800, 0.03f) * 0.4f).ToClip(Loudness.Shot);

    public static AudioClip BowFire { get; } =
        (Pluck(Hertz("G3"), 0.32f) + Knock(260) * 0.5f + Whoosh((1700, 700), 0.2f, peakAt: 0.2f) * 0.4f)
            .ToClip(Loudness.Shot);

    public static AudioClip CoilFire { get; } =
        (Fm((1047, 196, 0.12f), ratio: 0.5f, depth: (2.5f, 1), 0.24f).Struck().Tremolo(65, 0.6f)
            + Debris(7, 0.14f, 700, 1400, hertz => Puff(hertz, 0.015f, resonance: 2)) * 0.5f).ToClip(Loudness.Shot);

    public static AudioClip GravityFire { get; } =
        (Saw((196, 65), 0.4f).LowPass((1400, 160), resonance: 4).Struck(0.008f).Tremolo(26, 0.5f)
            + Blip(200, 65, 0.25f) * 0.6f).ToClip(Loudness.Shot);

    public static AudioClip MoonFire { get; } =
        (Fm((1047, 392, 0.09f), ratio: 2, depth: (0.9f, 0.1f), 0.3f).Struck(0.006f)
            + Play(Bell, 0.04f, ". G5 C6 D6") * 0.2f).Echo(0.09f, 0.3f).ToClip(Loudness.Shot);

    /// <summary>
    /// With the pistol's 330, 1450 and 0.14, the thump falls from 528 to about 149 Hz, the air from
    /// 1450 to 580 Hz within 0.126 s, and the low-pass sits at 3190 Hz. It follows Drive so that it
    /// also cuts the overtones which that adds.
    /// </summary>
    private static Sound Report(float body, float air, float seconds) =>
        (Blip(body * 1.6f, body * 0.45f, seconds) * 0.55f + Puff((air, air * 0.4f), seconds * 0.9f) * 1.3f)
            .Drive(1.8f).LowPass(air * 2.2f);
}
