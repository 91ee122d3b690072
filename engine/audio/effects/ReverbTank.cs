using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>The tail of a reverb: eight delay lines, one to a vector lane, each feeding all the others.</summary>
internal sealed class ReverbTank
{
    private const int Lines = 8;
    private const int Capacity = 4096;

    private static readonly int[] _longestDelays = [1087, 1283, 1511, 1777, 2053, 2399, 2789, 3259];

    private readonly float[] _history = new float[Capacity * Lines];
    private readonly int[] _delays = new int[Lines];
    private Vector256<float> _lowGains;
    private Vector256<float> _highGains;
    private Vector256<float> _lows;
    private float _split;
    private float _inputGain;
    private int _cursor;

    /// <param name="decayTime">Seconds in which the lows fall by 60 dB.</param>
    /// <param name="split">The smoothing of the low-pass that parts the lows from the highs.</param>
    /// <param name="density">In 0..1. Longer lines have more resonances, and so sound less metallic.</param>
    public void Tune(float decayTime, float highDecayTime, float split, float density)
    {
        for (var line = 0; line < Lines; line++)
        {
            _delays[line] = (int)(_longestDelays[line] * float.Lerp(0.25f, 1, density));
            var seconds = (float)_delays[line] / AudioFormat.SampleRate;
            _lowGains = _lowGains.WithElement(line, MathF.Pow(0.001f, seconds / decayTime));
            _highGains = _highGains.WithElement(line, MathF.Pow(0.001f, seconds / highDecayTime));
        }

        // However long the tail, it carries about as much energy as the sound that caused it.
        var keptEachPass = Vector256.Dot(_lowGains, _lowGains) / Lines;
        _inputGain = MathF.Sqrt((1 - keptEachPass) / (Lines / 2));
        _split = split;
    }

    public void Clear()
    {
        Array.Clear(_history);
        _lows = Vector256<float>.Zero;
    }

    /// <summary>Feeds <paramref name="input"/> in, and adds what comes out to <paramref name="output"/>.</summary>
    public void Ring(ReadOnlySpan<float> input, Span<StereoFrame> output)
    {
        var feed = Vector256.Create(1f, 1, -1, 1, -1, 1, 1, -1) * _inputGain;
        var lows = _lows;
        for (var i = 0; i < output.Length; i++)
        {
            var taps = Vector256.Create(Tap(0), Tap(1), Tap(2), Tap(3), Tap(4), Tap(5), Tap(6), Tap(7));
            var folded = taps.GetLower() + taps.GetUpper();
            output[i] += new StereoFrame(folded[0] + folded[2], folded[1] + folded[3]);

            lows += (taps - lows) * _split;
            var next = Scatter((lows * _lowGains) + ((taps - lows) * _highGains)) + (feed * input[i]);
            (next + Vector256.Create(AudioFormat.NoiseFloor)).CopyTo(_history, _cursor * Lines);
            _cursor = (_cursor + 1) & (Capacity - 1);
        }

        _lows = lows;
    }

    /// <summary>A Hadamard transform: shares each lane among all of them, and neither adds energy nor loses any.</summary>
    private static Vector256<float> Scatter(Vector256<float> lanes)
    {
        lanes =
            Vector256.Shuffle(lanes, Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6))
            + (lanes * Vector256.Create(1f, -1, 1, -1, 1, -1, 1, -1));
        lanes =
            Vector256.Shuffle(lanes, Vector256.Create(2, 3, 0, 1, 6, 7, 4, 5))
            + (lanes * Vector256.Create(1f, 1, -1, -1, 1, 1, -1, -1));
        lanes =
            Vector256.Shuffle(lanes, Vector256.Create(4, 5, 6, 7, 0, 1, 2, 3))
            + (lanes * Vector256.Create(1f, 1, 1, 1, -1, -1, -1, -1));
        return lanes * (1 / MathF.Sqrt(Lines));
    }

    private float Tap(int line) => _history[(((_cursor - _delays[line]) & (Capacity - 1)) * Lines) + line];
}
