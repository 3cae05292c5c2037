/*
 * Turns a shot into a camera shake. Shoot calls CameraShake after the discharge, and the public
 * ShakeCamera reaches the same virtual method without a shot. Both build up _currentShakeTime,
 * which OnFrame drains by the time passed.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;

namespace Rangefall.Weapons.Guns;

public partial class GunController
{
    protected const float ScreenShakeDuration = 0.2f;

    private const float ShakeGainPerInterval = 2.5f;
    private const float MinShakeBuildUp = 0.4f;
    private const float MaxShakeBuildUp = 1.5f;
    private const float ShakeRoll = 0.2f;

    private float _currentShakeTime;

    /// <summary>Whether the last attempt to shoot got as far as its recoil.</summary>
    public bool IsLastFireShake { get; private set; }

    protected static bool IsShakeScreenOn => GameSettings.Instance.PlayerSaveData.MyRecordData.IsShakeScreenOn;

    protected float RecoilStrength =>
        GameConfig.Instance.CameraShakeStrengthPerRecoil * CurrentAttribute[GunAttribute.Recoil];

    public void ShakeCamera(Vector3 aimPosition) => CameraShake(aimPosition);

    /// <summary>Knocks the picture along the shot; rapid fire builds the knock up.</summary>
    protected virtual void CameraShake(Vector3 aimPosition)
    {
        if (!IsShakeScreenOn)
        {
            return;
        }

        // At an interval of 0.1 s a shot adds 0.25 while about 0.1 drains between shots: 0.4 on
        // the first, then 0.55, 0.7 and so on up to 1.5.
        _currentShakeTime = Math.Clamp(
            _currentShakeTime + _shootInterval * ShakeGainPerInterval, MinShakeBuildUp, MaxShakeBuildUp);
        var direction = (aimPosition - Node.Position).Normalized;
        var damping = 1 - Battle.PlayerSkills.SkillAttribute.GetPercentValue(PlayerAttribute.RecoilDecreasePercent);
        // The cap applies before damping and build-up, so a capped 2 with damping 0.8 and build-up
        // 1.5 gives 2.4.
        var strength =
            MathF.Min(RecoilStrength, GameConfig.Instance.MaxScreenShakeStrength) * damping * _currentShakeTime;
        var turn = new Vector3(-1, 0, direction.X > 0 ? ShakeRoll : -ShakeRoll);
        Battle.Rig.Shake(new CameraShake(ScreenShakeDuration, direction.XY * strength, Swings: 1, turn * strength));
    }
}
