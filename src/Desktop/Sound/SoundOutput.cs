using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ridgeline.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Ridgeline.Desktop.Sound;

/// <summary>Feeds the system's sound device from a mixer, on the device's own thread, so that a slow frame leaves no gap.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;
    private bool isPlaying;

    /// <summary>Without a device nobody listens to the mixer, and the game runs silently.</summary>
    public SoundOutput(Mixer mixer)
    {
        handle = new(mixer);
        AlsaErrors.Silence();
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = 2, freq = Wave.FramesPerSecond };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is null)
            Log.Info($"There is no sound device: {SDL_GetError()}");
        else
            mixer.Listen();
    }

    /// <summary>While it does not play, every sound holds its place.</summary>
    public void SetPlaying(bool playing)
    {
        if (stream is null || playing == isPlaying)
            return;
        isPlaying = playing;
        if (playing)
            SDL_ResumeAudioStreamDevice(stream);
        else
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* target, int wantedBytes, int totalBytes)
    {
        Vector2* block = stackalloc Vector2[BlockFrames];
        for (int fed = 0; fed < wantedBytes; fed += BlockFrames * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(block, BlockFrames));
            SDL_PutAudioStreamData(target, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
