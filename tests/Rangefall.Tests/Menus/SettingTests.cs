/*
 * Checks the settings window: sound, quality, language, account verification and transfer.
 * InSettings starts a game and hands it to Open, which waits for the home screen and clicks
 * through to the window. Tests then compare what is applied at once, in the mixer, screen and
 * localization, with what a restart reads back from the save. Screen, Localization and
 * SoundManager are reached statically, so a value set there directly has to be put back by the
 * test that set it.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Services;

namespace Rangefall.Tests.Menus;

public sealed class SettingTests
{
    private static AudioMixer Mixer => SoundManager.Instance.MasterAudioMixer;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Settings_take_effect_at_once_and_are_written_on_the_way_out(bool byKey)
    {
        using var game = InSettings();
        // Writing once first makes the stored text match the starting state, so a later difference
        // can only come from the changes made here.
        GameSettings.Save();
        var stored = game.Storage.ReadText(GameSettings.SaveFileName);
        Assert.Equal(Quality.High, Screen.Quality);
        foreach (var setting in new[] { "music", "effects", "autoaim", "shake" })
        {
            game.Click($"Setting_{setting}_line");
        }

        // Two steps down lead from High through Medium to Low, with the first step checked to show
        // that it applies without leaving the window.
        game.Click("PreviousQuality");
        Assert.Equal(Quality.Medium, Screen.Quality);
        game.Click("PreviousQuality");
        game.Click("NextLanguage");
        AssertChanged();

        Action leave = byKey ? () => game.Press(Key.Escape) : () => game.Click("Close");
        leave();
        // Read before the game settles, so the file must be written by the leaving itself and not
        // at the end of the closing.
        Assert.NotEqual(stored, game.Storage.ReadText(GameSettings.SaveFileName));
        game.Settle();
        Assert.True(game.Shows("Menus") && !game.Windows.Contains(WindowIds.Setting));

        game.Restart();
        Open(game);
        AssertChanged();
        // After a restart with music off, switching it on must both start the source and lift the
        // volume above silence.
        game.Click("Setting_music_line");
        Assert.True(SoundManager.Instance.MusicAudioSource.IsPlaying);
        Assert.True(Mixer.GetFloat(MixerNames.MusicVolume) > Decibel.Silence);

        // Runs before leaving and again after the restart, so the live effect and the restored one
        // are held to the same list.
        void AssertChanged()
        {
            Assert.Equal((Quality.Low, "zh-CN"), (Screen.Quality, Localization.Language));
            Assert.Equal(Decibel.Silence, Mixer.GetFloat(MixerNames.MusicVolume));
            Assert.Equal(Decibel.Silence, Mixer.GetFloat(MixerNames.SoundEffectVolume));
            Assert.False(SoundManager.Instance.MusicAudioSource.IsPlaying);
            Assert.False(GameConfig.Instance.AutoAimAngle || game.Save.MyRecordData.IsShakeScreenOn);
        }
    }

    [Fact]
    public void Turning_the_language_page_leaves_no_text_in_the_old_language()
    {
        using var game = InSettings();
        // The order is previous language, next language, previous quality, next quality. A new
        // game stands at the first language and the highest quality, so the two outer arrows are
        // dead.
        Assert.Equal((false, true, true, false), Arrows());
        foreach (var language in new[] { "zh-CN", "ja", "ko", "ru", "fr", "de" })
        {
            game.Click("NextLanguage");
            Assert.Equal(language, Localization.Language);
        }

        // The last language and the highest quality have nothing beyond them.
        Assert.Equal((true, false, true, false), Arrows());
        game.Click("Close");
        game.Settle();
        // The words after a live change are compared with those of a fresh start in the same
        // language. A label that was not refreshed would differ between the two.
        var changed = Words();
        game.Restart();
        game.AwaitHome();
        Assert.Equal(Words(), changed);

        // Texts without a letter, such as plain numbers, are left out, and sorting makes the order
        // in which texts are found irrelevant.
        string[] Words() => [.. game.Texts.Where(text => text.Any(char.IsLetter)).Order()];

        (bool, bool, bool, bool) Arrows() =>
            (Can("PreviousLanguage"), Can("NextLanguage"), Can("PreviousQuality"), Can("NextQuality"));

        bool Can(string arrow) => game.Shown<Button>().Single(button => button.Node.Name == arrow).IsInteractable;
    }

    [Theory]
    [InlineData("zh", -1, "zh-CN")]
    [InlineData("zh-CN", -1, "zh-CN")]
    [InlineData("zh-Hans-HK", 7, "zh-CN")]
    [InlineData("zh-CN", 4, "ru")]
    [InlineData("zh-TW", -1, "en")]
    [InlineData("zh-Hant", -5, "en")]
    [InlineData("de-DE", 99, "en")]
    public void The_system_decides_the_language_until_a_known_one_is_stored(string system, int stored, string expected)
    {
        // Known ids run from 0 to 6 in the order en, zh-CN, ja, ko, ru, fr, de, so a stored 4
        // gives ru whatever the system says. The ids -5, -1, 7 and 99 leave the choice to the
        // system, where simplified Chinese gives zh-CN, and traditional Chinese and German give
        // en.
        using var game = TestGame.Start(configure: options => options with { SystemLanguage = system });
        (game.Save.MyRecordData.LanguageId, game.Save.MyRecordData.QualityId) = (stored, 9);
        // The restart applies the ids just stored. The quality id 9 lies outside 0 to 2 and is
        // expected to end as Low.
        game.Restart();
        Assert.Equal((expected, Quality.Low), (Localization.Language, Screen.Quality));
    }

    [Fact]
    public void A_machine_that_cannot_hold_the_best_quality_starts_lower_until_the_player_picks_one()
    {
        Screen.HeldQuality = Quality.Medium;
        try
        {
            using var game = TestGame.Start();
            Assert.Equal((Quality.Medium, 1), (Screen.Quality, game.Save.MyRecordData.QualityId));
            // A stored quality below what the machine holds must be kept, not raised to Medium.
            game.Save.MyRecordData.QualityId = 0;
            game.Restart();
            Assert.Equal(Quality.Low, Screen.Quality);

            Open(game);
            // Two steps take Low to High, above the held Medium. The restart must keep it, because
            // the limit only decides until the player has picked.
            game.Click("NextQuality");
            game.Click("NextQuality");
            game.Click("Close");
            game.Restart();
            Assert.Equal((Quality.High, 2), (Screen.Quality, game.Save.MyRecordData.QualityId));
        }
        finally
        {
            // The held quality is static and outlives the game, so without this reset later tests
            // would start at Medium.
            Screen.HeldQuality = Quality.High;
        }
    }

    [Fact]
    public void The_account_can_be_verified_and_transferred_from_here()
    {
        using var game = InSettings();
        game.Click("Setting_realname");
        game.Click("Verify_cancel");
        game.RunUntil(() => game.Shows("UI_REALNAME_verifyFail"), within: 2);
        game.Click("Setting_realname");
        game.Click("Verify_ok");
        game.RunUntil(() => game.Shows("UI_REALNAME_verifyOK"), within: 2);
        Assert.NotEmpty(game.Save.RealNameData.Pi);

        game.Click("Setting_transfer");
        game.Click("Transfer_old");
        game.Run(1.5f);
        // Matches a code of three dash-separated groups of four characters, in the shape of
        // AAAA-BBBB-CCCC.
        Assert.Contains(game.Texts, text => text.Split('-') is [{ Length: 4 }, { Length: 4 }, { Length: 4 }]);
        game.Press(Key.Escape);
        game.Settle();
        Assert.True(game.Windows.Contains(WindowIds.Setting) && !game.Windows.Contains(WindowIds.TransferWindow));
    }

    /// <summary>
    /// Returns the running game, which the caller has to dispose. The optional function replaces
    /// platform services before the start.
    /// </summary>
    internal static TestGame InSettings(Func<Platform, Platform>? services = null) =>
        Open(TestGame.Start(services: services));

    internal static TestGame Open(TestGame game)
    {
        game.AwaitHome();
        game.Click("Settings");
        game.Settle();
        return game;
    }
}
