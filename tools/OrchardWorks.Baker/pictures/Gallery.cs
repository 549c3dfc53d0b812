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
        ?? Pictures.All.Where(sheet => sheet.Name == name).Select(Unpainted).FirstOrDefault()
        ?? throw new MissingResourceException("picture", name);

    private static Artwork Unpainted(SpriteSheet sheet) => new(sheet, Atlas.Shared, 0.25f, (canvas, bounds, frame) =>
    {
        using var paint = new SKPaint { Color = SKColor.FromHsl(frame * 60 % 360, 60, 50, 110) };
        canvas.DrawRect(bounds, paint);
    });
}
