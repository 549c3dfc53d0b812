namespace OrchardWorks.Baker;

/// <summary>The eighteen fruit and the six wildcard stars.</summary>
internal static class FruitArt
{
    public static Artwork[] All => [];
}
