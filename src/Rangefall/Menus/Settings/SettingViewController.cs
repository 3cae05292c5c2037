using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation.Sound;

namespace Rangefall.Menus.Settings;

/// <summary>Applies the player's settings.</summary>
public static class SettingViewController
{
    private const float DefaultMusicVolume = -9;

    private static readonly string[] _languageCodes = ["en", "zh-CN", "ja", "ko", "ru", "fr", "de"];
    private static float _originalMusicVolumn;

    private static RecordData Records => GameSettings.Instance.PlayerSaveData.MyRecordData;

    private static AudioMixer Mixer => SoundManager.Instance.MasterAudioMixer;

    /// <summary>Puts the saved settings into effect at start-up.</summary>
    public static void LoadSetting()
    {
        _originalMusicVolumn = Mixer.GetFloat(MixerNames.MusicVolume) ?? DefaultMusicVolume;
        OnMusicChanged(Records.IsMusicOn);
        OnEffectChanged(Records.IsEffectOn);
        GameConfig.Instance.AutoAimAngle = Records.IsAutoAimOn;
        Records.LanguageId = Math.Clamp(Records.LanguageId, 0, _languageCodes.Length - 1);
        Localization.Language = _languageCodes[Records.LanguageId];
    }

    public static void OnMusicChanged(bool isOn)
    {
        Records.IsMusicOn = isOn;
        Mixer.SetFloat(MixerNames.MusicVolume, isOn ? _originalMusicVolumn : Decibel.Silence);
        if (isOn)
        {
            SoundManager.Instance.MusicAudioSource.Play();
        }
        else
        {
            SoundManager.Instance.MusicAudioSource.Stop();
        }
    }

    public static void OnEffectChanged(bool isOn)
    {
        Records.IsEffectOn = isOn;
        Mixer.SetFloat(MixerNames.SoundEffectVolume, isOn ? 0 : Decibel.Silence);
    }
}
