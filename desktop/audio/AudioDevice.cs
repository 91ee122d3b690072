using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PillDuel.Desktop;

/// <summary>The machine's default playback device, which pulls the engine's mix on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly AudioOutput _output = new();
    private GCHandle<AudioOutput> _handle;
    private SDL_AudioStream* _stream;

    private AudioDevice() => _handle = new GCHandle<AudioOutput>(_output);

    /// <summary>Starts playback. Without a device it warns and returns null, and the game plays the same in silence.</summary>
    public static AudioDevice? Open()
    {
        var device = new AudioDevice();
        if (device.TryStart())
        {
            return device;
        }

        Log.Warning($"No audio device could be opened, so the game will be silent: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // This waits for a callback under way, so the handle outlives its last use.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _handle.Dispose();
        _output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var output = GCHandle<AudioOutput>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            output.Render(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    /// <summary>Left alone, ALSA prints a screenful about a missing sound card. SDL reports the failure as well.</summary>
    private static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    private bool TryStart()
    {
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return false;
        }

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioFormat.Channels,
            freq = AudioFormat.SampleRate,
        };
        var handle = GCHandle<AudioOutput>.ToIntPtr(_handle);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }
}
