/*
 * Plays short effects through the one SfxAudioSource, chosen by menu cue, by clip, at random from
 * a list or by name. Nearly every way in ends in the overload that takes a clip and a volume.
 * Names are looked up in the dictionary that OnCreate fills, so they find nothing before that.
 */
namespace Rangefall.Foundation.Sound;

public sealed partial class SoundManager
{
    public required AudioClip EquipClip { get; init; }

    public required AudioClip PurchaseSucceedClip { get; init; }

    public required AudioClip InsufficientClip { get; init; }

    public required AudioClip NormalClip { get; init; }

    public required AudioClip UpgradeClip { get; init; }

    public void PlaySingleSfxOneShot(SoundType type) => PlaySingleSfxOneShot(type switch
    {
        SoundType.EquipSound => EquipClip,
        SoundType.PurchaseSound => PurchaseSucceedClip,
        SoundType.InsufficientSound => InsufficientClip,
        SoundType.UpgradeSound => UpgradeClip,
        SoundType.NormalSound => NormalClip,
        _ => null,
    });

    public void PlaySingleSfxOneShot(AudioClip? clip, float volume = 1) => SfxAudioSource.PlayOneShot(clip, volume);

    public void PlayRandomSfxOneShot(IReadOnlyList<AudioClip> clips)
    {
        if (clips.Count > 0)
        {
            PlaySingleSfxOneShot(Rand.Pick(clips));
        }
    }

    /// <summary>Picks a clip now and plays it after that much real time.</summary>
    public void PlayRandomSfxOneShot(IReadOnlyList<AudioClip> clips, float waitTime, float volume) =>
        this.StartRoutine(WaitToPlay(Rand.Pick(clips), waitTime, volume));

    public void PlayNamedSound(string name) => PlayRandomSfxOneShot(ClipsNamed(name));

    /// <summary>One take of a named sound, or null when there is no such sound.</summary>
    public AudioClip? GetRandomNameSound(string? name) => MyUtils.RandomOne(ClipsNamed(name));

    /// <summary>
    /// An unknown name gives an empty list, not null, so PlayNamedSound stays silent and
    /// GetRandomNameSound returns null without checks of their own.
    /// </summary>
    private IReadOnlyList<AudioClip> ClipsNamed(string? name) =>
        _namedSoundDictionary.GetOrDefault(name)?.AudioClips ?? [];

    private IEnumerator<Wait> WaitToPlay(AudioClip clip, float waitTime, float volume)
    {
        // Real time keeps the delay the same length while the game is paused or in slow motion.
        yield return Wait.RealSeconds(waitTime);
        PlaySingleSfxOneShot(clip, volume);
    }
}
