/*
 * Gathers the artworks of the separate art classes into one array and finds them by the name of
 * their sheet, throwing when no artwork has that name.
 */
namespace OrchardWorks.Baker;

/// <summary>All artworks: one for each of the game's <see cref="Pictures"/>.</summary>
internal static class Gallery
{
    private static readonly Artwork[] All =
    [
        .. FruitArt.All,
        .. MachineArt.All,
        .. EffectArt.All,
        .. PanelArt.All,
        .. LetteringArt.All,
        .. IntroArt.All,
        .. DialogArt.All,
    ];

    public static Artwork Find(string name) =>
        All.FirstOrDefault(artwork => artwork.Sheet.Name == name)
        ?? throw new MissingResourceException("picture", name);
}
