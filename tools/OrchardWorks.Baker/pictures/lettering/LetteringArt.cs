namespace OrchardWorks.Baker;

/// <summary>Digits, flying scores and the words that fly about in play.</summary>
internal static class LetteringArt
{
    public static Artwork[] All => [];
}
