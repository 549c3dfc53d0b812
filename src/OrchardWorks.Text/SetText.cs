using SkiaSharp;

namespace OrchardWorks.Text;

/// <summary>Glyphs of one font, placed from the left end of their line's baseline.</summary>
public sealed record GlyphRun(string Text, SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions);

/// <summary>One line. Its runs are in reading order.</summary>
/// <param name="Origin">The left end of its baseline, from the top left corner of the room.</param>
public sealed record SetLine(GlyphRun[] Runs, float Width, SKPoint Origin = default)
{
    public string Text => string.Concat(Runs.Select(run => run.Text));
}

/// <summary>A text that has been shaped, wrapped and placed in its room.</summary>
/// <param name="FontSize">The size at which it fits.</param>
public sealed record SetText(IReadOnlyList<SetLine> Lines, float FontSize, Vector2 Size)
{
    public void Paint(SKCanvas canvas, SKPoint corner, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        using var builder = new SKTextBlobBuilder();
        foreach (var line in Lines)
        {
            foreach (var run in line.Runs)
            {
                using var font = new SKFont(run.Typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
                builder.AddPositionedRun(run.Glyphs, font, run.Positions);
            }
            using var blob = builder.Build();
            if (blob is not null)
                canvas.DrawText(blob, corner.X + line.Origin.X, corner.Y + line.Origin.Y, paint);
        }
    }
}
