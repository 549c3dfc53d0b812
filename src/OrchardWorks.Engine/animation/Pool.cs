namespace OrchardWorks.Engine;

/// <summary>Objects that are made once and handed out lowest index first. The index is an object's handle.</summary>
public sealed class Pool<T>(T[] items)
{
    public const int None = -1;

    private readonly bool[] mTaken = new bool[items.Length];

    public int TakenCount => mTaken.AsSpan().Count(true);

    public T this[int handle] => items[handle];

    public bool IsTaken(int handle) => mTaken[handle];

    /// <summary>The handle of the first free object, now taken, or <see cref="None"/>.</summary>
    public int Take()
    {
        int handle = mTaken.AsSpan().IndexOf(false);
        if (handle != None)
            mTaken[handle] = true;
        return handle;
    }

    public void Free(int handle) => mTaken[handle] = false;
}
