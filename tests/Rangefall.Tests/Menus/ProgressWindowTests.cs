/*
 * Checks that the windows showing the player's progress lead back to the home screen by their own
 * button and by the back key. Both ways are tried in turn in one game, so the second opening
 * depends on the first exit having worked.
 */
using Rangefall.Foundation.Windows;

namespace Rangefall.Tests.Menus;

public sealed class ProgressWindowTests
{
    [Theory]
    [InlineData(WindowIds.SevenDaysReward, "LoginGift", "Close")]
    [InlineData(WindowIds.DailyTask, "Tasks", "Close")]
    [InlineData(WindowIds.Achievement, "Achievements", "Back")]
    [InlineData(WindowIds.SkillCollection, "Skills", "Back")]
    [InlineData(WindowIds.Property, null, "Back")]
    public void Its_button_and_the_back_key_both_lead_home(string id, string? opener, string closer)
    {
        using var game = HomeTests.AtHome();
        foreach (var leave in (Action[])[() => game.Click(closer), () => game.Press(Key.Escape)])
        {
            // Without a button to click, the window is opened by shooting its sign.
            if (opener is null)
            {
                game.ShootSign(id);
            }
            else
            {
                game.Click(opener);
            }

            game.Settle();
            Assert.Contains(id, game.Windows);

            leave();
            game.Settle();
            // Just the top bar and the home window may be left, with the round buttons back on
            // show.
            Assert.Equal([WindowIds.TopBar, WindowIds.Start], game.Windows);
            Assert.True(game.Shows("Menus"));
        }
    }
}
