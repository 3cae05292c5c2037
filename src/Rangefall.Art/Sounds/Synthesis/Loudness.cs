namespace Rangefall.Art.Sounds.Synthesis;

/// <summary>
/// The game's whole balance: how loud each kind of sound is in its loudest tenth of a second, in decibels below full
/// scale. The more often a sound is heard, the lower it stands.
/// </summary>
public enum Loudness
{
    Faint = -34,
    Handling = -28,
    Click = -26,
    RapidShot = -24,
    Hit = -22,
    Shot = -21,
    Chime = -20,
    Cue = -19,
    HeavyShot = -18,
    Burst = -16,
    Fanfare = -15,
    Blast = -13,

    /// <summary>Before the music fader, which stands well below the effects'.</summary>
    Music = -12,
}
