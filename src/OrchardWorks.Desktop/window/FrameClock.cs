using System.Diagnostics;

namespace OrchardWorks.Desktop;

/// <summary>Measures frames, and keeps them from racing where presenting does not wait for the display.</summary>
internal sealed class FrameClock
{
    /// <summary>Short of a whole refresh, so that sleeping never makes a frame miss a real vertical sync.</summary>
    private const double ShareOfRefresh = 0.9;

    private long mFrameStart = Stopwatch.GetTimestamp();

    public void Restart() => mFrameStart = Stopwatch.GetTimestamp();

    /// <summary>Starts a frame, and returns the seconds since the last one started.</summary>
    public float Tick()
    {
        long lastStart = mFrameStart;
        Restart();
        return (float)Stopwatch.GetElapsedTime(lastStart, mFrameStart).TotalSeconds;
    }

    public void Pace(float refreshRate)
    {
        var early = TimeSpan.FromSeconds(ShareOfRefresh / refreshRate) - Stopwatch.GetElapsedTime(mFrameStart);
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
    }
}
