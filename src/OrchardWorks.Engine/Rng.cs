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
