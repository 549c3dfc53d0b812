namespace OrchardWorks.Baker;

/// <summary>Places rectangles in rows, like books on shelves. Packs best when the tallest come first.</summary>
internal sealed class ShelfPacker(int maxWidth, int maxHeight)
{
    private SKPointI mNext;

    public SKSizeI Used { get; private set; }

    /// <summary>The top left corner for the next rectangle, or null when there is no room left.</summary>
    public SKPointI? Place(int width, int height)
    {
        var at = mNext.X + width <= maxWidth ? mNext : new(0, Used.Height);
        if (width > maxWidth || height > maxHeight - at.Y)
            return null;

        mNext = new(at.X + width, at.Y);
        Used = new(Math.Max(Used.Width, mNext.X), Math.Max(Used.Height, at.Y + height));
        return at;
    }
}
