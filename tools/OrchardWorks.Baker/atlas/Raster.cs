/*
 * Holds one picture in a managed array and does the pixel work of the baking. Skia draws into that
 * array or reads from it through Lend, while shrinking, trimming and pasting reach it through Row
 * as plain spans. Both see the same memory, so a painted raster needs no copying back.
 */
using System.Runtime.InteropServices;

namespace OrchardWorks.Baker;

/// <summary>Premultiplied RGBA pixels, row by row from the top.</summary>
internal sealed class Raster(int width, int height)
{
    private readonly uint[] mPixels = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width, height);
        raster.Lend(pixels =>
        {
            using var surface = SKSurface.Create(pixels);
            paint(surface.Canvas);
        });
        return raster;
    }

    /// <summary>The picture with every square of <paramref name="factor"/> pixels averaged into one.</summary>
    public Raster Shrunk(int factor)
    {
        // The same object comes back, not a copy, so a change to one would show in the other.
        if (factor == 1)
            return this;

        var small = new Raster(width / factor, height / factor);
        var sums = new int[small.Width * 4];
        int area = factor * factor;
        for (int y = 0; y < small.Height; y++)
        {
            // Starting at half the area makes the division round to nearest: with factor 2, a sum
            // of 10 gives (10 + 2) / 4 = 3 rather than 2.
            Array.Fill(sums, area / 2);
            for (int line = 0; line < factor; line++)
            {
                var source = MemoryMarshal.AsBytes(Row(y * factor + line)[..(small.Width * factor)]);
                // Adds each byte to the sum of its small pixel and channel. With factor 2, byte 13
                // is channel 1 of pixel 3, which falls into small pixel 1, so it goes to sum 5.
                for (int i = 0; i < source.Length; i++)
                    sums[i / 4 / factor * 4 + i % 4] += source[i];
            }
            var target = MemoryMarshal.AsBytes(small.Row(y));
            for (int i = 0; i < sums.Length; i++)
                target[i] = (byte)(sums[i] / area);
        }
        return small;
    }

    /// <summary>The box round all that is visible, with a clear pixel outside it for the filter to fade into.</summary>
    public SKRectI Inked()
    {
        // The bounds start inside out, so that the first inked row sets them; right stays 0 only
        // if there is none.
        int left = width, right = 0, top = height, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            int first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, Row(y).LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        bool isBlank = right == 0;
        // A blank picture still gets one pixel, because Paste reads the first and last pixel of
        // each row.
        return isBlank
            ? new(0, 0, 1, 1)
            : SKRectI.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), new(0, 0, width, height));
    }

    /// <summary>Copies in a part of another picture. Its edge is repeated in the border, to keep it whole.</summary>
    public void Paste(Raster source, SKRectI part, SKPointI at, int border)
    {
        // Rows beyond the part repeat its first or last one: for height 10 and border 2, y runs
        // from -2 to 11. The caller must have left that much room round the corner it passes.
        for (int y = -border; y < part.Height + border; y++)
        {
            var from = source.Row(part.Top + Math.Clamp(y, 0, part.Height - 1)).Slice(part.Left, part.Width);
            var to = Row(at.Y + y).Slice(at.X - border, part.Width + 2 * border);
            to[..border].Fill(from[0]);
            from.CopyTo(to[border..]);
            to[^border..].Fill(from[^1]);
        }
    }

    public void DrawOn(SKCanvas canvas, SKPoint at) => Lend(pixels =>
    {
        using var image = SKImage.FromPixelCopy(pixels);
        canvas.DrawImage(image, at, SKSamplingOptions.Default);
    });

    public void SaveAsPage(string path) => AtlasPageFile.Write(path, width, MemoryMarshal.AsBytes(mPixels.AsSpan()));

    public void SaveAsPng(string path) => Lend(pixels =>
    {
        using var file = File.Create(path);
        pixels.Encode(file, SKPngEncoderOptions.Default);
    });

    private Span<uint> Row(int y) => mPixels.AsSpan(y * width, width);

    private void Lend(Action<SKPixmap> use)
    {
        // Pinned, so that the garbage collector cannot move the array while Skia holds its
        // address. The pixmap is valid only during the call and must not be kept.
        using var pin = new PinnedGCHandle<uint[]>(mPixels);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = new SKPixmap(info, Marshal.UnsafeAddrOfPinnedArrayElement(mPixels, 0));
        use(pixels);
    }
}
