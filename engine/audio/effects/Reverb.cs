/*
 * Adds the sound of a room to stereo blocks in place. Configure clamps the settings and turns them
 * into gains, filter shares and frame counts, and must run before Process, as these start at zero.
 * Process folds each frame to mono, colours it in three bands and writes it to one delay line,
 * whose early taps become the reflections and whose late tap passes through two all-passes into a
 * buffer. ReverbTank makes the tail from that buffer.
 */
namespace Engine;

/// <summary>The meaning of each value is given on <see cref="ReverbFilter"/>.</summary>
internal readonly record struct ReverbSettings(
    float DryLevel = 0,
    float Room = 0,
    float RoomHF = 0,
    float RoomLF = 0,
    float DecayTime = 1,
    float DecayHFRatio = 0.5f,
    float ReflectionsLevel = ReverbFilter.Silence,
    float ReflectionsDelay = 0,
    float ReverbLevel = 0,
    float ReverbDelay = 0.04f,
    float HFReference = 5000,
    float LFReference = 250,
    float Diffusion = 100,
    float Density = 100
);

/// <summary>A room: the sound is coloured, heard off the nearest walls, then smeared and left to die away.</summary>
internal sealed class Reverb : Effect<ReverbSettings>
{
    private const float LongestReflectionsDelay = 0.3f;
    private const float LongestReverbDelay = 0.1f;
    private const float ShortestDecay = 0.1f;
    private const float LongestDecay = 20;
    private const float FullDiffusion = 0.7f;

    // In frames, and prime, so that no two echoes keep falling together.
    private const int SecondWall = 211;
    private const int ThirdWall = 523;
    private const int FourthWall = 797;
    private const int FirstSmear = 149;
    private const int SecondSmear = 397;

    /// <summary>
    /// The furthest reads are 0.3 s plus 1 + 797 frames for the last wall and 0.4 s plus 1 frame
    /// for the tail, and both fit.
    /// </summary>
    private readonly DelayLine<float> _input = new(
        AudioFormat.ToFrames(LongestReflectionsDelay + LongestReverbDelay) + FourthWall
    );
    private readonly DelayLine<float> _firstSmear = new(FirstSmear);
    private readonly DelayLine<float> _secondSmear = new(SecondSmear);
    private readonly ReverbTank _tank = new();
    /// <summary>
    /// Holds the tank's input for one block, so a block passed to Process may be shorter than
    /// BlockFrames but not longer.
    /// </summary>
    private readonly float[] _late = new float[AudioFormat.BlockFrames];

    private float _dryGain;
    private float _highGain;
    private float _lowGain;
    private float _reflectionsGain;
    private float _lateGain;
    private float _highSplit;
    private float _lowSplit;
    private float _diffusion;
    private int _reflectionsDelay;
    private int _lateDelay;
    private float _belowHigh;
    private float _belowLow;

    public override void Configure(in ReverbSettings settings)
    {
        var reflectionsDelay = Math.Clamp(settings.ReflectionsDelay, 0, LongestReflectionsDelay);
        var lateDelay = reflectionsDelay + Math.Clamp(settings.ReverbDelay, 0, LongestReverbDelay);
        var decayTime = Math.Clamp(settings.DecayTime, ShortestDecay, LongestDecay);
        var highDecayTime = decayTime * Math.Clamp(settings.DecayHFRatio, 0.1f, 2);

        _dryGain = ToGain(settings.DryLevel);
        _highGain = ToGain(settings.RoomHF);
        _lowGain = ToGain(settings.RoomLF);
        // The two taps on each side add in power where they are unalike, which the root of two
        // takes back out.
        _reflectionsGain = ToGain(settings.Room + settings.ReflectionsLevel) / MathF.Sqrt(2);
        _lateGain = ToGain(settings.Room + settings.ReverbLevel);
        _highSplit = ToSmoothing(settings.HFReference);
        _lowSplit = ToSmoothing(settings.LFReference);
        _diffusion = FullDiffusion * Scalar.Clamp01(settings.Diffusion / 100);
        _reflectionsDelay = AudioFormat.ToFrames(reflectionsDelay) + 1;
        _lateDelay = AudioFormat.ToFrames(lateDelay) + 1;
        _tank.Tune(decayTime, highDecayTime, _highSplit, Scalar.Clamp01(settings.Density / 100));
        // A DecayHFRatio above 1 lets the highs outlast the lows: 2 s at 1.5 rings for 3 s, so the
        // longer of the two counts.
        TailSeconds = lateDelay + Math.Max(decayTime, highDecayTime);
    }

    public override void Clear()
    {
        _input.Clear();
        _firstSmear.Clear();
        _secondSmear.Clear();
        _tank.Clear();
        _belowHigh = _belowLow = 0;
    }

    public override void Process(Span<StereoFrame> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var mono = ((block[i].X + block[i].Y) / 2) + AudioFormat.NoiseFloor;
            _belowHigh += (mono - _belowHigh) * _highSplit;
            _belowLow += (mono - _belowLow) * _lowSplit;
            // The three bands add up to the mono sound again when both gains are 1, so levels of 0
            // leave it uncoloured.
            _input.Write((_belowLow * _lowGain) + (_belowHigh - _belowLow) + ((mono - _belowHigh) * _highGain));

            var reflections = new StereoFrame(
                _input[_reflectionsDelay] - _input[_reflectionsDelay + ThirdWall],
                _input[_reflectionsDelay + SecondWall] - _input[_reflectionsDelay + FourthWall]
            );
            block[i] = (block[i] * _dryGain) + (reflections * _reflectionsGain);
            _late[i] = _lateGain * Smear(_secondSmear, SecondSmear, Smear(_firstSmear, FirstSmear, _input[_lateDelay]));
        }

        // Ring adds to the block, so the loop above must have set the dry sound and the
        // reflections by now.
        _tank.Ring(_late, block);
    }

    /// <summary>
    /// Each 2000 millibels is a factor of ten: 0 gives 1, -2000 gives 0.1, and Silence gives
    /// 0.00001, not zero.
    /// </summary>
    private static float ToGain(float millibels) => MathF.Pow(10, millibels / 2000);

    /// <summary>The share of the gap that a one-pole low-pass at this frequency closes in each frame.</summary>
    private static float ToSmoothing(float hertz) =>
        1 - MathF.Exp(-MathF.Tau * Math.Max(hertz, 1) / AudioFormat.SampleRate);

    /// <summary>An all-pass: turns one echo into many without colouring it.</summary>
    private float Smear(DelayLine<float> line, int delay, float input)
    {
        var delayed = line[delay];
        // At most 0.7 of the delayed sound is fed back, so it dies away. With no diffusion this is
        // a plain delay.
        var fed = input + (delayed * _diffusion);
        line.Write(fed);
        return delayed - (fed * _diffusion);
    }
}
