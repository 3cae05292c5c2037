/*
 * Covers configuration and shop objects that are filled from JSON: which values they take from the
 * text, which defaults remain and what is computed from them. Most tests work on a fresh object
 * alone. The cool-down test needs a TestData, because it goes through the shared tables and
 * GameConfig.Instance.
 */
using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;

namespace Rangefall.Tests.Data.Config;

public sealed class GameConfigTests
{
    [Theory]
    [InlineData(50, 0)]
    [InlineData(100, 10)]
    [InlineData(150, 30)]
    [InlineData(300, 70)]
    [InlineData(400, 90)]
    [InlineData(1000, 90)]
    public void A_score_is_ranked_between_its_thresholds(int score, float percent)
    {
        // Between two thresholds the percentage is interpolated: 150 is halfway from 100 to 200,
        // which gives 30, halfway from 10 to 50. Below the first threshold the result is 0, and
        // from the last one on it stays 90.
        var config = JsonContent.Parse<ScoreToRankConfig>("Test.json", """
            { "ScoreToRankInfos": { "TimeLevel": { "ScoreList": [100, 200, 400], "RankPercentList": [10, 50, 90] } } }
            """);

        Assert.Equal(percent, config.GetScoreRange(score, PlayLevelType.TimeLevel));
        // A level type without an entry in the text ranks at 0 instead of failing.
        Assert.Equal(0, config.GetScoreRange(score, PlayLevelType.SkeetLevel));
    }

    [Fact]
    public void Special_skills_take_their_kinds_defaults_and_need_a_kind()
    {
        var config = new SpecialSkillConfig();

        config.ParseFromJsonString("""
            { "SpecialSkill": {
                "1": { "Type": "EmitGrenadeBulletWhenShoot", "Params": { "CD": 2.5, "Unknown": 1 } },
                "2": { "Type": "6" },
                "3": { "Type": "", "Params": { } } } }
            """);

        // Skill 1 names no probability and gets its kind's 0.1, and its unknown parameter does no
        // harm. Skill 2 gives its kind as a number in a string. Skill 3 has an empty kind and is
        // left out, so its lookup gives null.
        Assert.True(config.GetOriginalById(1) is { Probability: 0.1f, Params.CD: 2.5f });
        Assert.True(config.GetOriginalById(2) is { Probability: 0, Type: SpecialSkillType.HitDoubleCoin });
        Assert.Null(config.GetOriginalById(3));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2.5f, true)]
    public void A_special_skill_mentions_its_cool_down_when_it_has_one(float coolDown, bool mentioned)
    {
        using var game = new TestData();
        var row = TemplateDataManager.PlayerSkillDataManager.SpecialSkills.Rows[0];
        // The skill is stored under the row's Value, which is the key that ties the description to
        // this cool-down.
        GameConfig.Instance.SpecialSkillConfig.ParseFromJsonString(
            $$"""{ "SpecialSkill": { "{{row.Value}}": { "Type": "NtwSkill", "Params": { "CD": {{coolDown}} } } } }""");

        var plain = Localization.Format(row.Description, row.Value);
        var withCoolDown = Localization.Format("UI_TEXT_SKILL_CD_DESC", plain, "2.5");
        Assert.Equal(mentioned ? withCoolDown : plain, row.GetDescription());
    }

    [Fact]
    public void A_download_changes_what_it_names_and_replaces_lists()
    {
        const string Download = """{ "Version": [{ "Range": [1, 2] }], "OtherConfig": { "CanBuy": true } }""";
        var config = new WebConfig();
        var offer = new ShopTemplateData { TaptapPrice = 6, SuitSet = [new(1001, 1)] };

        JsonConvert.PopulateObject(Download, config);
        // Json.NET by default appends to a list that already has items, so a second pass would
        // leave two ranges if the list were not replaced. MaxAdsPlayCount is not in the download
        // and must keep its 8.
        JsonConvert.PopulateObject(Download, config);
        JsonConvert.PopulateObject("""{ "SuitSet": [{ "ItemId": 1002, "Num": 1 }] }""", offer);

        Assert.True(config is { Version: [{ Range: [1, 2] }], OtherConfig: { CanBuy: true, MaxAdsPlayCount: 8 } });
        Assert.True(offer is { LocalPrice: "¥6.00", SuitSet: [{ ItemId: 1002 }] });
    }
}
