namespace Rangefall.Foundation.Sound;

/// <summary>
/// The game's one sound player: music, effects and the fever sound, and the mixer that they all feed.
/// </summary>
public sealed partial class SoundManager : Component
{
    private readonly Dictionary<string, NamedSound> _namedSoundDictionary = [];
    private Tween? _feverFade;

    /// <summary>There from the main scene's creation on.</summary>
    public static SoundManager Instance { get; private set; } = null!;

    public required AudioSource MusicAudioSource { get; init; }

    public required AudioSource SfxAudioSource { get; init; }

    public required AudioSource SfxFeverAudioSource { get; init; }

    public required AudioMixer MasterAudioMixer { get; init; }

    public required AudioSnapshot AudioNormal { get; init; }

    public required AudioSnapshot AudioFever { get; init; }

    public required IReadOnlyList<NamedSound> NamedSoundList { get; init; }

    public void PlayFeverSfx(IReadOnlyList<AudioClip> clips)
    {
        // The last fever may still be fading out, and the end of that fade would stop this one.
        _feverFade?.Complete();
        if (clips.Count > 0)
        {
            Play(SfxFeverAudioSource, Rand.Pick(clips));
        }
    }

    /// <summary>Fades the fever sound, then puts its volume back for the next start; a fade to 0 stops it.</summary>
    public void FadeFeverSfx(float endValue, float duration)
    {
        _feverFade?.Complete();
        var source = SfxFeverAudioSource;
        var volume = source.Volume;
        _feverFade = Node.Animate(volume, endValue, duration, value => source.Volume = value).InRealTime().Then(() =>
        {
            source.Volume = volume;
            if (endValue <= 0)
            {
                source.Stop();
            }
        });
    }

    internal static void Reset() => Instance = null!;

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        foreach (var sound in NamedSoundList)
        {
            _namedSoundDictionary.Add(sound.Name, sound);
        }
    }

    private static void Play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
