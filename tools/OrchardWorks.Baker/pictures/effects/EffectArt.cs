namespace OrchardWorks.Baker;

/// <summary>Sparks, dust, pulses, arrows and lasers.</summary>
internal static class EffectArt
{
    public static Artwork[] All => [];
}
