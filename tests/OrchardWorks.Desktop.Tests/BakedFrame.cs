namespace OrchardWorks.Tests;

/// <summary>One baked picture as the window gets it, unpremultiplied, read back from the atlas on disk.</summary>
internal sealed class BakedFrame
{
    private readonly byte[] mPixels;

    private BakedFrame(int width, int height, byte[] pixels, Box trim) =>
        (Width, Height, mPixels, Trim) = (width, height, pixels, trim);

    /// <summary>The part of the whole picture that was stored: the rest is clear.</summary>
    public Box Trim { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colour and opacity of a pixel, each from 0 to 1.</summary>
    public (Vector3 Colour, float Alpha) this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * sizeof(uint);
            float alpha = mPixels[at + 3] / 255f;
            var premultiplied = new Vector3(mPixels[at], mPixels[at + 1], mPixels[at + 2]) / 255f;
            return (alpha > 0 ? premultiplied / alpha : Vector3.Zero, alpha);
        }
    }

    /// <summary>The pixel at a point of the whole picture, from (0, 0) at its top left to (1, 1).</summary>
    public (Vector3 Colour, float Alpha) this[Vector2 point]
    {
        get
        {
            var pixel = (point - Trim.Min) / Trim.Size * new Vector2(Width, Height);
            bool isStored = pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Width && pixel.Y < Height;
            return isStored ? this[(int)pixel.X, (int)pixel.Y] : (Vector3.Zero, 0);
        }
    }

    /// <summary>Every frame of a sheet, at one density.</summary>
    public static BakedFrame[] AllOf(SpriteSheet sheet, int density)
    {
        string folder = AtlasIndex.Folder(DesktopHost.Assets, density);
        var index = AtlasIndex.Read(folder);
        var pages = new Dictionary<int, (AtlasPageFile File, byte[] Pixels)>();
        return [.. Enumerable.Range(0, sheet.Frames).Select(frame => Cut(index.Find(sheet, frame)))];

        BakedFrame Cut(AtlasRegion region)
        {
            if (!pages.TryGetValue(region.Page, out var page))
            {
                var file = new AtlasPageFile(Path.Combine(folder, index.Pages[region.Page]));
                page = pages[region.Page] = (file, new byte[file.Height * file.Pitch]);
                for (int band = 0; band < file.Bands; band++)
                    file.ReadBand(band, page.Pixels);
            }

            var size = new Vector2(page.File.Width, page.File.Height);
            var (from, to) = (Vector2.Round(region.Texels.Min * size), Vector2.Round(region.Texels.Max * size));
            int width = (int)(to.X - from.X), height = (int)(to.Y - from.Y);
            var pixels = new byte[width * height * sizeof(uint)];
            for (int row = 0; row < height; row++)
            {
                int start = ((int)from.Y + row) * page.File.Pitch + (int)from.X * sizeof(uint);
                page.Pixels.AsSpan(start, width * sizeof(uint)).CopyTo(pixels.AsSpan(row * width * sizeof(uint)));
            }
            return new(width, height, pixels, region.Trim);
        }
    }
}
