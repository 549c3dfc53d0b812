namespace OrchardWorks.Engine;

/// <summary>Counts round and round through the steps of an animation. A mutable value: keep it in a field.</summary>
public struct FrameLoop(int steps, float secondsPerStep)
{
    private Ticker mTicker = new(secondsPerStep);

    public int Step { get; private set; }

    /// <summary>Lets a frame's time pass, and gives the step to show.</summary>
    public int Advance()
    {
        if (mTicker.Tick())
            Step = (Step + 1) % steps;
        return Step;
    }

    /// <summary>Goes back to the first step, keeping the beat.</summary>
    public void Rewind() => Step = 0;
}
