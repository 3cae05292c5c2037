/*
 * Redraws the remaining time whenever LevelReadout passes on news of the level, so it keeps no
 * timer of its own. The level has to be a TimeModeLevelController, or the cast in Draw throws.
 */
using Rangefall.Game.Levels;

namespace Rangefall.BattleView.Hud;

/// <summary>The timed mode's clock, which turns red and throbs through the last ten seconds.</summary>
public sealed class TimePanelController : LevelReadout
{
    private const int UrgentSeconds = 10;
    private const float Punch = 0.2f;
    private const float PunchSeconds = 0.2f;

    public required Label TimeText { get; init; }

    protected override void Draw(LevelController level)
    {
        // The cast drops the fraction and Max stops the time at 0, so 75.8 seconds left reads
        // "01:15".
        var seconds = (int)MathF.Max(((TimeModeLevelController)level).LeftTime, 0);
        TimeText.Show($"{seconds / 60:D2}:{seconds % 60:D2}");
        TimeText.Color = seconds <= UrgentSeconds ? Color.Red : Color.White;
        if (seconds <= UrgentSeconds)
        {
            TimeText.Node.PunchScale(Punch, PunchSeconds).InRealTime();
        }
    }
}
