using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>One clip on its way into the mix. Its methods are for the audio thread.</summary>
internal sealed class Voice
{
    /// <summary>A change of gain is spread over this many blocks, about 10 ms, so that it does not click.</summary>
    private const int RampBlocks = 4;

    public VoiceLease Lease;

    /// <summary>Set by the main thread as it starts the voice, cleared by the audio thread when it has ended.</summary>
    public volatile bool IsInUse;

    private ClipReader _reader;
    private VoiceSettings _settings;
    private VoiceFate? _fate;
    private StereoFrame _gain;
    private StereoFrame _targetGain;
    private int _rampBlocksLeft;
    private int _framesPastEnd;
    private bool _startsAtFullGain;

    public EffectChain Effects { get; } = new();

    public bool BypassesListenerEffects => _settings.BypassesListenerEffects;

    /// <summary>True once the source has let go and nothing is left to hear.</summary>
    public bool HasEnded => _fate is not null && IsSpent && IsSilent;

    private bool IsSpent => _fate == VoiceFate.Stop || _framesPastEnd > Effects.TailFrames;

    private bool IsSilent => _gain == StereoFrame.Zero;

    public void Start(AudioClip clip, int frame, in VoiceSettings settings)
    {
        _reader = new ClipReader(clip, frame);
        _fate = null;
        _gain = _targetGain = StereoFrame.Zero;
        _rampBlocksLeft = _framesPastEnd = 0;

        // The beginning of a clip keeps its attack; anywhere else, the voice would cut into a wave.
        _startsAtFullGain = frame == 0;
        Effects.Configure(default);
        Change(settings);
    }

    public void Change(in VoiceSettings settings)
    {
        _settings = settings;
        Effects.Configure(settings.Effects);
        if (settings.Loop)
        {
            // The device may have been ahead, and at the end already, when the source was told to loop.
            _framesPastEnd = 0;
        }
    }

    public void End(VoiceFate fate)
    {
        // A voice that stands still would never reach its end.
        _fate = _settings.IsPaused ? VoiceFate.Stop : fate;
        _settings = _settings with { Loop = _settings.Loop && fate == VoiceFate.Stop };
    }

    /// <summary>Adds the next block to <paramref name="mix"/>.</summary>
    public void MixInto(Span<StereoFrame> mix, Span<StereoFrame> scratch, in VoiceSettings listener)
    {
        var isHeld = IsSpent || _settings.IsPaused || (listener.IsPaused && !_settings.IgnoresListenerPause);
        if ((isHeld && IsSilent) || !_reader.IsReady)
        {
            return;
        }

        var listenerGain = _settings.IgnoresListenerVolume ? StereoFrame.One : listener.Gain;
        var gain = StepGain(isHeld ? StereoFrame.Zero : _settings.Gain * listenerGain);
        _framesPastEnd += scratch.Length - _reader.Read(scratch, _settings.Rate, _settings.Loop);
        Effects.Process(scratch);
        AddRamped(scratch, mix, from: gain, to: _gain);
    }

    private static void AddRamped(
        ReadOnlySpan<StereoFrame> block,
        Span<StereoFrame> mix,
        StereoFrame from,
        StereoFrame to
    )
    {
        // Two frames at a time.
        var pairs = MemoryMarshal.Cast<StereoFrame, Vector128<float>>(block);
        var sums = MemoryMarshal.Cast<StereoFrame, Vector128<float>>(mix);
        var step = (to - from) / block.Length;
        var gains = Vector128.Create(from.X, from.Y, from.X + step.X, from.Y + step.Y);
        var steps = Vector128.Create(step.X, step.Y, step.X, step.Y) * 2;
        for (var i = 0; i < sums.Length; i++, gains += steps)
        {
            sums[i] += pairs[i] * gains;
        }
    }

    /// <summary>Moves the gain one block towards the target, and returns the gain at which that block begins.</summary>
    private StereoFrame StepGain(StereoFrame target)
    {
        if (_startsAtFullGain)
        {
            _startsAtFullGain = false;
            _gain = _targetGain = target;
        }
        else if (target != _targetGain)
        {
            _targetGain = target;
            _rampBlocksLeft = RampBlocks;
        }

        var start = _gain;
        if (_rampBlocksLeft > 0)
        {
            _gain = StereoFrame.Lerp(_gain, target, 1f / _rampBlocksLeft--);
        }

        return start;
    }
}
