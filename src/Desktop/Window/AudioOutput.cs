using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Plays a mixer on the system's default sound device, following it when that changes.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesPerPull = 1024 * AudioMixer.Channels;

    /// <summary>
    /// The frames that the device plays between two wake-ups of its thread. An effect waits for up to two of them,
    /// about 43 ms; half as many would cost the thread twice as many wake-ups, each dearer than a block of music.
    /// </summary>
    private const string DeviceFrames = "1024";

    private GCHandle<AudioMixer> mixer;
    private SDL_AudioStream* stream;

    public AudioOutput(AudioMixer source)
    {
        mixer = new GCHandle<AudioMixer>(source);

        // On a machine without a sound card, ALSA would print a screenful of complaints at every start.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    /// <summary>Answers false where there is no device, and the game plays on in silence.</summary>
    public bool Open()
    {
        const SDL_InitFlags sound = SDL_InitFlags.SDL_INIT_AUDIO;
        if (stream == null && (SDL_WasInit(sound) != 0 || SDL_Init(sound)))
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_F32LE,
                channels = AudioMixer.Channels,
                freq = AudioMixer.SampleRate,
            };
            SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames);
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle<AudioMixer>.ToIntPtr(mixer));
        }

        return stream != null && SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Lets go of the device. One that was merely paused would keep a thread busy playing silence.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose()
    {
        Close();
        mixer.Dispose();
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var samples = stackalloc float[SamplesPerPull];
        var framesNeeded = bytesNeeded / (sizeof(float) * AudioMixer.Channels);
        for (var left = framesNeeded * AudioMixer.Channels; left > 0; left -= SamplesPerPull)
        {
            var count = Math.Min(left, SamplesPerPull);
            mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
