/*
 * Feeds small CSV texts to the template tables and checks the structures they build from the rows:
 * lookups by id, summed levels, rings and chains. Tables made on the spot need no game. Those held
 * by TemplateDataManager are swapped through TestData.Use, which also reloads the save under the
 * new rows. The last two tests check figures worked out from gun attributes and from samples.
 */
using Rangefall.Data;
using Rangefall.Data.Tables;
using static Rangefall.Tests.Data.TestData;

namespace Rangefall.Tests.Data.Tables;

public sealed class TableTests
{
    /// <summary>
    /// Level 1 is missing on purpose: the text is valid only once a test appends that level.
    /// </summary>
    private const string Upgrades = "AttrName,Level,Value,Cost,Name\nHp,0,100,1,\nHp,2,20,1,\n";

    [Fact]
    public void A_repeated_id_replaces_the_row_unless_the_table_forbids_it()
    {
        const string Twice = "SlotId,UnlockConditionType,UnlockConditionValue\n1,0,0\n1,9,4";
        var lenient = new Table<int, EquipmentSlotTemplateData>(EquipmentSlotTemplateData.ParseFromCsv, r => r.SlotId);
        // UniqueColumn turns a repeated key into an error and names the column to report.
        var strict = new Table<int, CsvRow>(row => row, row => row.Int("SlotId")) { UniqueColumn = "SlotId" };

        lenient.OnCsvRead(Csv(Twice));

        Assert.Equal(4, Assert.Single(lenient.Rows).UnlockConditionValue);
        var error = Assert.Throws<BadContentException>(() => strict.OnCsvRead(Csv(Twice)));
        Assert.Contains("line 3, column SlotId", error.Message);
    }

    [Fact]
    public void Upgrade_levels_add_up_in_any_order_but_may_have_no_gap()
    {
        var table = new AttributeLevelDataManager();

        // Level 1 comes after level 2 and comes twice; the later row wins, so 10 counts and 99
        // does not. The totals are 100, 100 + 10 = 110 and 110 + 20 = 130.
        table.OnCsvRead(Csv(Upgrades + "Hp,1,99,1,\nHp,1,10,1,"));

        Assert.Equal(
            [null, 100, 110, 130, null],
            Enumerable.Range(-1, 5).Select(level => table.Get(PlayerAttribute.Hp, level)?.TotalValue));
        // An attribute without rows has the top level 0, the same answer as for one that has just
        // level 0.
        Assert.Equal((2, 0), (table.GetTopLevel(PlayerAttribute.Hp), table.GetTopLevel(PlayerAttribute.Penetration)));
        var error = Assert.Throws<BadContentException>(() => table.OnCsvRead(Csv(Upgrades)));
        Assert.Matches("line 3, column Level: .* attr=Hp, level=2", error.Message);
    }

    [Fact]
    public void A_bad_login_gift_is_skipped()
    {
        using var game = new TestData();
        game.Log.ExpectError("line 3, column NextId");

        // The x is no number, so row 2 is logged and dropped while the rows around it stay, even
        // though row 1 still names 2 as its next.
        game.Use(TemplateDataManager.LoginGiftTemplateManager, "Id,Prize,Title,NextId\n1,,,2\n2,,,x\n3,,,-1");

        Assert.Equal([1, 3], TemplateDataManager.LoginGiftTemplateManager.DataDictionary.Keys);
    }

    [Fact]
    public void Fire_modes_form_a_ring_for_each_gun()
    {
        var table = new GunModeTemplateDataManager();

        // The row of gun 8 stands between those of gun 7, so the ring must be built by gun and not
        // by neighbouring rows.
        table.OnCsvRead(Csv("""
            GunId, GunModeId, SwitchTimeMs, CoolDownMs, ModeIcon
            7,     7,         0,            0,
            8,     8,         0,            0,
            7,     71,        0,            0,
            7,     72,        0,            0,
            """));

        var first = table.GetFirstModeByGunId(7)!;
        Assert.Equal((7, 71, 72), (first.GunModeId, first.NextMode.GunModeId, first.NextMode.NextMode.GunModeId));
        Assert.Same(first, first.NextMode.NextMode.NextMode);
        // A gun with a single mode is its own next mode, so NextMode can be followed without a
        // null check.
        Assert.Equal(8, table.GetFirstModeByGunId(8)!.NextMode.GunModeId);
        Assert.Null(table.GetFirstModeByGunId(9));
    }

    [Fact]
    public void Skill_pack_levels_chain_up_to_the_first_gap_and_unlock_by_the_save()
    {
        using var game = new TestData();
        var table = TemplateDataManager.SkillPackGetLevelDataManager;
        // Level 2 is missing, so the chain ends at level 1 and level 3 is not reached from it. A
        // new save meets the condition of level 0 but not that of level 1.
        game.Use(table, """
            LevelType, Level, Exp, UnlockCondition, UnlockValue
            TimeLevel, 1,     10,  9,               999
            TimeLevel, 0,     10,  7,               1001
            TimeLevel, 3,     10,  0,               0
            """);

        table.CheckUnlockConditions();

        Assert.True(table.GetLevel(PlayLevelType.TimeLevel, 0) is
        { IsUnlock: true, NextLevel: { Level: 1, IsUnlock: false, NextLevel: null } });
        Assert.Null(table.GetLevel(PlayLevelType.SkeetLevel, 0));
    }

    [Fact]
    public void A_live_copy_of_a_gun_leaves_its_row_alone()
    {
        var row = new GunTemplateData { Attribute = { [GunAttribute.Spread] = 300, [GunAttribute.SpreadStand] = 200 } };

        var live = row.Clone();
        // Doubles the spreads of the copy to 600 and 400, which halves its stable value from 2000
        // to 1000. Had the copy shared the row's attributes, the row would change as well.
        live.Attribute.Add(row.Attribute);
        Assert.Equal(1000, live.GetStableValue());
        live.Attribute.ResetZero();

        Assert.Equal((0, 2000), (live.Attribute[GunAttribute.Spread], row.GetStableValue()));
    }

    [Fact]
    public void Stat_bars_are_scaled_by_the_mean_and_the_deviation()
    {
        var samples = new MathStatisticsUtil();
        Assert.Equal(0, samples.GetByNormalizedX(1.28));

        samples.Add(1);
        samples.Add(5);

        // The samples 1 and 5 have the mean 3 and, dividing by their full number, the deviation 2,
        // so the result is 5.56. With no samples it is 0.
        Assert.Equal(3 + 1.28 * 2, samples.GetByNormalizedX(1.28), 6);
    }
}
