using System.Runtime.InteropServices;

namespace OrchardWorks.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without a device the game is silent, and that is all.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int ChunkLength = 512 * Channels;

    private readonly Lazy<nint> mStream;
    private GCHandle<Mixer> mMixer = new(new());

    public Speakers() => mStream = new(Open);

    public Mixer Mixer => mMixer.Target;

    /// <summary>True at first: opening the device can be slow, so it waits until the first picture is up.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && mStream.Value != 0)
                _ = value ? SDL_PauseAudioStreamDevice(Stream) : SDL_ResumeAudioStreamDevice(Stream);
            field = value;
        }
    } = true;

    private SDL_AudioStream* Stream => (SDL_AudioStream*)mStream.Value;

    public void Dispose()
    {
        if (mStream.IsValueCreated)
            SDL_DestroyAudioStream(Stream);
        mMixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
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
    private nint Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mMixer))
            : null;
        if (stream is null)
            Log.Warning($"There will be no sound: {SDL_GetError()}");
        return (nint)stream;
    }
}
