// One sample for each ear, X left and Y right, so that both are worked on in one instruction.
global using StereoFrame = System.Numerics.Vector2;

namespace Engine;

/// <summary>The one format in which clips are kept and the mix is made: 32-bit floats, channels interleaved.</summary>
public static class AudioFormat
{
    public const int SampleRate = 48_000;

    /// <summary>Channels of the mix. A clip has this many or one.</summary>
    public const int Channels = 2;

    /// <summary>The mix is made this many frames at a time, and commands take effect between two blocks.</summary>
    internal const int BlockFrames = 128;

    /// <summary>
    /// Far below hearing. Added inside a feedback loop, it keeps a dying tail out of the subnormal floats, which
    /// are many times slower to compute with.
    /// </summary>
    internal const float NoiseFloor = 1e-18f;

    public static int ToFrames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
