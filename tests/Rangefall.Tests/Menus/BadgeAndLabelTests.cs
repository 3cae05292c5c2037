/*
 * Checks the dots that call for attention on the home screen and the text of number labels. The
 * badge tests change the save directly and watch the dots follow, without opening a menu. DotOf
 * and Find search the active canvases with hidden nodes included, because a dot that is off must
 * be found as well. The label test builds a label from its template and compares text and icon.
 */
using Rangefall.Data.Tables;
using Rangefall.Menus.Badges;
using Rangefall.Menus.Labels;
using static Rangefall.Menus.Badges.NewMarkChecker;

namespace Rangefall.Tests.Menus;

public sealed class BadgeAndLabelTests
{
    private const int TwinOakPiece = 601;

    [Fact]
    public void The_upgrade_badge_follows_the_gold_and_the_cost_of_the_next_level()
    {
        using var game = HomeTests.AtHome();
        // The first level that costs least is the edge: one gold less and no upgrade can be
        // bought, so the dot must be off.
        var cheapest = TemplateDataManager.AttributeLevelDataManager.DataDictionary.Values
            .Select(levels => levels[0]).MinBy(level => level.Cost)!;
        var dot = DotOf(NewCheckerType.Property);
        game.Save.Inventory.Add(ItemId.Gold, cheapest.Cost - 1, "test");
        Assert.False(dot.IsActive);
        game.Save.Inventory.Add(ItemId.Gold, 1, "test");
        Assert.True(dot.IsActive);

        // What is left after the upgrade would buy the same level again, but no other.
        game.Save.Inventory.Add(ItemId.Gold, cheapest.Cost, "test");
        Assert.True(game.Save.PlayerAttributeLevelData.UpgradeLevel(cheapest.AttrName));
        Assert.False(dot.IsActive);
    }

    [Fact]
    public void The_other_badges_come_and_go_with_what_they_watch()
    {
        using var game = HomeTests.AtHome();
        var achievement = DotOf(NewCheckerType.Acheivement);
        Assert.False(achievement.IsActive);
        game.Save.MyRecordData.AddAchievement(0);
        Assert.True(achievement.IsActive);

        var weapon = Find<NewWeaponWatcher>().Single().HintObject;
        game.Save.MyHintManager.AddNewWeapon(1002);
        Assert.True(weapon.IsActive);
        game.Save.MyHintManager.CleanUpNewWeapon();
        Assert.False(weapon.IsActive);

        Assert.True(DotOf(NewCheckerType.Skill).IsActive);
        // ToList copies the keys first, so clearing a mark may write to the dictionary while the
        // loop goes on.
        game.Save.MySkillData.DataDictionary.Keys.ToList().ForEach(game.Save.MySkillData.UnsettNew);
        Assert.False(DotOf(NewCheckerType.Skill).IsActive);
    }

    [Fact]
    public void The_login_gift_loses_its_badge_when_taken_and_its_button_after_the_last()
    {
        using var game = HomeTests.AtHome();
        var gifts = game.Save.LoginGiftData;
        // The answer is not used; the call is made for what it does to the gift record before the
        // dot is read.
        gifts.CanReceiveToday(Time.LocalNow);
        Assert.True(DotOf(NewCheckerType.Reward).IsActive);
        gifts.ReceiveToday(Time.LocalNow);
        Assert.False(DotOf(NewCheckerType.Reward).IsActive);

        foreach (var weapon in TemplateDataManager.ProductTemplateDataManager.DataDictionary.Keys)
        {
            game.Save.ProductData.UnlockItem(weapon, needAnimation: false);
        }

        // Today's gift is already taken, so the loop starts with tomorrow and moves one day per
        // gift. The button has to show before each one and disappear after the last.
        for (var day = 1; gifts.NextId != LoginGiftTemplate.EndId; day++)
        {
            Assert.True(game.Shows("LoginGift"));
            gifts.ReceiveToday(Time.LocalNow.AddDays(day));
        }

        Assert.False(game.Shows("LoginGift"));
    }

    /// <summary>
    /// For money the number is a product id: 1016 finds a price, while 7 finds none and reads as
    /// itself. For a piece the label sets the 4 in the inventory against the 10 needed.
    /// </summary>
    [Theory]
    [InlineData(250, (int)ItemId.Gold, "250", true)]
    [InlineData(1200, (int)ItemId.Score, "1200 Score", false)]
    [InlineData(1016, (int)ItemId.Money, "¥18.00", false)]
    [InlineData(7, (int)ItemId.Money, "7", false)]
    [InlineData(10, TwinOakPiece, "4/10", true)]
    public void A_number_label_reads_as_its_item_is_counted(int number, int itemId, string text, bool hasIcon)
    {
        using var game = TestGame.Start();
        game.Save.Inventory.Add(TwinOakPiece, 4, "test");
        var template = Resources.Load<Template>(NumberLabelTemplates.NumberLabel)!;
        var label = template.Build().Require<NumberLabelController>();
        label.UpdateBy(number, itemId);
        // An icon counts only if it exists, is shown and has a sprite; a missing one gives false
        // and no exception.
        Assert.Equal((text, hasIcon), (label.Number.Text, label.Icon is { Node.IsShown: true, Sprite: not null }));
    }

    /// <summary>
    /// Single throws unless exactly one checker has the type, so a missing or doubled dot fails the
    /// test here.
    /// </summary>
    private static Node DotOf(NewCheckerType type) =>
        Find<NewMarkChecker>().Single(checker => checker.CheckerType == type).NewMark;

    /// <summary>
    /// A canvas inside another would yield the same component twice, which Distinct removes so that
    /// Single can work.
    /// </summary>
    private static IEnumerable<T> Find<T>()
        where T : Component =>
        Canvas.Active.SelectMany(canvas => canvas.Node.GetAllInChildren<T>(includeHidden: true)).Distinct();
}
