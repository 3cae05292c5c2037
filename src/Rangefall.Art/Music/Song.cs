using Rangefall.Art.Sounds.Synthesis;

namespace Rangefall.Art.Music;

/// <summary>One player of a song.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Wet">How much of it goes into the hall.</param>
internal sealed record Track(Sound Sound, float Pan = 0, float Wet = 0);

/// <summary>Seats tracks across a stereo stage in a shared hall, and makes a seamless loop of them.</summary>
internal static class Song
{
    private const float HallSeconds = 1.2f;
    private const int RightHallStretch = 29;

    // Long enough for the last notes and the hall to die away, over the loop's beginning.
    private const float TailSeconds = 3;

    public static AudioClip Loop(float seconds, Func<Track[]> arrange, Loudness loudness = Loudness.Music) =>
        new(seconds, () => Render(seconds, arrange(), loudness), isStereo: true);

    private static float[] Render(float seconds, Track[] tracks, Loudness loudness)
    {
        var hall = new float[Mixer.FramesIn(seconds + TailSeconds)];
        Sound.Mix(tracks.Select(track => track.Sound * track.Wet)).AddTo(hall);

        // One side after the other: side by side, their rooms and loops would double the scratch of the longest
        // sound that the game makes.
        var stereo = new float[Mixer.FramesIn(seconds) * 2];
        for (var side = 0; side < 2; side++)
        {
            var mix = Reverb.Of(hall, HallSeconds, side * RightHallStretch);
            Sound.Mix(tracks.Select(track => track.Sound * MathF.Sqrt(1 + track.Pan * (side * 2 - 1)))).AddTo(mix);
            var loop = Mastering.Loop(mix, seconds);
            for (var i = 0; i < loop.Length; i++)
            {
                stereo[i * 2 + side] = loop[i];
            }
        }

        Mastering.Level(stereo, loudness, channels: 2);
        return stereo;
    }
}
