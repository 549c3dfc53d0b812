namespace OrchardWorks.Core;

/// <summary>Paces the tries at something that can fail: each wait is longer than the last, and then they end.</summary>
public sealed class Retry
{
    private int mFailures;
    private float mTimeToGo;

    /// <summary>In seconds, after the first failure, the second and so on.</summary>
    public static ReadOnlySpan<float> Waits => [1, 2, 4, 8, 16];

    public bool IsAllowed => !IsSpent && mTimeToGo <= 0;

    /// <summary>The last of the tries has failed: no more until something starts them afresh.</summary>
    public bool IsSpent => mFailures > Waits.Length;

    public void ManualUpdate() => mTimeToGo = Math.Max(mTimeToGo - Time.Delta, 0);

    public void NotifyFailed()
    {
        if (mFailures < Waits.Length)
            mTimeToGo = Waits[mFailures];
        mFailures++;
    }

    public void StartAfresh() => (mFailures, mTimeToGo) = (0, 0);
}
