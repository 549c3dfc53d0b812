namespace OrchardWorks.Engine;

/// <summary>The input of one frame.</summary>
internal sealed class InputFrame
{
    public static readonly InputFrame Nothing = new();

    private readonly Touch[] mTouches = new Touch[Input.MaxFingers];
    private int mCount;

    public ReadOnlySpan<Touch> Touches => mTouches.AsSpan(0, mCount);

    public bool BackPressed { get; private set; }

    /// <summary>Where the mouse is, held or not, while it is over the window.</summary>
    public Vector2? Hover { get; private set; }

    public void Begin(bool backPressed, Vector2? hover)
    {
        mCount = 0;
        (BackPressed, Hover) = (backPressed, hover);
    }

    public void Add(Touch touch) => mTouches[mCount++] = touch;
}
