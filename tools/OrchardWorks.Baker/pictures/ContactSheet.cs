/*
 * Renders the frames at the highest density, shrinks them to about the density asked for, places
 * them on shelves in the order given and paints them all into one PNG.
 */
namespace OrchardWorks.Baker;

/// <summary>Lays frames out on enamel, for the artist to look at.</summary>
internal static class ContactSheet
{
    private const int LeastWidth = 1600;
    private const int Gap = 6;

    public static void Write(string file, int density, Artwork[] artworks)
    {
        // At least 1, since a density above the highest would give 0.
        int factor = Math.Max(1, AtlasIndex.Densities[^1] / density);
        var wanted =
            from artwork in artworks
            from frame in Enumerable.Range(0, artwork.Sheet.Frames)
            select (artwork, frame);
        Raster[] frames =
            [.. wanted.AsParallel().AsOrdered().Select(each => each.artwork.Render(each.frame).Shrunk(factor))];

        // At least as wide as the widest frame and without a limit in height, so Place finds room
        // for each.
        var shelves = new ShelfPacker(Math.Max(LeastWidth, frames.Max(frame => frame.Width) + Gap), int.MaxValue);
        SKPointI[] places = [.. frames.Select(frame => shelves.Place(frame.Width + Gap, frame.Height + Gap)!.Value)];
        Raster.Paint(shelves.Used.Width, shelves.Used.Height, canvas =>
        {
            canvas.Clear(Palette.Enamel);
            foreach (var (frame, place) in frames.Zip(places))
                frame.DrawOn(canvas, place);
        }).SaveAsPng(file);
    }
}
