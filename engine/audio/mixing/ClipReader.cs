using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>Reads a clip at any speed, on a cubic curve through its samples.</summary>
internal struct ClipReader(AudioClip clip, int firstFrame)
{
    // Positions are in frames, in fixed point, which unlike a float loses nothing however often it is added to.
    private const int FractionBits = 32;
    private const long OneFrame = 1L << FractionBits;
    private const float FastestRate = 1000;

    private long _position = firstFrame * OneFrame;

    /// <summary>False while the clip is still being synthesised.</summary>
    public readonly bool IsReady => clip.ReadySamples is not null;

    /// <summary>Fills the block, with silence beyond the clip, and returns how many frames came from the clip.</summary>
    public int Read(Span<StereoFrame> block, float rate, bool loop)
    {
        var step = (long)(Math.Clamp(rate, -FastestRate, FastestRate) * OneFrame);
        var first = _position;
        var last = first + (step * (block.Length - 1));
        if (Math.Min(first, last) < OneFrame || Math.Max(first, last) >= (clip.Frames - 2) * OneFrame)
        {
            return ReadNearEnds(block, step, loop);
        }

        _position = last + step;
        if (clip.Channels == 1)
        {
            ReadMono(clip.ReadySamples, first, step, block);
        }
        else
        {
            ReadStereo(clip.ReadySamples, first, step, block);
        }

        return block.Length;
    }

    private static void ReadMono(ReadOnlySpan<float> samples, long position, long step, Span<StereoFrame> block)
    {
        foreach (ref var frame in block)
        {
            var around = Vector128.Create(samples.Slice((int)(position >> FractionBits) - 1, 4));
            frame = new StereoFrame(Vector128.Sum(around * WeightsAt(position)));
            position += step;
        }
    }

    private static void ReadStereo(ReadOnlySpan<float> samples, long position, long step, Span<StereoFrame> block)
    {
        foreach (ref var frame in block)
        {
            var around = MemoryMarshal.Cast<float, StereoFrame>(samples).Slice((int)(position >> FractionBits) - 1, 4);
            frame = Blend(around, WeightsAt(position));
            position += step;
        }
    }

    /// <summary>The Catmull-Rom weights of the two frames before the position and the two after it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> WeightsAt(long position)
    {
        var t = Vector128.ConvertToSingle(Vector128.Create((int)((uint)position >> 1))) * (2f / OneFrame);
        var weights = Vector128.MultiplyAddEstimate(
            Vector128.Create(-0.5f, 1.5f, -1.5f, 0.5f),
            t,
            Vector128.Create(1, -2.5f, 2, -0.5f)
        );
        weights = Vector128.MultiplyAddEstimate(weights, t, Vector128.Create(-0.5f, 0, 0.5f, 0));
        return Vector128.MultiplyAddEstimate(weights, t, Vector128.Create(0f, 1, 0, 0));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static StereoFrame Blend(ReadOnlySpan<StereoFrame> around, Vector128<float> weights) =>
        (around[0] * weights[0]) + (around[1] * weights[1]) + (around[2] * weights[2]) + (around[3] * weights[3]);

    /// <summary>Beyond either end lies the other end of a looping clip, and otherwise the end sample again.</summary>
    private int ReadNearEnds(Span<StereoFrame> block, long step, bool loop)
    {
        var (samples, frames, channels) = (clip.ReadySamples!, clip.Frames, clip.Channels);
        var length = frames * OneFrame;
        Span<StereoFrame> around = stackalloc StereoFrame[4];
        var count = 0;
        for (; count < block.Length && (loop || (_position >= 0 && _position < length)); count++)
        {
            _position = ((_position % length) + length) % length;
            for (var i = 0; i < around.Length; i++)
            {
                var frame = (int)(_position >> FractionBits) - 1 + i;
                frame = loop ? (frame + frames) % frames : Math.Clamp(frame, 0, frames - 1);
                around[i] = new StereoFrame(samples[frame * channels], samples[((frame + 1) * channels) - 1]);
            }

            block[count] = Blend(around, WeightsAt(_position));
            _position += step;
        }

        block[count..].Clear();
        return count;
    }
}
