namespace OrchardWorks.Engine;

/// <summary>A repeating countdown that draws each interval afresh. A mutable value: keep it in a field.</summary>
public struct RandomTicker(FloatRange interval, float firstAfter)
{
    private float mTimeToGo = firstAfter;

    public RandomTicker(FloatRange interval) : this(interval, interval.Random())
    {
    }

    /// <summary>Lets a frame's time pass. True when a tick is due.</summary>
    public bool Tick()
    {
        mTimeToGo -= Time.Delta;
        if (mTimeToGo > 0)
            return false;
        mTimeToGo = interval.Random();
        return true;
    }
}
