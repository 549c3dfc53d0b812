namespace OrchardWorks.Engine;

/// <summary>Delays a signal by 3 ms, in which it eases the volume down to meet each peak that would clip.</summary>
internal sealed class Limiter
{
    private const int LookAhead = 128;
    private const float ReleaseSeconds = 0.25f;
    private const float Release = 1 - 1 / (ReleaseSeconds * SoundClip.SampleRate);

    // Short of 1, as the level is released a little while a peak waits.
    private const float Ceiling = 0.9f;

    private readonly (Vector2 Frame, float Cut)[] mWaiting = new (Vector2, float)[LookAhead];
    private int mOldest;
    private float mLevel;
    private double mTotalCut;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            mLevel = MathF.Max(MathF.Max(peak, Ceiling), mLevel * Release);
            float cut = 1 - Ceiling / mLevel;

            var leaving = mWaiting[mOldest];
            mWaiting[mOldest] = (frame, cut);
            mOldest = (mOldest + 1) % LookAhead;

            frame = leaving.Frame * (float)(1 - mTotalCut / LookAhead);
            mTotalCut += (double)cut - leaving.Cut;
        }
    }
}
