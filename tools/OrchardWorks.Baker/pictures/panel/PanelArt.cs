namespace OrchardWorks.Baker;

/// <summary>The machine frame, the controls that sit in its sockets, and the health bar.</summary>
internal static class PanelArt
{
    public static Artwork[] All => [];
}
