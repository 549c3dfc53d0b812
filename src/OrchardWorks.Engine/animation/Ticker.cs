namespace OrchardWorks.Engine;

/// <summary>A repeating countdown that keeps its remainder. A mutable value: keep it in a field.</summary>
public struct Ticker(float interval, float firstAfter)
{
    private float mTimeToGo = firstAfter;

    public Ticker(float interval) : this(interval, interval)
    {
    }

    /// <summary>Lets a frame's time pass. True when a tick is due: at most one a frame; later ones catch up.</summary>
    public bool Tick()
    {
        mTimeToGo -= Time.Delta;
        return TickAgain();
    }

    /// <summary>Takes a further tick of a long frame, if one is due.</summary>
    public bool TickAgain()
    {
        if (mTimeToGo > 0)
            return false;
        mTimeToGo += interval;
        return true;
    }
}
