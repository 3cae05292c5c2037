/*
 * Fits the shared battle view to the skeet mode. SetUpMode listens to the level, the result panel
 * and gun switches, and changes the aim settings in GameConfig; OnDestroy removes the handlers and
 * puts the aim method and auto-aim back for other modes. In between, the overrides close the scope
 * or stop the result panel before the base class does its part.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Weapons.Aim;

namespace Rangefall.BattleView.Skeet;

/// <summary>The skeet mode's view: a fixed stand, aim in depth, the scope, and a result after every stage.</summary>
public sealed partial class GameViewMode3Controller : GameViewController
{
    private const float SphereCastRadius = 1;

    /// <summary>
    /// Null until SetUpMode has run, which OnDestroy uses to tell whether there is anything to
    /// undo.
    /// </summary>
    private SkeetLevelModel? _level;
    /// <summary>
    /// The auto-aim settings as they were before this mode, given back in OnDestroy.
    /// </summary>
    private (bool ByAngle, bool ByDistance) _autoAimElsewhere;

    /// <summary>Where the gun anchor stands during play.</summary>
    public required Vector3 GunShootPosition { get; init; }

    public required Vector2 CameraPosition { get; init; }

    public required SnipperAimViewController SnipperViewController { get; init; }

    public required SkeetComboController ComboController { get; init; }

    protected override int BestScore { get => Records.HighestSkeetScore; set => Records.HighestSkeetScore = value; }

    protected override bool HasHitPoints => false;

    protected override bool TakesBackTempGun => false;

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>
    /// Turns auto-aim off for play. SetUpMode must have saved the settings by then, or it would
    /// save them as off.
    /// </summary>
    public override void MoveToGameStartPosition()
    {
        (Config.AutoAimAngle, Config.AutoAimInDistance) = (false, false);
        MoveIntoPlay(GunShootPosition, CameraPosition, Quaternion.Euler(SnipperAimViewController.RestPitch, 0, 0));
    }

    public override void MoveToGameEndPosition()
    {
        // A result that is still playing would otherwise call back later, and pay awards or start
        // a stage in a game that has ended.
        FinishPanelController.Stop();
        base.MoveToGameEndPosition();
        ItemGenerator.Instance.ItemGenerateZ = 0;
    }

    public override void GameRestart(bool isReborn)
    {
        // Stopped before the restart, so that the old stage's result cannot advance or finish the
        // new run.
        FinishPanelController.Stop();
        base.GameRestart(isReborn);
    }

    /// <summary>
    /// Also reached from OnResultShownFinish, when a stage was failed.
    /// </summary>
    public override void GameFinishing()
    {
        SnipperViewController.CloseSniperSight();
        base.GameFinishing();
    }

    public override void OnPause()
    {
        // At any other time the camera is on its way in or out, and closing the scope would snatch it back.
        if (GameController.Instance.State == GameState.Running)
        {
            SnipperViewController.CloseSniperSight();
        }

        base.OnPause();
    }

    protected override void SetUpMode()
    {
        // The cast throws if the current level is of another mode, so the level must be in place
        // before this runs.
        _level = (SkeetLevelModel)LevelController.Instance!.CurrentLevel;
        _level.OnLevelFinishEvent += OnLevelFinished;
        FinishPanelController.OnResultShown += OnResultShown;
        FinishPanelController.OnResultShownFinish += OnResultShownFinish;
        MyGameModel.OnGunSwitch += OnGunSwitch;
        // The event tells only of later switches, so the gun already in hand is fitted here.
        FitScope();
        LeftWall.IsShown = RightWall.IsShown = false;
        _autoAimElsewhere = (Config.AutoAimAngle, Config.AutoAimInDistance);
        (Config.AimMethod, Config.SphereCastRadius) = (GameConfig.AimMethodType.RayCastOnObject, SphereCastRadius);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without set-up, the saved auto-aim pair would still be its default of false and false,
        // and restoring it would turn auto-aim off elsewhere.
        if (_level is not null)
        {
            _level.OnLevelFinishEvent -= OnLevelFinished;
            FinishPanelController.OnResultShown -= OnResultShown;
            FinishPanelController.OnResultShownFinish -= OnResultShownFinish;
            MyGameModel.OnGunSwitch -= OnGunSwitch;
            Config.AimMethod = GameConfig.AimMethodType.RayCastOnPlane;
            (Config.AutoAimAngle, Config.AutoAimInDistance) = _autoAimElsewhere;
        }
    }

    private void FitScope() => SnipperViewController.IsSnipper = CurrentGun.Data.Type == GunTemplateData.GunType.Sniper;

    /// <summary>
    /// The id is not needed, since FitScope reads CurrentGun, which must already be the new gun
    /// when the event comes.
    /// </summary>
    private void OnGunSwitch(int id) => FitScope();
}
