namespace OrchardWorks.Engine;

public enum Phase { Passive, Appearing, OnScreen, Disappearing, DisappearComplete }

/// <summary>The way of an animated thing onto the screen and off again. A mutable value: keep it in a field.</summary>
public struct LifeCycle(Phase phase)
{
    private float mElapsed;
    private float mDuration;

    public Phase Phase { get; private set; } = phase;

    public readonly bool IsMoving => Phase is Phase.Appearing or Phase.Disappearing;

    /// <summary>How far the appearance or disappearance has come, from 0 to 1.</summary>
    public readonly float Progress => IsMoving ? mElapsed / mDuration : 1;

    public void Start(Phase phase, float seconds) => (Phase, mElapsed, mDuration) = (phase, 0, seconds);

    /// <summary>Heads for the screen or away from it, turning back midway from where it is.</summary>
    public void HeadFor(bool onScreen, float seconds)
    {
        bool isComingOrThere = Phase is Phase.Appearing or Phase.OnScreen;
        if (onScreen == isComingOrThere)
            return;
        float retraced = IsMoving ? seconds * (1 - Progress) : 0;
        Start(onScreen ? Phase.Appearing : Phase.Disappearing, seconds);
        mElapsed = retraced;
    }

    /// <summary>Lets a frame's time pass. True in the frame in which an appearance or disappearance ends.</summary>
    public bool Advance()
    {
        if (!IsMoving)
            return false;
        mElapsed += Time.Delta;
        if (mElapsed < mDuration)
            return false;
        Phase = Phase == Phase.Appearing ? Phase.OnScreen : Phase.DisappearComplete;
        return true;
    }
}
