/*
 * Checks that the menus reached from the home screen can be left by their own button and by the
 * back key, and that a double click opens a window just once. Each menu is opened and left twice
 * in the same game, so the second round also proves that the first one left the home screen in
 * working order.
 */
using Rangefall.Foundation.Windows;

namespace Rangefall.Tests.Menus;

public sealed class MenuExitTests
{
    // Long enough for the boards to take requests again.
    private const float StaySeconds = 2.1f;

    [Theory]
    [InlineData(WindowIds.SevenDaysReward, "LoginGift", "Close")]
    [InlineData(WindowIds.DailyTask, "Tasks", "Close")]
    [InlineData(WindowIds.Achievement, "Achievements", "Back")]
    [InlineData(WindowIds.SkillCollection, "Skills", "Back")]
    [InlineData(WindowIds.Setting, "Settings", "Close")]
    [InlineData(WindowIds.RankWindow, "Ranking", "Back")]
    [InlineData(WindowIds.Shop, "Home_shop", "Back")]
    [InlineData(WindowIds.Property, null, "Back")]
    [InlineData(WindowIds.Weapon, null, "Back")]
    [InlineData(WindowIds.Collection, null, "Back")]
    [InlineData(WindowIds.GunCollections, null, "Back")]
    [InlineData(WindowIds.SceneMap, null, "Back")]
    public void Its_button_and_the_back_key_both_lead_home(string id, string? opener, string closer)
    {
        using var game = HomeTests.AtHome();
        foreach (var leave in (Action[])[() => game.Click(closer), () => game.Press(Key.Escape)])
        {
            // Menus without a button on the home screen are opened by shooting the sign that bears
            // the window's id.
            if (opener is null)
            {
                game.ShootSign(id);
            }
            else
            {
                game.Click(opener);
            }

            game.Run(StaySeconds);
            Assert.Contains(id, game.Windows);

            leave();
            game.Settle();
            // The whole list is compared, so a window left open behind the menu fails as well.
            Assert.Equal([WindowIds.TopBar, WindowIds.Start], game.Windows);
            Assert.True(game.Shows("Menus") && game.Shows("Home_shop"));
        }
    }

    [Theory]
    [InlineData(WindowIds.Weapon, "Showroom", WindowIds.WeaponShare)]
    [InlineData(WindowIds.Setting, "Setting_transfer", WindowIds.TransferWindow)]
    public void A_double_click_opens_one_window_to_leave(string from, string button, string id)
    {
        using var game = HomeTests.AtHome();
        WindowManager.Instance.OpenWindow(from);
        game.Settle();

        game.Click(button);
        // The second tap lands where the pointer already is, with no time run by the test in
        // between. A second copy of the window in the list would make Single fail.
        game.Tap(Input.Pointer);

        Assert.Single(game.Windows, id);
    }
}
