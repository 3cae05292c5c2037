namespace Rangefall.Engine.Audio;

/// <summary>
/// A balance between a mixer's groups, in decibels on top of their faders, so that it never undoes a player's setting.
/// </summary>
public sealed class AudioSnapshot(AudioMixer mixer, params (AudioGroup Group, float Decibels)[] offsets)
{
    /// <summary>Makes this the mixer's balance over that much real time.</summary>
    public void TransitionTo(float seconds)
    {
        foreach (var group in mixer.Groups)
        {
            group.BeginTransition(Array.Find(offsets, offset => offset.Group == group).Decibels, seconds);
        }
    }
}
