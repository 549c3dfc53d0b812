using System.Runtime.InteropServices;

namespace OrchardWorks.Engine;

/// <summary>Sums its voices into one stereo signal. One thread may mix while another works the voices.</summary>
public sealed class Mixer
{
    private readonly Lock mGate = new();
    private readonly List<MixerVoice> mVoices = [];
    private readonly Limiter mLimiter = new();

    /// <summary>Makes a voice for the clip, silent until it is played.</summary>
    public IVoice Add(SoundClip clip, bool loops)
    {
        var voice = new MixerVoice(clip, loops, mGate);
        lock (mGate)
            mVoices.Add(voice);
        return voice;
    }

    /// <summary>Fills the buffer with the next samples, interleaved, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (mGate)
        {
            foreach (var voice in mVoices)
                voice.AddTo(frames);
        }

        mLimiter.Apply(frames);
    }
}
