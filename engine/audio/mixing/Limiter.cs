namespace Engine;

/// <summary>
/// Keeps the mix within full scale. It holds one block back, so that the gain is already down when a peak arrives and
/// no wave is clipped.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.98f;

    /// <summary>The share of the lost gain won back in each block: most of it within a quarter of a second.</summary>
    private const float Recovery = 0.02f;

    private readonly StereoFrame[] _held = new StereoFrame[AudioFormat.BlockFrames];
    private float _gain = 1;
    private float _heldLimit = 1;

    public void Process(Span<StereoFrame> block)
    {
        var peaks = StereoFrame.Zero;
        foreach (var frame in block)
        {
            peaks = StereoFrame.Max(peaks, StereoFrame.Abs(frame));
        }

        var peak = Math.Max(peaks.X, peaks.Y);
        if (!float.IsFinite(peak))
        {
            block.Clear();
            peak = 0;
        }

        var limit = Ceiling / Math.Max(peak, Ceiling);
        var end = Math.Min(float.Lerp(_gain, 1, Recovery), Math.Min(limit, _heldLimit));
        var step = (end - _gain) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            (block[i], _held[i]) = (_held[i] * (_gain + (step * i)), block[i]);
        }

        (_gain, _heldLimit) = (end, limit);
    }
}
