namespace OrchardWorks.Engine;

/// <summary>A sprite that moves evenly from pose to pose as it comes and goes. It starts disappear-complete.</summary>
public abstract class TweenedSprite(Sprite sprite)
{
    private LifeCycle mLife = new(Phase.DisappearComplete);
    private Pose mFrom;
    private Pose mTarget;

    public Sprite Sprite { get; } = sprite;

    public Phase Phase => mLife.Phase;

    /// <summary>The tweened values. The sprite is given these at every step, and may then be adjusted.</summary>
    public Pose Current { get; private set; }

    /// <inheritdoc cref="LifeCycle.Progress"/>
    protected float Progress => mLife.Progress;

    /// <summary>Where the sprite goes when it disappears.</summary>
    protected virtual Pose Exit => Current.Vanished;

    /// <summary>Leaves from wherever it is. Something that is not shown has nothing to do.</summary>
    public virtual void StartDisappearing(float pTimeToDisappearFor)
    {
        if (Phase is Phase.Passive or Phase.DisappearComplete)
            SetToDisappearComplete();
        else
            Start(Phase.Disappearing, Current, Exit, pTimeToDisappearFor);
    }

    public virtual void SetToDisappearComplete() => Hide(Phase.DisappearComplete);

    public void ResetToPassive() => Hide(Phase.Passive);

    protected void StartAppearing(in Pose from, in Pose target, float seconds)
    {
        Sprite.Visible = true;
        Start(Phase.Appearing, from, target, seconds);
    }

    /// <summary>Shows the sprite in a pose at once, without an appearance.</summary>
    protected void PutOnScreen(in Pose pose)
    {
        mLife = new(Phase.OnScreen);
        Sprite.Visible = true;
        Sprite.Pose = Current = pose;
    }

    /// <summary>Lets a frame's time pass and poses the sprite.</summary>
    protected void AdvanceTween()
    {
        if (mLife.Advance())
            Current = mTarget;
        else if (mLife.IsMoving)
            Current = Pose.Lerp(mFrom, mTarget, mLife.Progress);
        Sprite.Pose = Current;
        if (Phase == Phase.DisappearComplete && Sprite.Visible)
            SetToDisappearComplete();
    }

    private void Start(Phase phase, Pose from, Pose target, float seconds)
    {
        mLife.Start(phase, seconds);
        (mFrom, mTarget) = (from, target);
        Sprite.Pose = Current = from;
    }

    private void Hide(Phase phase)
    {
        mLife = new(phase);
        Sprite.Visible = false;
    }
}
