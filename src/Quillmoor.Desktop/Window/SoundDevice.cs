/*
 * Feeds the mixer's stereo float samples to an SDL audio stream. TryOpen hands SDL a handle to the
 * mixer as callback data, and SDL passes it back to Refill whenever the stream wants more. The
 * same handle lives in the instance until Dispose, which also ends the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Plays the mixer on the default output. The system asks for samples on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null on a machine without sound; the game then plays silently.</summary>
    public static SoundDevice? TryOpen(AudioMixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            handle.Free();
            GameLog.Info($"There is no sound device: {SDL_GetError()}");
            return null;
        }

        // Set before the stream resumes, since the mixer refuses to start any playback while this
        // is false.
        mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream, handle);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first because Refill looks the mixer up through the handle, which must
        // stay allocated while callbacks can come.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // A frame is two floats, 8 bytes, and a partial frame is rounded up: 10000 bytes make 1250
        // frames, sent as 1024 and then 226.
        for (int frames = (neededBytes + 7) / 8; frames > 0; frames -= ChunkSamples / 2)
        {
            int samples = Math.Min(ChunkSamples, frames * 2);
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Read(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
