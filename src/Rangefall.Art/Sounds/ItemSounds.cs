using Rangefall.Art.Sounds.Synthesis;
using static Rangefall.Art.Sounds.Synthesis.Instruments;
using static Rangefall.Art.Sounds.Synthesis.Notes;
using static Rangefall.Art.Sounds.Synthesis.Synth;

namespace Rangefall.Art.Sounds;

/// <summary>What flies through the air and what it pays, apart from being hit.</summary>
public static class ItemSounds
{
    public static AudioClip Throw { get; } =
        (Blip(130, 262, 0.12f) * 0.6f + Whoosh((350, 1100), 0.28f, peakAt: 0.3f)).ToClip(Loudness.Handling);

    public static AudioClip ItemFall { get; } =
        ((Blip(190, 70, 0.2f).Drive(2) + Rumble((900, 250), 0.2f) * 0.9f).Echo(0.14f, 0.3f, repeats: 1)
            + Knock(165, 0.12f) * 0.5f).ToClip(Loudness.Cue);

    /// <summary>A loop for the bomb while it is in the air.</summary>
    public static AudioClip BombFuse { get; } =
        ((Noise(1.3f).BandPass(7500, resonance: 3).Tremolo(13, 0.5f) * 0.14f).Fade(0.3f, 0.3f)
            + Beat(Knock(Hertz("G5"), 0.05f), 0.25f, "xoxo").After(0.1f)).ToLoop(seconds: 1, Loudness.Handling);

    public static AudioClip BombBlast { get; } =
        (BulletSounds.Boom(size: 1.4f, hertz: 115) + Clank(131, 0.6f) * 0.25f).ToClip(Loudness.Blast);

    public static AudioClip ParachuteOpen { get; } =
        (Whoosh((300, 800), 0.18f, peakAt: 0.8f) * 0.6f + Rumble(700, 0.15f).After(0.14f)
            + Play(Bell, 0.09f, ". . G5 D6") * 0.2f).ToClip(Loudness.Click);

    /// <summary>Six chimes of one scale, so that any shower of coins makes a tune.</summary>
    public static AudioClip[] GainGold { get; } =
        [Coin("E5 A5"), Coin("G5 C6"), Coin("A5 D6"), Coin("C6 E6"), Coin("D6 G6"), Coin("E6 A6")];

    private static AudioClip Coin(string notes) =>
        Play((hertz, seconds) => Modes(hertz, seconds * 2.2f, (2, 0.12f), (4.1f, 0.1f)), 0.05f, $"{notes} - -")
            .Room(0.1f, 0.3f).ToClip(Loudness.Chime);
}
