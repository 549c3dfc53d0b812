namespace OrchardWorks.Baker;

/// <summary>The cogs and the spinner wheels.</summary>
internal static class MachineArt
{
    public static Artwork[] All => [];
}
