/*
 * Checks the window in which the player picks a skill: how a shot pack opens it, how the choice
 * reaches the player, and who resumes the battle afterwards. Normally the pick itself leads to the
 * countdown, but when the pause page has opened meanwhile, that page keeps the say. A last test
 * looks up the icon of each skill in the table.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;

namespace Rangefall.Tests.BattleView.Pages;

public sealed class SkillPickTests : PageTest
{
    [Fact]
    public void A_skill_pack_pauses_the_battle_and_gives_the_chosen_skill_once()
    {
        StartBattle();
        var gained = new List<int>();
        Player.PlayerSkillManager.OnPlayerSkillListChangeEvent += skills => gained = [.. skills];
        var pack = ItemGenerator.Instance.GenerateOneItemById(PlayerModel.SkillPackId, "0")!.Node;
        // The pack has to come down into view before it can be aimed at.
        Game.RunUntil(() => Camera.Main.WorldToScreen(pack.Position).Y < 900);
        // A shot may miss the moving pack, so it is tried up to ten times; if the window never
        // opens, the state check below fails.
        for (var shots = 0; shots < 10 && !Game.Windows.Contains(WindowIds.SkillSelectUI); shots++)
        {
            Game.Shoot(pack);
            Game.Run(0.3f);
        }

        Game.Settle();
        Assert.Equal(GameState.Pause, State);
        Assert.Equal((0, 0), Stage());
        var first = Game.Texts;
        Game.Click("1");
        // The one text that was not there before the click is the description of the chosen skill,
        // later compared with the skill gained.
        var description = Assert.Single(Game.Texts.Except(first));
        Game.Click("SkillSelect_ok");
        // A second tap at the same place must not give the skill twice, which the single entry in
        // gained confirms.
        Game.Tap(Input.Pointer);

        var skill = TemplateDataManager.PlayerSkillDataManager.GetDetailTemplateData(Assert.Single(gained))!;
        Assert.Equal(description, skill.GetDescription());
        AssertCountsDownToPlay();
        Assert.Equal((1, 1), Stage());

        // How much of the banners and of the praise shows, which the card would otherwise land on.
        static (float, float) Stage() => (
            GameController.Instance.MyGameViewer!.Banners.Opacity,
            GameController.Instance.ViewWrapper.BattleCanvas.Opacity);
    }

    [Fact]
    public void A_pick_that_the_pause_page_overtook_leaves_the_resuming_to_the_page()
    {
        StartBattle();
        WindowManager.Instance.OpenWindow(WindowIds.SkillSelectUI, rawContext: Screen.Center);
        // Pausing and resuming the app brings up the pause page while the pick is still open.
        Game.Runtime.SetPaused(true);
        Game.Runtime.SetPaused(false);
        Game.Settle();
        Game.Click("SkillSelect_ok");
        // Five seconds are time enough for a countdown, had the pick wrongly started one.
        Game.Run(5);
        Assert.Equal(GameState.Pause, State);
        Assert.True(IsOpen);

        Game.Click("BU_resume");
        AssertCountsDownToPlay();
    }

    [Fact]
    public void Every_skill_has_its_icon()
    {
        var skills = TemplateDataManager.PlayerSkillDataManager;
        Assert.All(skills.Rows, row =>
            Assert.NotNull(Resources.Find<Sprite>(skills.GetDetailTemplateData(row.SkillId)!.Icon)));
    }
}
