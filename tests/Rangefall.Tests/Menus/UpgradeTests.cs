/*
 * Plays the upgrade window the way a player does. Each test starts at home and goes through Open,
 * which puts gold in the save, opens the window by its sign and returns the rows on screen. The
 * tests then click or press keys and check row texts, scrollbars, open windows and, after a
 * restart, the save.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Upgrades;
using Rangefall.Tests.Data;

namespace Rangefall.Tests.Menus;

public sealed class UpgradeTests
{
    private const int UpgradesAchievement = 8;

    [Fact]
    public void Gold_buys_levels_until_it_runs_out_and_they_last()
    {
        using var game = HomeTests.AtHome();
        var power = Open(game, gold: 600)[0];

        game.Click(power.UpgradeButton);
        game.Click(power.UpgradeButton);
        Assert.Equal(("Lv. 2", 0.2f), (power.Level.Text, power.LevelScrollbar.Value));
        Assert.Equal("600", power.NumberController.Number.Text);
        // The button asks 600 and the save holds 60, as the check after the restart shows, so this
        // click must change nothing but bring up the message.
        game.Click(power.UpgradeButton);
        game.Settle();
        Assert.True(game.Shows("Not enough gold"));

        game.Restart();
        Assert.Equal(60, game.Gold);
        Assert.Equal(2, game.Save.PlayerAttributeLevelData.GetAttributeLevel(PlayerAttribute.BulletDamagePercent));
        Assert.Equal(2, game.Save.MyAchievemntManager.GetTaskByAchieveId(UpgradesAchievement)!.Condition.Counter);
    }

    [Fact]
    public void The_top_level_is_full_and_has_no_button_even_when_it_is_the_only_one()
    {
        using var game = HomeTests.AtHome();
        // GrenadeCount has one step, from 0 to 1 for 5 gold. AmmunitionCount has only level 0, so
        // it is at its top from the start. The table must be replaced before Open builds the rows
        // from it.
        TemplateDataManager.AttributeLevelDataManager.OnCsvRead(TestData.Csv(
            "AttrName,Level,Cost,Value,Name\nGrenadeCount,0,5,0,\nGrenadeCount,1,0,1,\nAmmunitionCount,0,5,0,"));
        var rows = Open(game, gold: 5);

        game.Click("Upgrade");

        Assert.Equal(2, rows.Count(row => row is { Level.Text: "Lv. Max", LevelScrollbar.Value: 1 }));
        Assert.False(game.Shows("Upgrade"));
    }

    [Fact]
    public void The_back_key_closes_the_explanations_before_the_window()
    {
        using var game = HomeTests.AtHome();
        Open(game, gold: 1);
        game.Click("Info");
        Assert.True(game.Shows("Property_GrenadeCount_tip"));

        game.Press(Key.Escape);
        game.Settle();

        Assert.False(game.Shows("Property_GrenadeCount_tip"));
        Assert.Contains(WindowIds.Property, game.Windows);
    }

    /// <summary>
    /// Gold is added before the window opens, and the rows are read after Settle, once they are on
    /// screen.
    /// </summary>
    private static List<PropertyItemController> Open(TestGame game, int gold)
    {
        game.Save.Inventory.Add(ItemId.Gold, gold, Statistics.ItemSource.OtherSource);
        game.ShootSign(WindowIds.Property);
        game.Settle();
        return [.. game.Shown<PropertyItemController>()];
    }
}
