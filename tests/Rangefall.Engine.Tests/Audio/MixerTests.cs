/*
 * Checks what the mixer puts out by rendering short stretches and reading single samples. Clips
 * from Level hold one constant value, so the last sample of a stretch is the sum of the voices
 * then playing, each times its volume. Time moves in two ways here: Render carries the voices
 * along, while running the runtime carries snapshot fades and sounds that nobody renders.
 */
namespace Rangefall.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly TestRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void One_shots_play_over_the_looping_clip_and_end()
    {
        var source = PlayLoop(0.2f);
        source.PlayOneShot(Level(0.4f, seconds: 0.1f), volume: 0.5f);

        // The loop gives 0.2 and the one-shot 0.4 * 0.5; after its 0.1 s only the loop is left.
        Assert.Equal(0.4f, Render(0.05f)[^1], 0.001f);
        Assert.Equal(0.2f, Render(3)[^1], 0.001f);
        Assert.Equal(1, Mixer.VoiceCount);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides_at_any_pitch()
    {
        // Samples alternate left and right, so the odd ones put 0.5 on the right only. Blending
        // neighbours of different sides would leak into the left.
        var rightOnly = Enumerable.Range(0, Mixer.SampleRate * 2).Select(i => i % 2 * 0.5f);
        var clip = new AudioClip(seconds: 1, rightOnly.ToArray, isStereo: true);
        _runtime.Host(new AudioSource { Clip = clip, Pitch = 1.3f, PlayOnEnable = true });

        var last = Render(0.1f)[^2..];
        Assert.Equal(0, last[0]);
        Assert.Equal(0.5f, last[1], tolerance: 0.0001f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("mute")]
    [InlineData("pause")]
    public void Falling_silent_never_clicks(string how)
    {
        var source = PlayLoop(0.5f);
        var before = Render(0.1f);
        Action silence = how switch
        {
            "stop" => source.Stop,
            "hide" => () => source.Node.IsShown = false,
            "destroy" => source.Node.DestroyNow,
            "mute" => () => source.Volume = 0,
            _ => () => _runtime.Runtime.SetPaused(true),
        };

        silence();

        float[] sound = [.. before, .. Render(0.02f)];
        Assert.Equal(0, sound[^1]);
        // Samples two apart are the same side of consecutive frames. A plain cut would be one step
        // of 0.5; steps of at most 0.01 need a fade of 50 frames or more, which must still be over
        // within the 0.02 s.
        Assert.InRange(sound.Zip(sound.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void Unheard_sounds_keep_time_at_their_pitch_wait_out_a_pause_and_are_never_made()
    {
        var source = _runtime.Host(new AudioSource { Pitch = 2 });
        source.PlayOneShot(new AudioClip(2, () => throw new InvalidOperationException("Nobody is listening.")));
        Time.Scale = 0;

        // At pitch 2 the two-second clip lasts 1 s. Before the pause 0.9 s pass, the 5 s inside it
        // do not count, and the 0.2 s after it bring the end.
        _runtime.Run(0.9f);
        _runtime.Runtime.SetPaused(true);
        _runtime.Run(5);
        _runtime.Runtime.SetPaused(false);
        Assert.True(source.IsPlaying);

        _runtime.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Faders_and_snapshots_reach_the_groups_below_them()
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup("Master");
        mixer.ExposeVolume("Volume", master);
        mixer.ExposePitch("Pitch", master);
        var source = PlayLoop(0.5f);
        source.Group = mixer.AddGroup("Master/Music");

        // -20 dB is a factor of 0.1, so 0.5 becomes 0.05.
        mixer.SetFloat("Volume", -20);
        Assert.Equal(0.05f, Render(0.05f)[^1], 0.001f);

        new AudioSnapshot(mixer, (source.Group, 12)).TransitionTo(0.2f);
        // Halfway to +12 dB the group is at about +6, twice as loud: 0.05 becomes 0.1.
        _runtime.Run(0.1f);
        Assert.Equal(0.1f, Render(0.05f)[^1], 0.001f);

        new AudioSnapshot(mixer).TransitionTo(0);
        mixer.SetFloat("Pitch", 0.5f);
        source.PlayOneShot(Level(0.5f, seconds: 0.1f));
        // The empty snapshot puts the music back at 0.05. Half pitch stretches the one-shot to 0.2
        // s, so at 0.18 s it still adds 0.5 * 0.1.
        Assert.Equal(0.1f, Render(0.18f)[^1], 0.001f);
        Assert.Equal((-20, null), (mixer.GetFloat("Volume"), mixer.GetFloat("Unknown")));
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_steals_the_music()
    {
        var music = PlayLoop(0.5f);
        var effects = _runtime.Host(new AudioSource());
        for (var i = 0; i < 200; i++)
        {
            // Each call makes a new clip, so the limit on voices of one clip does not hold the
            // flood back.
            effects.PlayOneShot(Level(0.9f, seconds: 1));
            Assert.InRange(Render(0.001f).Max(), 0.4f, 0.99f);
        }

        Assert.Equal(Mixer.MaxVoices, Mixer.VoiceCount);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void One_clip_starts_once_a_frame_takes_few_voices_and_allocates_nothing()
    {
        var (source, clip, buffer) = (_runtime.Host(new AudioSource()), Level(0.1f, seconds: 5), new float[1470]);
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        // Two starts in one frame count as one, or this would be 0.2.
        Assert.Equal(0.1f, Render(0.01f)[^1], 0.001f);

        // The first round takes every path once. A cost of the runtime's own that comes late, as when a busy machine
        // compiles a hot method again, may fall into any one round; an allocation of the mixer's falls into each.
        _ = Round();
        var rounds = Enumerable.Range(0, 4).Select(_ => Round()).ToArray();
        Assert.Contains(0, rounds);
        Assert.Equal(Mixer.MaxVoicesOfOneClip, Mixer.VoiceCount);

        long Round()
        {
            var allocated = 0L;
            for (var i = 0; i < 20; i++)
            {
                // A new frame lets the clip start again. The step stays outside the measured
                // stretch, as only the cost of playing and mixing is wanted.
                _runtime.Step();
                var before = GC.GetAllocatedBytesForCurrentThread();
                source.PlayOneShot(clip);
                Mixer.Render(buffer);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return allocated;
        }
    }

    private static AudioClip Level(float level, float seconds) =>
        new(seconds, () => [.. Enumerable.Repeat(level, Mixer.FramesIn(seconds))]);

    private static float[] Render(float seconds)
    {
        // Two floats a frame, left and right.
        var buffer = new float[Mixer.FramesIn(seconds) * 2];
        Mixer.Render(buffer);
        return buffer;
    }

    private AudioSource PlayLoop(float level) =>
        _runtime.Host(new AudioSource { Clip = Level(level, seconds: 0.5f), Loop = true, PlayOnEnable = true });
}
