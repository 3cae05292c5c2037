/*
 * Checks the gun gallery, which shows one model at a time and moves on by itself. Open shoots the
 * gallery's sign on the home screen and returns the controller that switches the models. One test
 * records the index and time of each switch and compares order and pace, and the other leaves the
 * window with its controls shown and with them hidden.
 */
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Gallery;

namespace Rangefall.Tests.Menus;

public sealed class GalleryTests
{
    [Fact]
    public void The_guns_take_turns_from_the_second_on_and_come_round_again_at_the_chosen_pace()
    {
        using var game = HomeTests.AtHome();
        var window = Open(game);
        var models = window.Stand.ModelParent.Children;
        Assert.DoesNotContain(models, model => model.IsShown);
        List<(int Index, float At)> turns = [];
        window.Switched += index => turns.Add((index, Time.Now));

        game.RunUntil(() => turns.Count == 1);
        Assert.True(game.Shows("itemdes1001"));
        game.Click("Gallery_fast");
        // The interval is read after the click, and the three extra seconds leave room for the
        // turn that was already running.
        game.Run(window.ChangeInterval * models.Count + 3);

        // The first turn goes to index 1, not 0. With four models the expected order is 1, 2, 3,
        // 0, 1.
        Assert.Equal(
            [.. Enumerable.Range(1, models.Count - 1), 0, 1], turns.Take(models.Count + 1).Select(turn => turn.Index));
        // The turn running at the click still lasts its old 2 seconds, and the new pace of 0.5
        // seconds holds from the one after it.
        Assert.Equal(2, turns[1].At - turns[0].At, 0.05f);
        Assert.Equal(0.5f, turns[2].At - turns[1].At, 0.05f);
        Assert.Same(models[turns[^1].Index], Assert.Single(models, model => model.IsShown));
    }

    [Fact]
    public void The_secondary_button_clears_the_controls_away_and_either_way_back_leads_home()
    {
        using var game = HomeTests.AtHome();
        var window = Open(game);
        game.Press(Key.RightMouse);
        Assert.False(window.CanvasToControl.IsShowing);
        // The second press brings the controls back, so that Back can be clicked. Further down,
        // Escape is pressed while they are still hidden.
        game.Press(Key.RightMouse);
        game.Click("Back");
        game.Settle();
        Assert.DoesNotContain(WindowIds.GunCollections, game.Windows);

        Open(game);
        game.Press(Key.RightMouse);
        game.Press(Key.Escape);
        game.Settle();
        Assert.DoesNotContain(WindowIds.GunCollections, game.Windows);
    }

    private static GunSwitchController Open(TestGame game)
    {
        game.ShootSign(WindowIds.GunCollections);
        game.Settle();
        return WindowManager.Instance.GetWindowBy(WindowIds.GunCollections)!.Roots[0].Require<GunSwitchController>();
    }
}
