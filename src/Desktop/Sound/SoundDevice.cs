/*
 * Opens an SDL stream on the default output and fills it with blocks from the mixer. SDL hands
 * Feed a handle to the mixer, which must stay valid as long as the stream can call. Open allocates
 * it and frees it on failure; otherwise the device owns it, and Dispose destroys the stream first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Nilowise.Desktop;

/// <summary>Feeds the mixer to the system's default output, from SDL's own sound thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockFrames = 256;

    private readonly AudioMixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle _handle;

    private SoundDevice(AudioMixer mixer, SDL_AudioStream* stream, GCHandle handle)
    {
        _mixer = mixer;
        _stream = stream;
        _handle = handle;
        mixer.HasOutput = true;
        // SDL opens the stream paused, so HasOutput is already set when playback begins.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null where there is no device: the game then runs silent.</summary>
    public static SoundDevice? Open(AudioMixer mixer)
    {
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is not null)
            return new SoundDevice(mixer, stream, handle);

        Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        handle.Free();
        return null;
    }

    public void Dispose()
    {
        _mixer.HasOutput = false;
        SDL_DestroyAudioStream(_stream);
        _handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(state).Target!;
        var block = stackalloc Vector2[BlockFrames];
        // Whole blocks are sent, so a request is rounded up: 3000 bytes take two blocks of 256 * 8
        // = 2048, and the surplus waits in the stream. One Vector2 is one stereo frame of two
        // floats, matching the format given in Open.
        for (; bytesWanted > 0; bytesWanted -= BlockFrames * sizeof(Vector2))
        {
            mixer.Render(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
