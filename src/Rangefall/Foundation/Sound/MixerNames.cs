/*
 * Two kinds of key for one mixer: SoundSetup exposes the first three as adjustable parameters and
 * adds the others as group paths, so code that sets or finds one must use the same string.
 */
namespace Rangefall.Foundation.Sound;

/// <summary>The names by which the game reaches into the master mixer.</summary>
public static class MixerNames
{
    public const string MasterPitch = "MasterPitch";
    public const string MusicVolume = "MusicVolume";
    public const string SoundEffectVolume = "SoundEffectVolume";

    public const string MusicGroup = "Master/Music";
    public const string ThemeGroup = "Master/Music/Theme";
    public const string FeverGroup = "Master/Music/Fever";
    public const string EffectGroup = "Master/SoundEffect";
    public const string GunGroup = "Master/SoundEffect/GunSfx";
    public const string HitGroup = "Master/SoundEffect/HitSfx";
}
