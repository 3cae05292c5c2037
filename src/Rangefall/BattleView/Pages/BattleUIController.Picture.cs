/*
 * Makes the picture for the result card. TakePic poses the gun, writes the texts and starts the
 * screenshot routine, whose callback puts the gun back and shows the card. ResetGunState undoes
 * the firing that PoseGun started, and also runs when the window closes.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Services.Share;

namespace Rangefall.BattleView.Pages;

public sealed partial class BattleUIController
{
    private const float PosedGunZ = 2.5f;
    private const float PoseAngle = 20;
    private const int PoseJitter = 5;
    private const float PoseReach = 2;

    public ScreenShotCreator ScreenShot { get; set; } = null!;

    /// <summary>This list and the next three hold a text on the picture, and the same on each card.</summary>
    public List<Label> ModeList { get; } = [];

    public List<Label> TitleList { get; } = [];

    public List<Label> TotalScoreTextList { get; } = [];

    public List<Label> DefeatedTextList { get; } = [];

    /// <summary>
    /// The last arm serves the skeet mode and any level type not named above it.
    /// </summary>
    private static int BestScore => Game.LevelType switch
    {
        PlayLevelType.NormalLevel => Save.MyRecordData.HighestScore,
        PlayLevelType.TimeLevel => Save.MyRecordData.HighestTimeScore,
        _ => Save.MyRecordData.HighestSkeetScore,
    };

    private static void PoseGun()
    {
        var (anchor, gun) = (Game.ViewWrapper.GunPosition, Game.ViewWrapper.CurrentGun!);
        // A tween still running on the anchor would move the gun out of its pose.
        anchor.StopTweens();
        anchor.Position = anchor.Position with { Z = PosedGunZ };
        // Random.Next leaves out its upper bound, so Jitter gives -5 to 4. The first angle
        // therefore lies between -25 and -16 degrees, and the second between 15 and 24.
        var aim = Quaternion.Euler(Jitter() - PoseAngle, Jitter() + PoseAngle, 0) * Vector3.UnitZ;
        gun.SetParam(useRayCast: false, ignoreState: true, alwaysFire: true);
        gun.SetLookAtPosition(gun.Node.Position + aim * PoseReach);
        gun.StartFire(Vector3.Zero, beforeShakeCallback: null);

        static int Jitter() => MyUtils.Random.Next(-PoseJitter, PoseJitter);
    }

    private static void ResetGunState()
    {
        // There may be no gun when the window closes, so each call allows for null.
        var gun = Game.ViewWrapper.CurrentGun;
        gun?.EndFire();
        gun?.SetParam(useRayCast: true, ignoreState: false, alwaysFire: false);
    }

    private void TakePic(bool isNew)
    {
        // The card is chosen here but shown only in the callback, once the picture has been taken.
        var (card, view) = (isNew ? BattleEndWithNewScoreCanvas : BattleEndWithTipsCanvas, Game.MyGameViewer!);
        // The pose and the texts have to be in place before TakePicture starts, since they belong
        // to the picture.
        PoseGun();
        WriteResult(isNew);
        ScreenShot.Node.IsShown = true;
        ScreenShot.Image = isNew ? HightRawImage : TipRawImage;
        ScreenShot.StartRoutine(ScreenShot.TakePicture(needEnable: false, () =>
        {
            Game.ViewWrapper.GunPosition.Position = view.StandbyGunPosition;
            ResetGunState();
            card.Show();
        }));
    }

    private void WriteResult(bool isNew)
    {
        var score = Game.PlayerModel.Score;
        var title = isNew ? Localization.Get("BU_scoretitle") : $"{Localization.Get("Game_best")} {BestScore}";
        // The cast drops any fraction before the number goes into the prompt.
        var beaten = (int)(GameConfig.Instance.ScoreToRankConfig ?? new()).GetScoreRange(score, Game.LevelType);
        ModeList.ForEach(label => label.Key = $"Game_mode{ModeNumber}");
        TitleList.ForEach(label => label.Text = title);
        TotalScoreTextList.ForEach(label => label.Show(score));
        DefeatedTextList.ForEach(label => label.ShowKey("Game_defeatprompt", beaten));
    }
}
