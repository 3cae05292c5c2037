/*
 * Applies the player's preferences to the mixer, screen, language and auto-aim, and keeps them in
 * the saved record. LoadSetting does this at start-up, mostly through the same handlers that the
 * window's controls call later. Each handler changes Records only in memory; OnBack does the
 * saving. LoadSetting has to run before the window is used, since it reads the volume that
 * switching the music on restores.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation.Sound;

namespace Rangefall.Menus.Settings;

public sealed partial class SettingViewController
{
    private const float DefaultMusicVolume = -9;
    /// <summary>
    /// This and Chinese are indexes into LanguageId2CodeDict, and must move with its entries.
    /// </summary>
    private const int English = 0;
    private const int Chinese = 1;

    /// <summary>The preference that is set once the player has picked a quality, which is kept from then on.</summary>
    public const string OwnQualityKey = "QualityChosen";

    private static float _originalMusicVolumn;

    /// <summary>The language of each page.</summary>
    public static IReadOnlyList<string> LanguageId2CodeDict { get; } = ["en", "zh-CN", "ja", "ko", "ru", "fr", "de"];

    /// <summary>The quality of each page.</summary>
    public static IReadOnlyList<Quality> QualityId2CodeDict { get; } = [Quality.Low, Quality.Medium, Quality.High];

    private static RecordData Records => GameSettings.Instance.PlayerSaveData.MyRecordData;

    private static AudioMixer Mixer => SoundManager.Instance.MasterAudioMixer;

    /// <summary>Puts the saved settings into effect at start-up.</summary>
    public static void LoadSetting()
    {
        // Read before OnMusicChanged, which may set the mixer to silence; read afterwards, silence
        // would become the volume to restore.
        _originalMusicVolumn = Mixer.GetFloat(MixerNames.MusicVolume) ?? DefaultMusicVolume;
        OnMusicChanged(Records.IsMusicOn);
        OnEffectChanged(Records.IsEffectOn);
        OnAutoAimChanged(Records.IsAutoAimOn);
        OnChangeQuality(StartingQuality());
        // An id outside the list, such as -1, counts as no choice: the system language picks the
        // page, which is then stored.
        if (!IsPageOf(LanguageId2CodeDict, Records.LanguageId))
        {
            Records.LanguageId = IsSimplifiedChinese(Application.SystemLanguage) ? Chinese : English;
        }

        Localization.Language = LanguageId2CodeDict[Records.LanguageId];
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

    public static void OnAutoAimChanged(bool isOn) => Records.IsAutoAimOn = GameConfig.Instance.AutoAimAngle = isOn;

    public static void OnShakeScreenChanged(bool isOn) => Records.IsShakeScreenOn = isOn;

    public static void OnChangeLanguage(int page)
    {
        Log.Info($"Language change {page}");
        // The lookup comes before the store, so a page without a language throws and leaves the
        // saved id as it was.
        Localization.Language = LanguageId2CodeDict[page];
        Records.LanguageId = page;
    }

    public static void OnChangeQuality(int page)
    {
        Log.Info($"Quality change {page}");
        // A page out of range falls back to 0, Quality.Low, so the lookup below cannot miss.
        Records.QualityId = IsPageOf(QualityId2CodeDict, page) ? page : 0;
        Screen.Quality = QualityId2CodeDict[Records.QualityId];
    }

    /// <summary>The player's own page, or else at most the page that this machine can draw smoothly.</summary>
    private static int StartingQuality()
    {
        // Counts the pages below the held quality, which gives its index: Medium gives 1, so a
        // saved page 2 starts as 1. A held quality that is not in the list gives 3, which caps
        // nothing.
        var held = QualityId2CodeDict.TakeWhile(quality => quality != Screen.HeldQuality).Count();
        var isOwn = Preferences.Get(OwnQualityKey).Length > 0;
        // An invalid saved page is returned as it is, for OnChangeQuality to turn into 0.
        return isOwn || !IsPageOf(QualityId2CodeDict, Records.QualityId) ? Records.QualityId
            : Math.Min(Records.QualityId, held);
    }

    private static bool IsPageOf<T>(IReadOnlyList<T> pages, int page) => page >= 0 && page < pages.Count;

    /// <summary>
    /// Only the second subtag is weighed: zh, zh-CN and zh-Hans-HK pass, while zh-TW and zh-Hant-CN
    /// do not.
    /// </summary>
    private static bool IsSimplifiedChinese(string languageTag) =>
        languageTag.ToLowerInvariant().Split('-') is ["zh"] or ["zh", not ("hant" or "tw" or "hk" or "mo"), ..];
}
