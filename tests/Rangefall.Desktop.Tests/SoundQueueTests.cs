/*
 * Plays a counted signal through a SoundQueue, with PlaysThroughFrame standing for one game frame:
 * one Fill and then a Take for each ten milliseconds. The fields _mixed and _heard carry the count
 * across frames, and their difference is the delay still queued.
 */
using Rangefall.Desktop.Sound;

namespace Rangefall.Desktop.Tests;

public sealed class SoundQueueTests
{
    private const int SamplesInTenMilliseconds = 2 * Mixer.SampleRate / 100;

    private readonly SoundQueue _queue = new();
    private readonly float[] _buffer = new float[SamplesInTenMilliseconds];
    private int _mixed;
    private int _heard;

    [Fact]
    public void Sound_comes_out_whole_and_soon_after_it_is_mixed()
    {
        for (var frame = 0; frame < 100; frame++)
        {
            Assert.True(PlaysThroughFrame(milliseconds: 20));
            Assert.InRange(_mixed - _heard, 0, 3 * SamplesInTenMilliseconds);
        }
    }

    [Fact]
    public void Slow_frames_soon_stop_breaking_the_sound_and_the_delay_goes_when_they_do()
    {
        var wholeFrames = Enumerable.Range(0, 10).Select(_ => PlaysThroughFrame(milliseconds: 80)).ToList();
        // The queue is allowed four slow frames to adapt, the first of which must break.
        Assert.False(wholeFrames[0]);
        Assert.DoesNotContain(false, wholeFrames[4..]);

        for (var frame = 0; frame < 3000; frame++)
        {
            Assert.True(PlaysThroughFrame(milliseconds: 20));
        }

        Assert.InRange(_mixed - _heard, 0, 3 * SamplesInTenMilliseconds);
    }

    // The sound is a count, so a sample that is lost, repeated or made up shows.
    private bool PlaysThroughFrame(int milliseconds)
    {
        _queue.Fill(samples =>
        {
            foreach (ref var sample in samples)
            {
                sample = ++_mixed;
            }
        });

        var isWhole = true;
        for (var played = 0; played < milliseconds; played += 10)
        {
            _queue.Take(_buffer);
            foreach (var sample in _buffer)
            {
                // The expected number moves on just when it is heard, so made-up samples break the
                // frame but do not spoil the frames after it.
                isWhole &= sample == _heard + 1;
                _heard += sample == _heard + 1 ? 1 : 0;
            }
        }

        return isWhole;
    }
}
