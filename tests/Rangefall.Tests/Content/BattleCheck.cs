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
        PlayLevelType[] modes = ownsEverything
            ? [PlayLevelType.NormalLevel, PlayLevelType.TimeLevel, PlayLevelType.SkeetLevel]
            : [PlayLevelType.NormalLevel];
        foreach (var mode in modes.Where(mode => SceneLoader.RegisteredNames.Contains($"BattleMode{(int)mode + 1}")))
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
        record.OnHome();
        Game.Run(2);

        Window OpenPage(BattleUIType type)
        {
            var window = Open(WindowIds.BattleUI, new BattleUIContext(type, score));
            Game.Settle();
            Inspect();
            return window;
        }
    }
}
