using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Reads a clip at any speed, on a cubic curve through its samples.</summary>
internal struct ClipReader(AudioClip clip, int firstFrame)
{
    private double _position = firstFrame;

    /// <summary>False while the clip is still being synthesised.</summary>
    public readonly bool IsReady => clip.ReadySamples is not null;

    /// <summary>Fills the block, with silence beyond the clip, and returns how many frames came from the clip.</summary>
    public int Read(Span<StereoFrame> block, float rate, bool loop)
    {
        var samples = clip.ReadySamples!;
        var frames = clip.Frames;
        var last = clip.Channels - 1;
        var position = _position;
        var count = 0;
        for (; count < block.Length; count++, position += rate)
        {
            if (position < 0 || position >= frames)
            {
                if (!loop)
                {
                    break;
                }

                position -= Math.Floor(position / frames) * frames;
            }

            var index = double.ConvertToIntegerNative<int>(position);
            var fraction = (float)(position - index);
            if (index < 1 || index >= frames - 2)
            {
                block[count] = ReadAtEdge(samples, index, fraction, loop);
            }
            else if (fraction == 0)
            {
                block[count] = new StereoFrame(samples[index << last], samples[(index << last) + last]);
            }
            else if (last == 0)
            {
                block[count] = new StereoFrame(Interpolate(samples.AsSpan(index - 1, 4), 1, fraction));
            }
            else
            {
                var around = samples.AsSpan((index - 1) * 2, 8);
                block[count] = new StereoFrame(Interpolate(around, 2, fraction), Interpolate(around[1..], 2, fraction));
            }
        }

        _position = position;
        block[count..].Clear();
        return count;
    }

    /// <summary>The Catmull-Rom curve through four samples, between the second and the third.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Interpolate(ReadOnlySpan<float> samples, int stride, float t)
    {
        var (a, b, c, d) = (samples[0], samples[stride], samples[2 * stride], samples[3 * stride]);
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    /// <summary>Beyond either end lies the other end of a looping clip, and otherwise the end sample again.</summary>
    private readonly StereoFrame ReadAtEdge(float[] samples, int index, float fraction, bool loop)
    {
        Span<float> around = stackalloc float[8];
        for (var i = 0; i < 4; i++)
        {
            var frame = index - 1 + i;
            frame = loop ? (frame + clip.Frames) % clip.Frames : Math.Clamp(frame, 0, clip.Frames - 1);
            around[2 * i] = samples[frame * clip.Channels];
            around[(2 * i) + 1] = samples[((frame + 1) * clip.Channels) - 1];
        }

        return new StereoFrame(Interpolate(around, 2, fraction), Interpolate(around[1..], 2, fraction));
    }
}
