/*
 * Renders every frame once at the highest density and keeps these masters in memory. BakeDensity
 * then shrinks them for one density, and Pack places their inked parts on pages, which are written
 * together with an index. The densities run side by side and share the masters, which are only
 * read from then on. The order of the frames is kept throughout, so the packing does not depend on
 * thread timing.
 */
using System.Collections.Concurrent;

namespace OrchardWorks.Baker;

/// <summary>Paints every picture once and packs it into atlas pages at each density.</summary>
internal static class PictureBaker
{
    /// <summary>
    /// Pack reserves it on every side and Paste fills it, so a part of 100 by 50 pixels takes up
    /// 104 by 54.
    /// </summary>
    private const int Border = 2;
    private const int LargestPage = 4096;

    /// <summary>Pages are as wide as this many world units, which holds the widest picture, the sky.</summary>
    private const float PageUnits = 18.9f;

    private sealed record Frame(Artwork Artwork, int Number, Raster Raster)
    {
        /// <summary>
        /// Measured in this raster's own pixels, so a shrunk frame finds its ink afresh.
        /// </summary>
        public SKRectI Ink { get; } = Raster.Inked();

        public Frame Shrunk(int factor) => new(Artwork, Number, Raster.Shrunk(factor));
    }

    /// <summary>
    /// At is the corner of the ink itself, inside the border.
    /// </summary>
    private sealed record Page(Atlas Atlas, string File, ShelfPacker Shelves, List<(Frame Frame, SKPointI At)> Content);

    public static void Bake(string folder)
    {
        // The largest first and one at a time, so that no core is left alone with a long job at the end.
        var wanted =
            from sheet in Pictures.All
            let artwork = Gallery.Find(sheet.Name)
            from number in Enumerable.Range(0, sheet.Frames)
            orderby artwork.DrawnSize(number).Length() descending
            select (artwork, number);
        Frame[] masters =
        [
            .. Partitioner.Create(wanted, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
                .Select(each => new Frame(each.artwork, each.number, each.artwork.Render(each.number))),
        ];
        Parallel.ForEach(AtlasIndex.Densities.ToArray(), density =>
            BakeDensity(masters, density, AtlasIndex.Folder(folder, density)));

        var icon = Gallery.Find(Pictures.WindowIcon.Name).Render(0);
        icon.SaveAsPng(Path.Combine(folder, "icon.png"));
    }

    private static void BakeDensity(Frame[] masters, int density, string folder)
    {
        // The last density has to be the highest and a multiple of every other one, because
        // shrinking takes whole squares of pixels.
        int factor = AtlasIndex.Densities[^1] / density;
        var frames = masters.AsParallel().AsOrdered().Select(master => master.Shrunk(factor));
        var pages = Pack(frames, pageWidth: (int)(PageUnits * density));

        Directory.CreateDirectory(folder);
        Parallel.ForEach(pages, page =>
        {
            // Only as large as what was placed. The index divides by the same Used size, so the
            // two must stay in step.
            var raster = new Raster(page.Shelves.Used.Width, page.Shelves.Used.Height);
            foreach (var (frame, at) in page.Content)
                raster.Paste(frame.Raster, frame.Ink, at, Border);
            raster.SaveAsPage(Path.Combine(folder, page.File));
        });
        IndexOf(pages).Write(folder);
    }

    private static List<Page> Pack(IEnumerable<Frame> frames, int pageWidth)
    {
        var pages = new List<Page>();
        // In the order of the atlases, so the pages of Shared and Intro come first in the list;
        // IndexOf hands on their count.
        foreach (var atlas in frames.GroupBy(frame => frame.Artwork.Atlas).OrderBy(atlas => atlas.Key))
        {
            Page? page = null;
            foreach (var frame in atlas.OrderByDescending(frame => frame.Ink.Height))
            {
                var (width, height) = (frame.Ink.Width + 2 * Border, frame.Ink.Height + 2 * Border);
                // No page yet and a full page both lead to a new one. Earlier pages are not tried
                // again, and a picture that does not fit an empty page ends the bake.
                if (page?.Shelves.Place(width, height) is not { } corner)
                {
                    string file = $"{atlas.Key}-{pages.Count}.page".ToLowerInvariant();
                    page = new(atlas.Key, file, new(pageWidth, LargestPage), []);
                    pages.Add(page);
                    corner = page.Shelves.Place(width, height) ?? throw TooLarge(frame.Artwork.Sheet);
                }
                page.Content.Add((frame, corner + new SKSizeI(Border, Border)));
            }
        }
        return pages;

        static InvalidOperationException TooLarge(SpriteSheet sheet) => new($"\"{sheet.Name}\" is larger than a page.");
    }

    private static AtlasIndex IndexOf(List<Page> pages)
    {
        var sheets = Pictures.All.ToDictionary(sheet => sheet.Name, sheet => new AtlasRegion[sheet.Frames]);
        foreach (var (number, page) in pages.Index())
        {
            foreach (var (frame, at) in page.Content)
            {
                // The first box tells where the ink lies on its page, the second which part of the
                // whole picture it covers, as the clear rim was cut off.
                sheets[frame.Artwork.Sheet.Name][frame.Number] = new(
                    number,
                    Fraction(SKRectI.Create(at, frame.Ink.Size), page.Shelves.Used),
                    Fraction(frame.Ink, new(frame.Raster.Width, frame.Raster.Height)));
            }
        }
        return new([.. pages.Select(page => page.File)], pages.Count(page => page.Atlas <= Atlas.Intro), sheets);

        // Pixels 10 to 60 of a width of 200 become 0.05 to 0.3.
        static Box Fraction(SKRectI part, SKSizeI whole)
        {
            var size = new Vector2(whole.Width, whole.Height);
            return Box.Between(new Vector2(part.Left, part.Top) / size, new Vector2(part.Right, part.Bottom) / size);
        }
    }
}
