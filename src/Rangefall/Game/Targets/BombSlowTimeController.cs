/*
 * Slows the battle when the pack is shot open, handing the same SlowDownTime to the time scale and
 * to the level's ice.
 */
using Rangefall.Foundation.Sound;
using Rangefall.Game.Flow;

namespace Rangefall.Game.Targets;

/// <summary>The ice pack, which slows the battle and stops the timed mode's clock.</summary>
public sealed class BombSlowTimeController : PackController
{
    private const float SlowPitch = 0.9f;

    public float SlowDownScale { get; init; } = 0.5f;

    public float SlowDownTime { get; init; } = 6;

    public required IReadOnlyList<AudioClip> FreezeAudioClip { get; init; }

    protected override void Open()
    {
        GameController.Instance.ChangeTimeScale(SlowDownScale, SlowDownTime, TimeScaleType.All);
        Level?.SetIce(true, SlowDownTime);
        SoundManager.Instance.PlayRandomSfxOneShot(FreezeAudioClip);
        // The pitch is given no duration: it stays at 0.9 until something sets it again.
        SoundManager.Instance.MasterAudioMixer.SetFloat(MixerNames.MasterPitch, SlowPitch);
    }
}
