namespace OrchardWorks.Baker;

/// <summary>Pictures that are on screen together share their atlas pages, and so their draw calls.</summary>
internal enum Atlas { Shared, Intro, Play, Dialogs }

/// <summary>
/// Paints one frame. The canvas has its origin at the picture's centre and y pointing down, and measures
/// <see cref="Artwork.Unit"/> to a world unit as drawn; <paramref name="bounds"/> is the whole picture.
/// Frames are painted side by side on several threads.
/// </summary>
internal delegate void Painter(SKCanvas canvas, SKRect bounds, int frame);

/// <summary>How to paint one of the game's picture lists.</summary>
/// <param name="DrawnSize">How large a frame usually is on screen, in world units: this decides its pixels.</param>
internal sealed record Artwork(SpriteSheet Sheet, Atlas Atlas, Func<int, Vector2> DrawnSize, Painter Paint)
{
    public const float Unit = 100;

    /// <summary>An artwork whose frames are all drawn at the same scale.</summary>
    public Artwork(SpriteSheet sheet, Atlas atlas, float scale, Painter paint)
        : this(sheet, atlas, _ => sheet.Size * scale, paint)
    {
    }

    /// <summary>Paints a frame at the highest density, in a size that every lower density divides.</summary>
    public Raster Render(int frame)
    {
        const int Multiple = 12;
        var drawn = DrawnSize(frame);
        var pixels = Vector2.Max(Vector2.Round(drawn * AtlasIndex.Densities[^1] / Multiple), Vector2.One) * Multiple;
        var size = drawn * Unit;
        return Raster.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Translate(pixels.X / 2, pixels.Y / 2);
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            Paint(canvas, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), frame);
        });
    }
}
