using Rangefall.Data.Tables;
using Rangefall.Game.Levels;

namespace Rangefall.BattleView.Hud;

/// <summary>Shows the level and its wave; in the skeet mode, the stage.</summary>
public sealed class WavePanelController : LevelReadout
{
    public required Label WaveText { get; init; }

    protected override void Draw(LevelController level)
    {
        var model = level.CurrentLevel;
        if (level.LevelType == PlayLevelType.SkeetLevel)
        {
            WaveText.Show(model.CurrentLevel);
        }
        else
        {
            WaveText.Show($"{model.CurrentLevel}-{model.CurrentWave}");
        }
    }
}
