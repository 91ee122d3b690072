/*
 * Mixes voices in fixed blocks and hands them out in whatever lengths Render is asked for. Each
 * new block first obeys the waiting commands, then sums the voices into two buffers, runs the
 * listener's effects over one, adds the other and limits the total. The voice list and the buffers
 * belong to the thread that calls Render, so other threads must go through Commands.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Sums the voices on the audio thread. The main thread reaches it through <see cref="Commands"/>.</summary>
internal sealed class Mixer(int voiceCount)
{
    private const int QueueCapacity = 1024;

    private readonly List<Voice> _voices = new(voiceCount);
    private readonly Limiter _limiter = new();
    private readonly StereoFrame[] _mix = new StereoFrame[AudioFormat.BlockFrames];
    private readonly StereoFrame[] _bypass = new StereoFrame[AudioFormat.BlockFrames];
    private readonly StereoFrame[] _scratch = new StereoFrame[AudioFormat.BlockFrames];
    private VoiceSettings _listener;
    private int _samplesLeft;

    public CommandQueue<MixerCommand> Commands { get; } = new(QueueCapacity);

    public EffectChain ListenerEffects { get; } = new();

    public void Render(Span<float> output)
    {
        var block = MemoryMarshal.Cast<StereoFrame, float>(_mix.AsSpan());
        while (!output.IsEmpty)
        {
            // What is left of a block waits for the next call: with blocks of 1000 samples, two
            // outputs of 600 leave 400 and then 800.
            if (_samplesLeft == 0)
            {
                MixBlock();
                _samplesLeft = block.Length;
            }

            var count = Math.Min(_samplesLeft, output.Length);
            block.Slice(block.Length - _samplesLeft, count).CopyTo(output);
            _samplesLeft -= count;
            output = output[count..];
        }
    }

    private void MixBlock()
    {
        while (Commands.TryDequeue(out var command))
        {
            Obey(command);
        }

        Array.Clear(_mix);
        Array.Clear(_bypass);
        // Runs backwards so that RemoveAt moves only voices already mixed.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            voice.MixInto(voice.BypassesListenerEffects ? _bypass : _mix, _scratch, _listener);
            if (voice.HasEnded)
            {
                _voices.RemoveAt(i);
                // Freed only once it is out of the list, so that a voice taken for reuse is not
                // still in it.
                voice.IsInUse = false;
            }
        }

        // Runs even with no voices, so that echoes and tails can ring on.
        ListenerEffects.Process(_mix);
        for (var i = 0; i < _mix.Length; i++)
        {
            _mix[i] += _bypass[i];
        }

        _limiter.Process(_mix);
    }

    private void Obey(in MixerCommand command)
    {
        // Null only for Listen, the one action that does not use it.
        var voice = command.Voice!;
        switch (command.Action)
        {
            case MixerAction.Listen:
                _listener = command.Settings;
                ListenerEffects.Configure(_listener.Effects);
                break;
            case MixerAction.Start:
                voice.Start(command.Clip!, command.Frame, command.Settings);
                _voices.Add(voice);
                break;
            case MixerAction.Change:
                voice.Change(command.Settings);
                break;
            case MixerAction.PlayOut:
                voice.End(VoiceFate.PlayOut);
                break;
            case MixerAction.Stop:
                voice.End(VoiceFate.Stop);
                break;
        }
    }
}
