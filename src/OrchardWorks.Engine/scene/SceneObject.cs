namespace OrchardWorks.Engine;

/// <summary>
/// An object that the engine drives. Its constructor is its creation step; then come the phases below, which run
/// for all objects in the order of their creation. An object that its owner drives is a plain class instead.
/// </summary>
public abstract class SceneObject
{
    private readonly SceneGraph mScene = GameEngine.Current.Objects;

    protected SceneObject() => mScene.Add(this);

    /// <summary>True until the end of the frame in which the object was destroyed.</summary>
    public bool Exists { get; private set; } = true;

    internal bool IsDoomed { get; private set; }

    /// <summary>Has the object removed at the end of this frame.</summary>
    public void Destroy() => IsDoomed = true;

    /// <summary>Runs the routine up to its first wait now; the frame loop resumes it after each wait.</summary>
    protected void StartRoutine(IEnumerable<Wait> routine) => mScene.Start(this, routine);

    protected internal virtual void BeforeFirstFrame()
    {
    }

    protected internal virtual void EveryFrame()
    {
    }

    protected internal virtual void AfterEveryFrame()
    {
    }

    /// <summary>The last drawing pass, above sprites and canvases, in screen pixels from the top left.</summary>
    protected internal virtual void DrawGui(DrawList list)
    {
    }

    protected virtual void WhenDestroyed()
    {
    }

    internal virtual void Remove()
    {
        WhenDestroyed();
        Exists = false;
    }
}

/// <summary>What a routine yields to be resumed later.</summary>
public readonly record struct Wait(float Seconds);
