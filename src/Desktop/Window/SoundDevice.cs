/*
 * Opens the default playback device and lets SDL pull sound from the mixer through the Feed
 * callback, which SDL calls on its own audio thread. The mixer reaches that static callback as a
 * GCHandle, which must outlive the stream. If no device opens, the stream stays null and nothing
 * is fed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace KeepersVoyage.Desktop;

/// <summary>Feeds the mixer's samples to the system's sound device. Without one the game is simply silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 2048;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    public SoundDevice(Mixer mixer)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);

        // Asked for a sound card where there is none, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        mixer.IsHeard = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, and only then may the handle they use be
        // freed.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int FrameBytes = sizeof(float) * Mixer.Channels;
        var block = stackalloc float[BlockSamples];
        // Rounds up to whole frames: were there 2 channels, a frame would be 8 bytes, and 20
        // wanted bytes would give 3 frames, or 6 samples.
        for (var samples = (wantedBytes + FrameBytes - 1) / FrameBytes * Mixer.Channels; samples > 0; samples -= BlockSamples)
        {
            // A large request goes out in blocks: 5000 samples as 2048, 2048 and 904.
            var count = Math.Min(samples, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
