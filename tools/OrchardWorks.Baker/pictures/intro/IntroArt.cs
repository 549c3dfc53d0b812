namespace OrchardWorks.Baker;

/// <summary>The intro screen.</summary>
internal static class IntroArt
{
    public static Artwork[] All => [];
}
