namespace OrchardWorks.Engine;

/// <summary>The running engine's random numbers.</summary>
public static class Rng
{
    /// <summary>A value from one end to the other, both included.</summary>
    public static float Range(float from, float to) => from + (to - from) * GameEngine.Current.Random.NextUnit();

    /// <summary>A value at most <paramref name="reach"/> either side of zero.</summary>
    public static float Spread(float reach) => Range(-reach, reach);

    /// <summary>One of <paramref name="count"/> choices, counted from 0.</summary>
    public static int Index(int count) => (int)Range(0, count - 0.01f);

    /// <summary>A whole number from <paramref name="from"/> up to but not including <paramref name="below"/>.</summary>
    public static int Whole(int from, int below) =>
        from + (int)(GameEngine.Current.Random.Next() % (ulong)(below - from));
}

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
