using Rangefall.Art.Music;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;

namespace Rangefall.Foundation.Sound;

/// <summary>Wires the game's sounds up: the paths that clips are loaded by, the mixer and the sound manager.</summary>
public static class SoundSetup
{
    // Room for a shot, its hit and the burst, which all begin together, to pass under the limiter.
    private const float MasterDecibels = -3;
    private const float MusicDecibels = -9;

    // The fever's music takes the theme's place, and the guns step back to let it through.
    private const float FeverThemeDecibels = -60;
    private const float FeverMusicDecibels = 3;
    private const float FeverGunDecibels = -2;

    /// <summary>Makes the clips known by their paths, and has the skin's buttons click.</summary>
    public static void Install()
    {
        Skin.ClickSound = SoundTracker.For;
        foreach (var (name, clips) in SoundLibrary.Weapons)
        {
            Resources.Register($"Sound/Weapon/{name}", () => clips[0]);
        }

        foreach (var (index, clip) in ItemSounds.GainGold.Index())
        {
            Resources.Register($"Sound/ItemEffect/GainGold{index + 1}", () => clip);
        }

        Resources.Register("Sound/Weapon/dryfire_rifle", () => WeaponSounds.DryFire);
        Resources.Register("Sound/ItemEffect/ItemFall", () => ItemSounds.ItemFall);
    }

    /// <summary>The main scene's sound manager. Its music waits for the settings to start it.</summary>
    public static Node BuildManager()
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup("Master", MasterDecibels);
        var music = mixer.AddGroup(MixerNames.MusicGroup, MusicDecibels);
        var theme = mixer.AddGroup(MixerNames.ThemeGroup);
        var fever = mixer.AddGroup(MixerNames.FeverGroup, FeverMusicDecibels);
        var effects = mixer.AddGroup(MixerNames.EffectGroup);
        var guns = mixer.AddGroup(MixerNames.GunGroup);
        mixer.AddGroup(MixerNames.HitGroup);
        mixer.ExposePitch(MixerNames.MasterPitch, master);
        mixer.ExposeVolume(MixerNames.MusicVolume, music);
        mixer.ExposeVolume(MixerNames.SoundEffectVolume, effects);

        var manager = new SoundManager
        {
            EquipClip = UiSounds.Equip,
            PurchaseSucceedClip = UiSounds.Purchase,
            InsufficientClip = UiSounds.Insufficient,
            NormalClip = UiSounds.Normal,
            UpgradeClip = UiSounds.Upgrade,
            MusicAudioSource = new AudioSource { Group = theme, Loop = true, Clip = Soundtrack.Theme },
            SfxAudioSource = new AudioSource { Group = effects },
            SfxFeverAudioSource = new AudioSource { Group = fever, Loop = true },
            MasterAudioMixer = mixer,
            AudioNormal = new AudioSnapshot(mixer),
            AudioFever = new AudioSnapshot(mixer, (theme, FeverThemeDecibels), (guns, FeverGunDecibels)),
            NamedSoundList = [.. SoundLibrary.Materials.Select(sound => new NamedSound(sound.Name, sound.Clips))],
        };
        return new Node(nameof(SoundManager))
            .With(manager.MusicAudioSource, manager.SfxAudioSource, manager.SfxFeverAudioSource, manager);
    }

    /// <summary>
    /// A source for a scene or a template, routed so that the player's sound switches and slow motion reach it.
    /// </summary>
    public static AudioSource Source(
        AudioClip? clip = null, bool loop = false, bool playOnEnable = false, string group = MixerNames.EffectGroup) =>
        new()
        {
            Clip = clip,
            Loop = loop,
            PlayOnEnable = playOnEnable,
            Group = SoundManager.Instance?.MasterAudioMixer.FindGroup(group),
        };
}
