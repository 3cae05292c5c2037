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
            Game.Settle();
            Inspect();

            if (mode == PlayLevelType.NormalLevel)
            {
                var pick = Open(WindowIds.SkillSelectUI, Screen.Center);
                Game.Settle();
                Inspect(pick.Roots);
                Close(pick);
            }

            GameController.Instance.PlayerModel.AddScore(ownsEverything ? Fortune : 0);
            GameController.Instance.ShowPauseUI();
            Game.Settle();
            Inspect();
            Close(WindowManager.Instance.GetWindowBy(WindowIds.BattleUI)!);
            InspectPages(GameController.Instance.PlayerModel.Score);
        }
    }

    private void InspectPages(int score)
    {
        foreach (var type in new[] { BattleUIType.RebornType, BattleUIType.TipsType })
        {
            Close(OpenPage(type));
        }

        var record = OpenPage(BattleUIType.NewScoreType).Roots[0].Require<BattleUIController>();
        record.OnShare();
        Game.Settle();
        Inspect();

        // Going home could bring up a prompt or a new gun, which would stand in the way of the next battle.
        Game.Restart();

        Window OpenPage(BattleUIType type)
        {
            var window = Open(WindowIds.BattleUI, new BattleUIContext(type, score));
            Game.Settle();
            Inspect();
            return window;
        }
    }
}
