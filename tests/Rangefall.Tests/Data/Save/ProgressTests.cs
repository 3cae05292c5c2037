/*
 * Covers the progress kept in the save: attribute levels, skills, the player's name and the
 * collection of smashed items. Each test builds its own TestData, replaces a table where it needs
 * known numbers, and repeats a step to show that its effect comes only once or stops at a limit.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;

namespace Rangefall.Tests.Data.Save;

public sealed class ProgressTests
{
    [Fact]
    public void An_upgrade_costs_the_price_of_the_level_it_leaves_and_ends_at_the_top()
    {
        using var game = new TestData();
        // A row's cost is paid to leave its level: 10 from level 0 and 20 from level 1. The cost
        // of 1 at level 2 is never charged, because no level follows.
        game.Use(
            TemplateDataManager.AttributeLevelDataManager,
            "AttrName,Level,Cost,Value,Name\nHp,0,10,0,\nHp,1,20,1,\nHp,2,1,1,");
        var levels = game.Save.PlayerAttributeLevelData;
        // Gold is added before each attempt and whatever is not spent remains. The 19 are refused
        // against a price of 20, one more piece makes the next attempt succeed, and the last 50
        // stay untouched at the top.
        bool Upgrade(int withGold)
        {
            game.AddGold(withGold);
            return levels.UpgradeLevel(PlayerAttribute.Hp);
        }

        Assert.Equal([true, false, true, false], [Upgrade(10), Upgrade(19), Upgrade(1), Upgrade(50)]);
        Assert.Equal((2, 50), (levels.GetAttributeLevel(PlayerAttribute.Hp), game.Gold));
    }

    [Fact]
    public void A_skill_unlocks_when_any_of_its_values_passes_and_is_new_only_once()
    {
        using var game = new TestData();
        // Values are separated by "=" and one that passes is enough. Skill 2 shows that 1103 alone
        // does not pass, so skill 1 owes its unlocking to 1001, and the unreadable x between them
        // does no harm.
        game.Use(TemplateDataManager.PlayerSkillDataManager, """
            SkillId, Type,     SkillSubId, UnlockCondition, UnlockValue
            1,       Property, 1,          7,               1103=x=1001
            2,       Property, 1,          7,               1103
            3,       Property, 1,          0,
            """);
        var skills = game.Save.MySkillData;

        skills.CheckUnlockConditions();
        Assert.True(skills.IsNew(1));
        // The mark is cleared between two checks, so a second check that treated the skill as
        // newly unlocked would set it again.
        skills.UnsettNew(1);
        skills.CheckUnlockConditions();

        // Skill 3 has condition 0 and gets no entry of its own in the save.
        Assert.Equal([1], skills.DataDictionary.Keys);
        Assert.Equal((true, false), (skills.IsUnlock(1), skills.HasNew()));
    }

    [Theory]
    [InlineData(null, "^.+-UID$")]
    [InlineData("Ace", "^Ace-UID$")]
    [InlineData("Ace-", "^Ace-UID$")]
    [InlineData("Bull-s-Eye-77", "^Bull-s-Eye-77$")]
    public void A_name_always_ends_in_an_identifier(string? saved, string expected)
    {
        using var game = new TestData();
        // The identifier is taken from the preferences, so it must be set before the name is asked
        // for. A name without one gets "-UID", a trailing hyphen is not doubled, and a name whose
        // last hyphen is followed by text is kept.
        Preferences.Set(GameSettings.UserInfoKey, "UID");
        game.Save.MyRecordData.UserName = saved;

        Assert.Matches(expected, game.Save.MyRecordData.GetPlayerName());
    }

    [Fact]
    public void Smashing_a_new_kind_moves_it_from_the_new_list_to_the_owned_one()
    {
        using var game = new TestData();
        var collection = game.Save.ItemCollectionData;
        // A row tied to a scene is needed, so that asking for the next scene can show that the
        // item is left out there.
        var local = TemplateDataManager.HitItemTemplateDataManager.Rows.First(row => row.UnlockSceneId != 0);
        List<bool> wasNew = [];
        collection.OnItemAdd += (_, _, isNew) => wasNew.Add(isNew);
        Assert.Contains(local.Id, collection.GetNewItemListForLevel(local.MinLevel, local.UnlockSceneId));
        // One level below the minimum the item is not offered, so MinLevel itself is the first
        // level that counts.
        Assert.DoesNotContain(local.Id, collection.GetNewItemListForLevel(local.MinLevel - 1, local.UnlockSceneId));
        Assert.DoesNotContain(local.Id, collection.GetNewItemListForLevel(local.MinLevel, local.UnlockSceneId + 1));

        collection.AddItem(local.Id, 1);
        collection.AddItem(local.Id, 1);

        Assert.Equal([true, false], wasNew);
        Assert.DoesNotContain(local.Id, collection.GetNewItemListForLevel(local.MinLevel, local.UnlockSceneId));
        // The owned list is filtered by level and item type, whereas the new list goes by level
        // and scene.
        Assert.Contains(local.Id, collection.GetOwnedItemListForLevel(local.MinLevel, local.Type));
        Assert.DoesNotContain(local.Id, collection.GetOwnedItemListForLevel(local.MinLevel - 1, local.Type));
    }
}
