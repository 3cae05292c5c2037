/*
 * Picks the parts that set the normal mode apart and hands them to BattleScene.Build, which puts
 * the scene together.
 */
using Rangefall.BattleView.Feedback;
using Rangefall.BattleView.Hud;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Levels;

namespace Rangefall.BattleView;

/// <summary>The normal mode's battle: hearts, levels and the fever bar.</summary>
public static class NormalBattleScene
{
    public static Node[] Build()
    {
        // The same bubble goes to the scene as its Emotion and to the fever bar, so both work on
        // one object.
        var emotion = FeedbackParts.Bubble();
        var driver = new LevelController { LevelType = PlayLevelType.NormalLevel };
        // If there is no fever configuration, a new one with its default values supplies the bonus
        // multiple.
        return BattleScene.Build(WindowIds.BattleMode1, new GameViewController(), driver, new BattleScene.Parts
        {
            Emotion = emotion,
            Status = [HudParts.Hearts(), HudParts.Stage("Game_level")],
            UnderScore = [HudParts.FeverBar(emotion)],
            Behind = [FeedbackParts.Fever((GameConfig.Instance.FeverConfig ?? new()).FeverScoreBonusMultiple)],
        });
    }
}
