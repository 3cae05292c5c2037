using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;

namespace Rangefall.BattleView;

public partial class GameViewController
{
    /// <summary>How long the camera and the gun take to move into play, and out of it.</summary>
    protected const float MoveSeconds = 1;

    private const float PlayPlaneZ = 6;
    private const float FeverGlow = 0.15f;
    private const float GlowFadeSeconds = 0.5f;

    private static readonly Vector2 _playView = new(0, 4.5f);
    private static readonly Vector2 _homeView = new(0, 1.8f);

    private bool _isFever;

    public Node LeftWall { get; set; } = null!;

    public Node RightWall { get; set; } = null!;

    public Node TopWall { get; set; } = null!;

    /// <summary>The point of the targets' plane under the screen's bottom left corner.</summary>
    public Vector3 LeftX { get; private set; }

    /// <summary>The point of the targets' plane under the screen's bottom right corner.</summary>
    public Vector3 RightX { get; private set; }

    /// <summary>Where the gun anchor rests between battles.</summary>
    public Vector3 StandbyGunPosition { get; private set; }

    protected static Node GunPosition => Wrapper.GunPosition;

    private static CameraRig Rig => Wrapper.MyCamera.Node.Require<CameraRig>();

    public virtual void MoveToGameStartPosition()
    {
        Logger.Log("Stat Move Camera");
        ItemGenerator.Instance.ItemGenerateZ = PlayPlaneZ;
        MoveIntoPlay(StandbyGunPosition with { Z = PlayPlaneZ }, _playView, Quaternion.Identity);
        GameConfig.Instance.AutoAimAngle = Records.IsAutoAimOn;
    }

    public virtual void MoveToGameEndPosition() =>
        Move(StandbyGunPosition, _homeView, Quaternion.Identity, TimeBase.Real);

    /// <summary>Takes the gun anchor and the camera to their places, and then lets play begin.</summary>
    protected void MoveIntoPlay(Vector3 gunPosition, Vector2 cameraPosition, Quaternion cameraRotation)
    {
        // In game time, so that play does not begin while the countdown after a revive holds the game.
        Move(gunPosition, cameraPosition, cameraRotation, TimeBase.Game).Then(() =>
        {
            Rig.Node.LocalPosition = cameraPosition.WithZ(GameSettings.CameraZPos);
            Rig.Node.LocalRotation = cameraRotation;
            ItemGenerator.Instance.ReCaliberateByCamera();
            SetWalls();
            GlobalNofitier.Instance.Send(GlobalEvent.GameReadyEvent);
        });
    }

    private static Tween Move(Vector3 gunPosition, Vector2 cameraPosition, Quaternion cameraRotation, TimeBase clock)
    {
        GunPosition.StopTweens();
        GunPosition.MoveTo(gunPosition, MoveSeconds).InRealTime();
        Rig.StopShaking();
        Rig.Node.StopTweens();
        Rig.Node.RotateTo(cameraRotation, MoveSeconds).On(clock);
        return Rig.MoveTo(cameraPosition, MoveSeconds).On(clock);
    }

    private static void SetGlow(float intensity) =>
        (Wrapper.GlowController.Intensity, Wrapper.GlowController.IsEnabled) = (intensity, intensity > 0);

    private void SetWalls()
    {
        LeftWall.Position = LeftX = Under(0, 0);
        RightWall.Position = RightX = Under(Screen.Width, 0);
        TopWall.Position = Under(0, Screen.Height);

        static Vector3 Under(float x, float y) =>
            MyUtils.GetWorldPositionOnPlane(Wrapper.MyCamera, new Vector2(x, y), ItemGenerator.Instance.ItemGenerateZ);
    }

    private void OnFeverStateChange(FeverModel model, FeverModel.FeverState state, FeverModel.FeverTrigger trigger)
    {
        if (state == FeverModel.FeverState.Fever)
        {
            _isFever = true;
            SetGlow(FeverGlow);
            GlobalNofitier.Instance.Send(
                GlobalEvent.DailyClassicRanpageEvent, new((int)GameController.Instance.LevelType));
        }
        else if (state == FeverModel.FeverState.Normal)
        {
            Node.Animate(2 * FeverGlow, 0, GlowFadeSeconds, SetGlow).Then(() => _isFever = false);
        }
    }

    private void OnFeverComboCountChange(FeverModel model, int count)
    {
        if (!_isFever)
        {
            var share = (float)count / (GameConfig.Instance.FeverConfig ?? new()).FeverNeedComboCount;
            SetGlow(FeverGlow * Scalar.Clamp01(share));
        }
    }
}
