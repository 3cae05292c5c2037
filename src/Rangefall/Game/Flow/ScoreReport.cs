/*
 * Passes one battle's score on in three steps: two global events, the all-time and daily
 * leaderboards, then the platform's social boards. The mode is turned into boards once, so the
 * leaderboards and the social board agree. Nothing is kept between calls, so a second call reports
 * the score again.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Services;
using Rangefall.Services.Leaderboard;
using Rangefall.Services.Social;

namespace Rangefall.Game.Flow;

/// <summary>Tells the daily tasks and the leaderboards of a battle's score.</summary>
internal static class ScoreReport
{
    public static void Send(PlayLevelType mode, PlayerModel player)
    {
        var result = new GlobalEventArgs((int)mode, player.Score);
        GlobalNofitier.Instance.Send(GlobalEvent.DailyScoreAboveEvent, result);
        GlobalNofitier.Instance.Send(GlobalEvent.DailyScoreCountEvent, result);

        // A mode other than the normal and timed ones falls to the skeet boards, so a new mode
        // would report there until it has its own arm.
        var (allTime, today, social) = mode switch
        {
            PlayLevelType.NormalLevel =>
                (LeaderBoardType.Classic, LeaderBoardType.ClassicToday, SocialBoard.HighestScore),
            PlayLevelType.TimeLevel => (LeaderBoardType.Timing, LeaderBoardType.TimingToday, SocialBoard.Timed),
            _ => (LeaderBoardType.Skeet, LeaderBoardType.SkeetToday, SocialBoard.Skeet),
        };
        // LevelId stays null in the timed mode, and wherever no LevelController exists, because
        // the pattern { } does not match null.
        var info = new ScoreExtraInfo
        {
            GunId = GameSettings.Instance.PlayerSaveData.EquipmentData.Weapon1.ItemId,
            LevelId = (mode, LevelController.Instance?.CurrentLevel) switch
            {
                (PlayLevelType.NormalLevel, { } level) => level.Label,
                (PlayLevelType.SkeetLevel, { } level) => $"{level.CurrentLevel}",
                _ => null,
            },
        };
        LeaderBoardManager.Instance.SendScore(allTime, player.Score, null, info);
        LeaderBoardManager.Instance.SendScore(today, player.Score, null, info);

        Platform.Current.Social.SubmitScore(social, player.Score);
        if (mode == PlayLevelType.NormalLevel)
        {
            Platform.Current.Social.SubmitScore(SocialBoard.HighestDestroys, player.HitCount);
        }
    }
}
