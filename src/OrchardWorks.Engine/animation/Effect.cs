namespace OrchardWorks.Engine;

/// <summary>A sprite with a short life: a spark, a pulse, a flying number.</summary>
public abstract class Effect(Sprite sprite)
{
    private float mElapsed;
    private float mLifetime;

    public Sprite Sprite { get; } = sprite;

    public bool IsActive { get; private set; }

    public void ManualUpdate(float deltaTime)
    {
        if (!IsActive)
            return;
        mElapsed += deltaTime;
        if (mElapsed < mLifetime)
            Animate(mElapsed / mLifetime, deltaTime);
        else
            WhenTimeIsUp(overshoot: mElapsed - mLifetime);
    }

    public virtual void DisableItem() => IsActive = Sprite.Visible = false;

    /// <summary>Starts the effect's life, or its next stage. The caller shows the sprite.</summary>
    protected void Begin(float lifetime, float elapsed = 0)
    {
        IsActive = true;
        (mLifetime, mElapsed) = (lifetime, elapsed);
    }

    /// <summary>Poses the sprite for a progress from 0 to 1.</summary>
    protected abstract void Animate(float progress, float deltaTime);

    protected virtual void WhenTimeIsUp(float overshoot) => DisableItem();
}
