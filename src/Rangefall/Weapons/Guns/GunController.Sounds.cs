/*
 * Loads and plays the gun's sounds. LoadSounds runs with each load of a gun row, so that a mode
 * brings its own clips, and PlayOneShot plays them on the node's AudioSource, if it has one. Shots
 * and dry fire are each held to a shortest gap, by separate times, so neither silences the other.
 */
using Rangefall.BattleView.Feedback;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Guns;

public partial class GunController
{
    private const string SoundFolder = "Weapon/";
    private const string DryFireSound = "dryfire_rifle";
    private const float DryFireGap = 0.3f;
    private const float NoBulletEmotionSeconds = 1;

    private AudioClip? _clipFire;
    private AudioClip? _clipOut;
    private AudioClip? _clipIn;
    private AudioClip? _dryFire;
    private float _lastPlayTime;
    private float _lastFirePlayTime;

    /// <summary>Answers the player's own request for a reload.</summary>
    public AudioClip? ClipClipIn { get; set; }

    /// <summary>The gun has been drawn, which happens before its first frame has loaded it.</summary>
    public void OnSwitchGun() => PlayOneShot(LoadSound(Data.DrawSound));

    public void PlayOneShot(AudioClip? clip) => Node.Get<AudioSource>()?.PlayOneShot(clip);

    public void PlayShotSoundWithLimit(float limitS)
    {
        if (Time.Now - _lastFirePlayTime >= limitS)
        {
            _lastFirePlayTime = Time.Now;
            PlayOneShot(_clipFire);
        }
    }

    /// <summary>
    /// An empty name in the row means no sound and gives null.
    /// </summary>
    private static AudioClip? LoadSound(string name) => name.Length == 0 ? null : MyUtils.LoadClip(SoundFolder + name);

    private void LoadSounds()
    {
        _clipFire = LoadSound(Data.FireSound);
        _clipOut = LoadSound(Data.ClipOutSound);
        _clipIn = LoadSound(Data.ClipInSound);
        _dryFire = LoadSound(DryFireSound);
    }

    private void PlayDryFire()
    {
        // A held automatic gun with no rounds stays in Ready and can come here every frame; the
        // gap keeps the click and the emotion to at most once in 0.3 s.
        if (Time.Now - _lastPlayTime >= DryFireGap)
        {
            _lastPlayTime = Time.Now;
            PlayOneShot(_dryFire);
            EmotionController.Instance?.Play(
                EmotionController.EmotionType.NoBullet, NoBulletEmotionSeconds, canInterrupt: false);
        }
    }
}
