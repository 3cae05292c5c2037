namespace Rangefall.Engine.Audio;

/// <summary>
/// Reads one voice's clip at any point between two frames, keeping unpacked only the block that it is playing. A block
/// is unpacked once as the voice enters it, and the frame just past it is the first of the next, kept whole.
/// </summary>
internal sealed class ClipReader
{
    private readonly float[] _block = new float[ImaAdpcm.FramesPerBlock * 2];
    private AudioClip _clip = null!;
    private int _frames;
    private int _right;
    private int _start;

    public void Open(AudioClip clip) =>
        (_clip, _frames, _right, _start) = (clip, clip.Frames, clip.Channels - 1, -ImaAdpcm.FramesPerBlock);

    /// <summary>Left and right at a position in frames; a loop goes on from its last frame into its first.</summary>
    public (float Left, float Right) Read(double position, bool isLooping)
    {
        var frame = (int)position;
        var blend = (float)(position - frame);
        if ((uint)(frame - _start) < ImaAdpcm.FramesPerBlock - 1 && frame + 1 < _frames)
        {
            var here = (frame - _start) << _right;
            var next = here + _right + 1;
            return (float.Lerp(_block[here], _block[next], blend),
                float.Lerp(_block[here + _right], _block[next + _right], blend));
        }

        var (left, right) = At(frame);
        var (nextLeft, nextRight) = At(frame + 1 < _frames ? frame + 1 : isLooping ? 0 : frame);
        return (float.Lerp(left, nextLeft, blend), float.Lerp(right, nextRight, blend));
    }

    private (float Left, float Right) At(int frame)
    {
        if ((uint)(frame - _start) < ImaAdpcm.FramesPerBlock)
        {
            var at = (frame - _start) << _right;
            return (_block[at], _block[at + _right]);
        }

        var block = Math.DivRem(frame, ImaAdpcm.FramesPerBlock, out var offset);
        if (offset == 0)
        {
            return (_clip.FirstOf(block, 0), _clip.FirstOf(block, _right));
        }

        _start = block * ImaAdpcm.FramesPerBlock;
        _clip.DecodeBlock(block, _block);
        return At(frame);
    }
}
