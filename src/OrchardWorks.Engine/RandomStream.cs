namespace OrchardWorks.Engine;

/// <summary>The SplitMix64 generator: unlike <see cref="Random"/>, its sequence is the same on every runtime.</summary>
internal struct RandomStream(ulong seed)
{
    private const int UnitBits = 24;

    private ulong mState = seed;

    public ulong Next()
    {
        ulong bits = mState += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    public float NextUnit() => (int)(Next() >> (64 - UnitBits)) / (float)((1 << UnitBits) - 1);
}
