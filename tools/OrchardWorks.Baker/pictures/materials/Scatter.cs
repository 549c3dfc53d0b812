namespace OrchardWorks.Baker;

/// <summary>Irregularity. Painters seed their own random numbers, so every bake is the same.</summary>
internal static class Scatter
{
    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());
}
