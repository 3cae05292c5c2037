/*
 * Checks how a load treats its content files: a damaged or missing one must stop it with a message
 * that names the place, while a partial one leaves the rest at defaults. The constructor copies
 * the default Configs folder into a temporary folder of the test's own. A test changes files in
 * that copy, mostly before it creates a TestData over the folder, and Dispose deletes the folder
 * again.
 */
using Rangefall.Data;
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Tests.Data.Config;

public sealed class BadContentTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory("rangefall-").FullName;

    public BadContentTests()
    {
        var configs = Path.Combine(Resources.DefaultFolder, "Configs");
        foreach (var file in Directory.GetFiles(configs, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders such as csv, so PathOf("csv/Shop.csv") later
            // finds the copy. The target folder has to exist first, because File.Copy creates
            // none.
            var copy = PathOf(Path.GetRelativePath(configs, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    [Theory]
    [InlineData("csv/Shop.csv", null, "Shop.csv: the file is missing")]
    [InlineData("csv/DropBag.csv", "DropBagId,DropBoxId,DropType,Weight\n1,1,Weight,-1", "line 2, column Weight")]
    [InlineData(
        "csv/Task.csv",
        "TaskId,Type,ConditionType,ConditionValue\n1,1,200,25",
        "Task.csv, line 2, column ConditionValue")]
    [InlineData("GameConfig.json", "{\n\"AimAngle\": \"wide\" }", "GameConfig.json, line 2, column 18")]
    [InlineData("GameConfig.json", "{ \"TimeModeConfig\": [] }", "GameConfig.json, line 1, column 2")]
    [InlineData("GameConfig.json", "", "GameConfig.json, line 1")]
    [InlineData("SpecialSkill.json", "{ \"SpecialSkill\":\n{ \"1\": { \"Type\": \"Nope\" } } }", "Skill.json, line 2")]
    [InlineData("PlayerBaseAttribute.json", "{ \"PlayerAttribute\":\n\n{ \"Luck\": 1 } }", "Attribute.json, line 3")]
    [InlineData("chinesenickname.json", "[\"Ace\",\n\"Dot\"", "chinesenickname.json, line 2")]
    [InlineData("chinesenickname.json", "[]", "at least one name")]
    public void Bad_content_stops_start_up_before_the_save_is_touched(string file, string? text, string expected)
    {
        // Deleting first lets a null text stand for a missing file; any other text, even an empty
        // one, becomes the whole content.
        File.Delete(PathOf(file));
        if (text is not null)
        {
            File.WriteAllText(PathOf(file), text);
        }

        using var game = new TestData(_content);
        game.Disk.Write(TestData.SaveName, "even a damaged save stays where it is"u8);
        // Counted after the test's own write, so an equal count at the end means that neither the
        // failed load nor the save scheduled after it reached the disk.
        var operations = game.Disk.OperationCount;

        var error = Assert.Throws<BadContentException>(GameSettings.Load);
        GameSettings.ScheduleSave();
        GameSettings.CheckScheduleSave();

        Assert.Contains(expected, error.Message);
        Assert.Equal(operations, game.Disk.OperationCount);
    }

    [Theory]
    [InlineData("""{ "LogLevel": 0, "TimeModeConfig": { } }""", Logger.LogLevel.Warning)]
    [InlineData("""{ "LogLevel": "Error", "AimAngle": 12 }""", Logger.LogLevel.Error)]
    public void A_configuration_fills_only_what_it_names_and_never_logs_below_warnings(
        string text, Logger.LogLevel level)
    {
        File.WriteAllText(PathOf("GameConfig.json"), text);
        using var game = new TestData(_content);
        GameSettings.Load();
        var config = GameConfig.Instance;
        config.ApplyLogSettings();

        // The first case asks for level 0 and is raised to Warning, the second asks for Error and
        // keeps it; both the configuration and the logger must show the result.
        Assert.Equal((level, level), (config.LogLevel, Logger.Level));
        Assert.Equal(text.Contains("AimAngle") ? 12 : 30, config.AimAngle);
        // An empty TimeModeConfig object still brings its default of 60, whereas a section that
        // the text does not name stays null.
        Assert.Equal(text.Contains("TimeModeConfig") ? 60 : null, config.TimeModeConfig?.PlayTimeS);
        Assert.True(config is { FeverConfig: null, SkeetModeFeverConfig: null, SceneConfig: null });
    }

    [Fact]
    public void Without_the_game_setting_the_game_starts_and_leaves_the_save_for_its_return()
    {
        using var game = new TestData(_content);
        GameSettings.Load();
        game.AddGold(70);
        game.Write();
        // Moved under another name instead of deleted, so that the same setting can come back for
        // the last start.
        File.Move(PathOf("GameSetting.json"), PathOf("Elsewhere.json"));
        game.Log.ExpectError("fail to get game setting");

        game.Restart();
        Assert.Equal("TapTap_Android", GameSettings.AppChannelId);
        game.AddGold(5);
        Assert.True(GameSettings.Save());

        File.Move(PathOf("Elsewhere.json"), PathOf("GameSetting.json"));
        game.Restart();
        // The 5 gold added without the setting are in neither place: 70 rather than 75 or 5 shows
        // that Save returned true without writing over the earlier save.
        Assert.Equal(70, game.Gold);
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    private string PathOf(string file) => Path.Combine(_content, "Configs", file);
}
