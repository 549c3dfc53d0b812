namespace OrchardWorks.Engine;

/// <summary>The values from one end to the other, both included. It is written as a pair: <c>(0.5f, 1)</c>.</summary>
public readonly record struct FloatRange(float From, float To)
{
    public static implicit operator FloatRange((float From, float To) ends) => new(ends.From, ends.To);

    /// <summary>The value at a progress from 0 to 1.</summary>
    public float At(float progress) => From + progress * (To - From);

    public float Random() => Rng.Range(From, To);
}
