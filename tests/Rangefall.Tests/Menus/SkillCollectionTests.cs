/*
 * Checks the skill collection: choosing skills, the marks on new ones, and the widget and toast
 * for the pack level. Each test starts at home, opens the collection with a click and reads the
 * shown texts and controllers. The pack level tests first load their own rows into the shared
 * level table, because the widget takes level and progress from it.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Menus.SkillCollection;
using Rangefall.Tests.Data;

namespace Rangefall.Tests.Menus;

public sealed class SkillCollectionTests
{
    [Fact]
    public void A_chosen_skill_loses_its_mark_for_good_and_a_locked_one_shows_what_unlocks_it()
    {
        using var game = HomeTests.AtHome();
        game.Click("Skills");
        game.Settle();
        Assert.True(game.Shows("10/18") && game.Shows("Deal 30% more damage."));

        // Another locked skill is chosen first, so the check for Kingfisher shows that the weapons
        // named for a skill do not linger after the next choice.
        game.Click("Skill9");
        game.Click("Skill8");
        Assert.True(game.Shows("Sparrow") && game.Shows("TickTock") && !game.Shows("Kingfisher"));
        game.Click("Skill2");
        Assert.False(game.Shows("Skills_unlock"));

        game.Restart();
        // Skill 1 was never clicked and keeps its mark, while skill 2 lost it and stays without it
        // after the restart.
        Assert.Equal((true, false), (game.Save.MySkillData.IsNew(1), game.Save.MySkillData.IsNew(2)));
    }

    [Fact]
    public void The_pack_levels_toast_rises_clear_of_the_words_about_a_skill()
    {
        using var game = HomeTests.AtHome();
        game.Click("Skills");
        game.Click("Skill8");
        game.Click("PackLevel");
        var window = game.Shown<SkillCollectionViewController>().Single();
        UiNode[] words = [(UiNode)window.SelectedItemDescriptionText.Node, (UiNode)window.UnlockPanel];

        var framesShown = 0;
        // Looks at each frame, not just the final position, because the toast moves and could
        // cross the words on its way.
        for (var frame = 0; frame < 150; frame++, game.Step())
        {
            foreach (var toast in game.Shown<FloatingWindowController>().Where(toast => toast.BackgroundImage.IsActive))
            {
                framesShown++;
                var band = ((UiNode)toast.BackgroundImage.Node).ScreenRect;
                // Only the height of the overlap counts, so a toast level with the words fails
                // even when it is beside them.
                Assert.All(words, node => Assert.True(band.Intersect(node.ScreenRect).Height <= 0, $"{band}"));
            }
        }

        // Guards against an empty pass: had no toast appeared, the loop above would have checked
        // nothing.
        Assert.InRange(framesShown, 100, 150);
    }

    // A new player owns two weapons.
    [Theory]
    [InlineData("0 1 5 9", "2", 0.25f, "Weapons to go until the next level: 3")]
    [InlineData("0 1 2 9", "3", 1f, "Top level reached!")]
    [InlineData("3 5", "0", 0f, "Weapons to go until the next level: 1")]
    public void The_pack_level_is_the_first_that_is_locked(string weapons, string level, float fill, string toast)
    {
        using var game = HomeTests.AtHome();
        // Each number becomes the weapon count needed for the level at its position. With two
        // weapons, "0 1 5 9" opens levels 0 and 1, so level 2 is the first locked: 5 - 2 = 3 to
        // go, filled (2 - 1) / (5 - 1) = 0.25. In "0 1 2 9" the first locked level is also the
        // last, which reads as the top and is full.
        var rows = weapons.Split(' ').Select((count, index) => $"\nNormalLevel,{index},100,9,{count}");
        var table = TemplateDataManager.SkillPackGetLevelDataManager;
        table.OnCsvRead(TestData.Csv("LevelType,Level,Exp,UnlockCondition,UnlockValue" + string.Concat(rows)));
        table.CheckUnlockConditions();

        game.Click("Skills");
        game.Click("PackLevel");
        game.Settle();

        var widget = game.Shown<SkillLevelUnlockViewController>().Single();
        Assert.Equal((level, fill), (widget.CurrentLevelText.Text, widget.Progress.Value));
        Assert.True(game.Shows(toast));
    }

    [Fact]
    public void A_locked_first_level_is_empty_however_many_weapons_are_owned()
    {
        using var game = HomeTests.AtHome();

        // Rows are locked until their conditions have been checked.
        TemplateDataManager.SkillPackGetLevelDataManager.OnCsvRead(
            TestData.Csv("LevelType,Level,Exp,UnlockCondition,UnlockValue\nNormalLevel,0,1,9,1\nNormalLevel,1,1,9,5"));

        game.Click("Skills");
        game.Settle();

        var widget = game.Shown<SkillLevelUnlockViewController>().Single();
        // Two weapons exceed the 1 that level 0 asks for, yet the row is still locked, so progress
        // has to stay at 0 and not run past full.
        Assert.Equal(("0", 0), (widget.CurrentLevelText.Text, widget.Progress.Value));
    }
}
