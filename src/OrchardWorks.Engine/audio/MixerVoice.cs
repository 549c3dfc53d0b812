namespace OrchardWorks.Engine;

/// <summary>A voice of the <see cref="Mixer"/>. A playback that is cut short fades out, so as not to click.</summary>
internal sealed class MixerVoice(SoundClip clip, bool loops, Lock gate) : IVoice
{
    private const int FadeFrames = SoundClip.SampleRate * 6 / 1000;

    private float? mRequestedPitch;
    private Playhead? mCurrent;
    private Playhead mFading;
    private int mFadeLeft;

    public bool IsPlaying { get; private set; }

    public void Play(float pitch) => Request(pitch);

    public void Stop() => Request(null);

    /// <summary>Adds the voice's next frames to the mix. The caller holds the gate.</summary>
    public void AddTo(Span<Vector2> frames)
    {
        // One fade at a time: a request that comes during a fade waits for the next buffer.
        if (mFadeLeft == 0 && (mRequestedPitch is not null || !IsPlaying))
            TakeRequest();

        for (int i = 0; i < frames.Length && mFadeLeft > 0; i++)
        {
            mFadeLeft--;
            frames[i] += Advance(ref mFading) * mFadeLeft / FadeFrames;
        }

        if (mCurrent is not { } playhead)
            return;

        foreach (ref var frame in frames)
            frame += Advance(ref playhead);
        mCurrent = loops || playhead.Position < clip.Length ? playhead : null;
        if (mCurrent is null && mRequestedPitch is null)
            IsPlaying = false;
    }

    private void Request(float? pitch)
    {
        lock (gate)
            (mRequestedPitch, IsPlaying) = (pitch, pitch is not null);
    }

    private void TakeRequest()
    {
        if (mCurrent is { } cutShort)
            (mFading, mFadeLeft) = (cutShort, FadeFrames);
        mCurrent = mRequestedPitch is { } pitch ? new Playhead(0, pitch) : null;
        mRequestedPitch = null;
    }

    /// <summary>Reads between the clip's frames along a Catmull-Rom curve, and moves on.</summary>
    private Vector2 Advance(ref Playhead playhead)
    {
        int index = (int)playhead.Position;
        float t = (float)(playhead.Position - index);
        playhead.Position += playhead.Pitch;
        if (loops && playhead.Position >= clip.Length)
            playhead.Position -= clip.Length;

        var (a, b, c, d) = (FrameAt(index - 1), FrameAt(index), FrameAt(index + 1), FrameAt(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 FrameAt(int index)
    {
        int first = index * clip.Channels;
        if (first < 0 || first >= clip.Samples.Length)
            return loops ? FrameAt((index + clip.Length) % clip.Length) : Vector2.Zero;

        return new Vector2(clip.Samples[first], clip.Samples[first + clip.Channels - 1]) / short.MaxValue;
    }

    private record struct Playhead(double Position, float Pitch);
}
