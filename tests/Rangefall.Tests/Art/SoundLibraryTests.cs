/*
 * Decodes the clips of the sound library and looks for audible faults, and checks that written
 * notes sound at their pitch. FaultOf names the first fault it finds, or null, and judges loops by
 * their seam and other clips by their ends.
 */
using Rangefall.Art.Music;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sounds.Synthesis;

namespace Rangefall.Tests.Art;

public sealed class SoundLibraryTests
{
    [Fact]
    public void No_clip_is_silent_clipped_off_centre_or_clicks_at_its_ends()
    {
        AudioClip[] loops =
            [Soundtrack.Theme, Soundtrack.Fever, Soundtrack.Combo, BulletSounds.EnergyHum, ItemSounds.BombFuse];
        SoundLibrary.Warm();

        Assert.Empty(
            from sound in SoundLibrary.All
            from clip in sound.Clips
            let fault = FaultOf(clip, loops.Contains(clip))
            where fault is not null
            select $"{sound.Name} {fault}");
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C2", 65.41)]
    [InlineData("F#5", 739.99)]
    public void A_written_note_sounds_at_its_pitch(string note, float hertz)
    {
        // The rest takes one step of 0.5 s, which is cut off here; the note and its hold take two,
        // leaving one second of sound.
        var samples = Notes.Play((pitch, seconds) => Synth.Sine(pitch, seconds), step: 0.5f, $". | {note} -")
            .ToClip(Loudness.Cue).Decode()[(Mixer.SampleRate / 2)..];

        // A sine rises through zero once a cycle, so the count over one second is the frequency:
        // about 440 for A4.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.Equal(hertz, cycles, tolerance: 1.5f);
    }

    private static string? FaultOf(AudioClip clip, bool isLoop)
    {
        var channels = clip.IsStereo ? 2 : 1;
        var samples = clip.Decode();
        var peak = samples.Max(MathF.Abs);
        // The largest step between neighbouring frames near either end; a loop may jump no further
        // than this from its last frame to its first. Stereo samples alternate, so a neighbour is
        // two places away. The clip needs more than 100 + channels samples.
        var stepNearSeam = Enumerable.Range(1, 100).Max(i => MathF.Max(
            MathF.Abs(samples[i] - samples[i + channels]), MathF.Abs(samples[^i] - samples[^(i + channels)])));
        return !samples.All(float.IsFinite) || peak > 0.9f ? "clips"
            : peak < 0.03f ? "is silent"
            : MathF.Abs(samples.Average()) > 0.002f ? "is off centre"
            : isLoop && MathF.Abs(samples[0] - samples[^channels]) > stepNearSeam ? "jumps at its seam"
            : !isLoop && MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.001f ? "clicks at an end"
            : null;
    }
}
