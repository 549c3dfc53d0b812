namespace OrchardWorks.Engine;

/// <summary>A set of the ids of touches. The default is empty.</summary>
public readonly struct PointerIds
{
    private readonly int mBits;

    private PointerIds(int bits) => mBits = bits;

    /// <summary>The lowest id that is not in the set.</summary>
    public int LowestFree => BitOperations.TrailingZeroCount(~mBits);

    public bool Contains(int id) => (mBits & (1 << id)) != 0;

    public PointerIds With(int id) => new(mBits | (1 << id));
}
