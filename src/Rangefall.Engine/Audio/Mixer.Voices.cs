namespace Rangefall.Engine.Audio;

public static partial class Mixer
{
    public const int MaxVoices = 32;
    public const int MaxVoicesOfOneClip = 5;

    // The spare half lets a stolen voice fade away beside the one that takes its place.
    private static readonly Voice[] _voices = [.. Enumerable.Range(0, MaxVoices * 2).Select(_ => new Voice())];

    /// <summary>How many sounds are playing.</summary>
    public static int VoiceCount => _voices.Count(static voice => voice.IsHeld);

    /// <summary>Whether any source is playing the clip.</summary>
    public static bool IsPlaying(AudioClip clip) => Array.Exists(_voices, voice => voice.IsHeld && voice.Clip == clip);

    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsHeld && voice.Source == source)
            {
                return true;
            }
        }

        return false;
    }

    internal static void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        if ((isOneShot || !source.Loop) && HasJustStarted(clip))
        {
            return;
        }

        MakeRoom(MaxVoicesOfOneClip, clip);
        MakeRoom(MaxVoices, clip: null);
        var slot = Array.Find(_voices, static voice => voice.Source is null)
            ?? Array.Find(_voices, static voice => !voice.IsHeld);
        slot!.Start(source, clip, volume, isOneShot);
    }

    internal static void Release(AudioSource source, bool includeOneShots)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && (includeOneShots || !voice.IsOneShot))
            {
                voice.Release();
            }
        }
    }

    // Copies that start together add up to one much louder sound: eight pellets must not make an eightfold hit.
    private static bool HasJustStarted(AudioClip clip)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsHeld && voice.Clip == clip && voice.StartFrame == Time.Frame)
            {
                return true;
            }
        }

        return false;
    }

    private static void MakeRoom(int limit, AudioClip? clip)
    {
        var count = 0;
        Voice? least = null;
        foreach (var voice in _voices)
        {
            if (voice.IsHeld && (clip is null || voice.Clip == clip))
            {
                count++;
                least = least is null || voice.Worth < least.Worth ? voice : least;
            }
        }

        if (count >= limit)
        {
            least!.Release();
        }
    }
}
