namespace OrchardWorks.Baker;

/// <summary>What the dialogs are made of.</summary>
internal static class DialogArt
{
    public static Artwork[] All => [];
}
