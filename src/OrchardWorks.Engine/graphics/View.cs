namespace OrchardWorks.Engine;

/// <summary>Maps units centred on the screen, y up, to the pixels of a draw list: from the top left, y down.</summary>
public readonly record struct View(Vector2 ScreenCentre, float PixelsPerUnit)
{
    /// <summary>The view in which the screen is <paramref name="units"/> high.</summary>
    public static View OfHeight(float units, Vector2 screenSize) => new(screenSize / 2, screenSize.Y / units);

    public Box ToPixels(Box box) =>
        new(ScreenCentre + box.Centre * new Vector2(PixelsPerUnit, -PixelsPerUnit), box.Size * PixelsPerUnit);

    /// <summary>Where a pointer is. Its pixels count from the bottom left.</summary>
    public Vector2 FromPointer(Vector2 pixel) => (pixel - ScreenCentre) / PixelsPerUnit;
}
