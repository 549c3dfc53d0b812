using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrchardWorks.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game plays on in silence.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int ChunkLength = 512 * Channels;

    private GCHandle<Mixer> mMixer = new(new Mixer());
    private SDL_AudioStream* mStream;

    public Mixer Mixer => mMixer.Target;

    /// <summary>
    /// True at first: opening the device can be slow, so it waits until the first picture is up.
    /// Pausing closes the device, whose thread would otherwise keep waking to play silence.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;
            SDL_DestroyAudioStream(mStream);
            mStream = value ? null : Open();
            field = value;
        }
    } = true;

    public void Dispose()
    {
        IsPaused = true;
        mMixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkLength];
        for (; bytesWanted > 0; bytesWanted -= ChunkLength * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkLength * sizeof(float));
        }
    }

    /// <summary>A stream on the default device follows it from one piece of hardware to the next, or to none.</summary>
    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        nint mixer = GCHandle<Mixer>.ToIntPtr(mMixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer)
            : null;
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Warning($"There will be no sound: {SDL_GetError()}");
        return stream;
    }
}
