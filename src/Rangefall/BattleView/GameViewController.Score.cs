using Rangefall.Game.Models;

namespace Rangefall.BattleView;

public partial class GameViewController
{
    private const float PunchSeconds = 0.2f;
    private const float RecordPeakScale = 1.05f;
    private const float RecordRiseSeconds = 0.1f;

    private static readonly Color _highscoreColor = Color.Hex(0xFFD800);

    /// <summary>Holds the score and the score to beat.</summary>
    public Node ScorePanel { get; set; } = null!;

    public Label ScoreText { get; set; } = null!;

    /// <summary>The score to beat, or the news that it has been beaten.</summary>
    public Label TopScoreText { get; set; } = null!;

    /// <summary>The mode's own record.</summary>
    protected virtual int BestScore { get => Records.HighestScore; set => Records.HighestScore = value; }

    protected virtual float ScorePunch => 0.5f;

    /// <summary>The scale at which the news of a record comes to rest.</summary>
    protected virtual float RecordScale => 0.8f;

    private void ResetScore()
    {
        TopScoreText.Show($"{Localization.Get("Game_best")} {BestScore}");
        ScoreText.Show(0);
    }

    private void OnPlayerScore(PlayerModel player, int score)
    {
        ScoreText.Show(score);
        ScoreText.Node.PunchScale(ScorePunch, PunchSeconds).InRealTime();
        if (score > BestScore)
        {
            ShowRecord();
        }
    }

    private void ShowRecord()
    {
        var node = TopScoreText.Node;
        TopScoreText.Color = _highscoreColor;
        TopScoreText.Key = "Title_newsore";
        node.StopTweens();
        node.ScaleTo(RecordPeakScale, RecordRiseSeconds).Eased(Ease.OutSine).InRealTime()
            .Then(() => node.ScaleTo(RecordScale, PunchSeconds).Eased(Ease.InSine).InRealTime());
    }
}
