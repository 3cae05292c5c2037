using Rangefall.Art.Sounds;

namespace Rangefall.Foundation.Sound;

/// <summary>Gives a button or a toggle its click, or a page the sounds that its animation calls for.</summary>
public sealed class SoundTracker(SoundTracker.SoundUISourceType soundUISource) : Component
{
    /// <summary>What the tracker sits on.</summary>
    public enum SoundUISourceType
    {
        Button,
        Toggle,
        PageAction,
    }

    public SoundUISourceType SoundUISource => soundUISource;

    public AudioClip? ButtonAudio { get; init; } = UiSounds.Click;

    public AudioClip? PageOutAudio { get; init; } = UiSounds.PageOut;

    public AudioClip? PageInAudio { get; init; } = UiSounds.PageIn;

    /// <summary>The usual tracker for that kind of button.</summary>
    public static SoundTracker For(Button button) => button is Toggle
        ? new(SoundUISourceType.Toggle) { ButtonAudio = UiSounds.Toggle }
        : new(SoundUISourceType.Button);

    public void PlayPageInSound() => Play(PageInAudio);

    public void PlayPageOutSound() => Play(PageOutAudio);

    protected override void OnStart()
    {
        if (SoundUISource == SoundUISourceType.Button)
        {
            Node.Require<Button>().Clicking += () => Play(ButtonAudio);
        }
        else if (SoundUISource == SoundUISourceType.Toggle)
        {
            Node.Require<Toggle>().Changed += isOn => Play(isOn ? ButtonAudio : null);
        }
    }

    // A window may be shown before the main scene, and its manager, are there.
    private static void Play(AudioClip? clip) => SoundManager.Instance?.PlaySingleSfxOneShot(clip);
}
