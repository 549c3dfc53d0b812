namespace OrchardWorks.Engine;

/// <summary>A pool of effects that frees each one when it has ended.</summary>
public sealed class EffectPool<T>(T[] effects) where T : Effect
{
    private readonly Pool<T> mPool = new(effects);

    public int ActiveCount => mPool.TakenCount;

    /// <summary>The first free effect, to be launched at once, or null when all are in use.</summary>
    public T? Take() => Take(out _);

    /// <inheritdoc cref="Take()"/>
    public T? Take(out int handle)
    {
        handle = mPool.Take();
        return handle == Pool<T>.None ? null : effects[handle];
    }

    public void ManualUpdate()
    {
        float deltaTime = Time.Delta;
        for (int i = 0; i < effects.Length; i++)
        {
            if (!mPool.IsTaken(i))
                continue;
            effects[i].ManualUpdate(deltaTime);
            if (!effects[i].IsActive)
                mPool.Free(i);
        }
    }

    public void RemoveAll()
    {
        for (int i = 0; i < effects.Length; i++)
        {
            if (effects[i].IsActive)
                effects[i].DisableItem();
            mPool.Free(i);
        }
    }
}
