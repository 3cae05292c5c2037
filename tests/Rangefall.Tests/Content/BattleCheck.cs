/*
 * Walks through a battle in each mode and inspects what is on the screen, for each language and
 * set of belongings that SceneCheck supplies. A mode is played from its start through the hint and
 * the pause page to its results, and the game is restarted before the next one. Watch lets time
 * pass, while Inspect is called on pages once they have come to rest.
 */
using Rangefall.BattleView.Pages;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Tests.Content;

public sealed class BattleCheck : SceneCheck
{
    [Theory]
    [MemberData(nameof(Players), MemberType = typeof(SceneCheck))]
    public void Every_battle_and_its_pages_can_be_read(string language, bool ownsEverything)
    {
        Become(language, ownsEverything);
        foreach (var mode in new[] { PlayLevelType.NormalLevel, PlayLevelType.TimeLevel, PlayLevelType.SkeetLevel })
        {
            Game.StartMode(mode);
            GameController.Instance.PlayerModel.AddScore(ownsEverything ? Fortune : 0);
            Watch(seconds: 2);
            // The guide has to be passed before the pause page can be inspected, and its hint is
            // itself a page to read.
            if (Game.Save.MyHintManager.FirstHintGuide)
            {
                Game.RunUntil(() => Game.Shows("Hint_tap"));
                Game.Settle();
                Inspect();
                Game.PassGuide();
            }

            InspectPause();
            if (mode == PlayLevelType.NormalLevel)
            {
                var pick = Open(WindowIds.SkillSelectUI, Screen.Center);
                Game.Settle();
                Inspect();
                Close(pick);
            }

            // An idle player meets the end of a round, or of the battle, by itself.
            Watch(seconds: mode == PlayLevelType.SkeetLevel ? 40 : 10);
            InspectResults();
            Game.Restart();
        }
    }

    private void InspectPause()
    {
        GameController.Instance.ShowPauseUI();
        Game.Settle();
        Inspect();
        Game.Click("BU_resume");
        // Leaves time for the countdown after resuming.
        Watch(seconds: 4);
    }

    private void InspectResults()
    {
        var score = GameController.Instance.PlayerModel.Score;
        // One battle reaches only one of these pages by itself, so each is opened by hand with the
        // score of the battle.
        foreach (var type in new[] { BattleUIType.RebornType, BattleUIType.TipsType, BattleUIType.NewScoreType })
        {
            // The battle may have opened its own page by now, and the previous round of this loop
            // leaves one as well.
            if (WindowManager.Instance.GetWindowBy(WindowIds.BattleUI) is { } earlier)
            {
                Close(earlier);
            }

            WindowManager.Instance.OpenWindow(WindowIds.BattleUI, rawContext: new BattleUIContext(type, score));
            Watch(seconds: 1.5f, every: 0.1f);
            Inspect();
        }

        // Calls the handler directly, so the preview opens whether or not the last page can be
        // clicked yet.
        WindowManager.Instance.GetWindowBy(WindowIds.BattleUI)!.Roots[0].Require<BattleUIController>().OnShare();
        Game.Settle();
        Inspect();
    }
}
