using Rangefall.Foundation.Sound;
using Rangefall.Game.Flow;
using Rangefall.Weapons;

namespace Rangefall.BattleView.GunViews;

/// <summary>A grenade that slows time. Its row gives the time scale and the duration, both in thousandths.</summary>
public sealed class IceGrenadeViewController : GrenadeViewController
{
    private const float SlowPitch = 0.9f;

    public required AudioClip FreezeAudioClip { get; init; }

    protected override int? ContactRadius => null;

    protected override void PlayExplose()
    {
        GameController.Instance.ChangeTimeScale(Attr1 / Thousandths, Attr2 / Thousandths, TimeScaleType.All);
        SoundManager.Instance.PlaySingleSfxOneShot(FreezeAudioClip);
        Battle.Rig.Shake(ShakePreset);

        // Only the end of the slow motion puts the pitch back, and outside a running battle none begins.
        if (Battle.IsRunning)
        {
            SoundManager.Instance.MasterAudioMixer.SetFloat(MixerNames.MasterPitch, SlowPitch);
        }
    }
}
