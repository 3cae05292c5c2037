/*
 * Checks that achievements are announced, shown and paid from the home screen. Goals are met by
 * shooting a sign, by sharing or by writing progress into the save. The tests then open the list
 * and pick badges, since picking the badge of a met goal is what pays its gold.
 */
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Achievements;

namespace Rangefall.Tests.Menus;

public sealed class AchievementTests
{
    [Fact]
    public void A_secret_is_announced_named_while_it_is_new_and_paid_once()
    {
        using var game = HomeTests.AtHome();
        Choose(game, "BadgeSignboard");
        Assert.Equal(2, game.Texts.Count(text => text == "???"));
        game.Click("Back");
        game.Settle();

        game.ShootSign("Logo");
        Assert.True(game.Shows("Achievement: Vandal"));
        game.Run(2.5f);
        Assert.DoesNotContain(WindowIds.AchieveFloatingWindow, game.Windows);

        Choose(game, "BadgeSignboard");
        Assert.True(game.Shows("Vandal") && game.Shows("1/20"));
        game.Click("BadgeMelon");
        // The badge is picked again here and once more after the restart, yet the gold below stays
        // at a single reward of 100.
        game.Click("BadgeSignboard");
        game.Restart();
        Choose(game, "BadgeSignboard");
        game.Run(4);

        Assert.Equal(100, game.Gold);
        Assert.False(game.Save.MyRecordData.CheckContainNew());
    }

    [Fact]
    public void Opening_records_a_met_goal_but_claims_nothing_and_shows_only_partial_progress()
    {
        using var game = HomeTests.AtHome();
        var goals = game.Save.MyAchievemntManager;
        goals.UpdateTask(GlobalEvent.DestroyCountEvent, subId: 0, currentCount: 100, maxCount: 100);
        // 2 of 3 is 66.7 percent and reads as 66%. The goal at 100 of 100 and those not begun show
        // no percentage.
        goals.UpdateTask(GlobalEvent.WeaponCountEvent, subId: 0, currentCount: 2, maxCount: 3);

        game.Click("Achievements");
        game.Run(2);

        Assert.True(game.Shows("Achievement: Warming Up") && game.Shows("Burst 100 targets."));
        Assert.Equal(["66%"], game.Texts.Where(text => text.EndsWith('%')));
        // Opening the list announces the goal but pays nothing; the gold comes when its badge is
        // picked below.
        Assert.Equal(0, game.Gold);
        Assert.True(game.Shown<AchievementItemController>().First().NewLabel.IsShown);

        game.Click("BadgeMelon");
        game.Click("BadgeTargetBronze");
        game.Run(4);
        Assert.Equal(100, game.Gold);
    }

    [Fact]
    public void Sharing_ends_its_wait_and_counts()
    {
        using var game = HomeTests.AtHome();
        game.Click("Achievements");
        game.Click("BU_share");
        game.Settle();

        // The waiting window must close by itself once the share is over, or it would stay in
        // front of the list.
        Assert.DoesNotContain(WindowIds.Waiting, game.Windows);
        Assert.True(game.Shows("Achievement: Show-Off"));
    }

    /// <summary>
    /// The list is opened anew each time, so the caller must be at home with no window in the way.
    /// </summary>
    private static void Choose(TestGame game, string badge)
    {
        game.Click("Achievements");
        game.Click(badge);
        game.Step();
    }
}
