namespace OrchardWorks.Baker;

/// <summary>What things are made of. The one light comes from the upper left.</summary>
internal static class Materials
{
    public static void Fill(this SKCanvas canvas, SKPath shape, SKColor colour, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = Blur(blur) };
        canvas.DrawPath(shape, paint);
    }

    public static void Fill(this SKCanvas canvas, SKPath shape, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath line, SKColor colour, float width, float blur = 0)
    {
        using var pen = Pen(width);
        (pen.Color, pen.MaskFilter) = (colour, Blur(blur));
        canvas.DrawPath(line, pen);
    }

    /// <summary>Banded, bevelled metal with a dark outline.</summary>
    public static void Brass(this SKCanvas canvas, SKPath shape, float bevel = 2)
    {
        var box = shape.Bounds;
        canvas.Stroke(shape, Palette.BrassShadow.Darker(0.6f), bevel);
        canvas.Fill(shape, Diagonal(box,
            Palette.BrassLight, Palette.Brass, Palette.Brass.Mix(Palette.BrassLight, 0.6f), Palette.Brass,
            Palette.Brass.Mix(Palette.BrassShadow, 0.55f), Palette.Brass, Palette.BrassShadow));
        canvas.Bevel(shape, bevel, Palette.BrassLight.Lighter(0.5f), Palette.BrassShadow.Darker(0.3f));
    }

    /// <summary>A hollow cut into the surface.</summary>
    public static void Recess(this SKCanvas canvas, SKPath shape, SKColor floor, float depth = 3)
    {
        canvas.Fill(shape, floor);
        canvas.Bevel(shape, depth, SKColors.Black.Faded(0.75f), floor.Lighter(0.3f).Faded(0.6f));
    }

    public static void Rivet(this SKCanvas canvas, SKPoint centre, float radius)
    {
        var head = Shapes.Circle(centre, radius);
        canvas.Shadow(head, radius * 0.35f);
        canvas.Fill(head, Radial(centre - new SKPoint(radius * 0.35f, radius * 0.35f), radius * 1.5f,
            Palette.Cream, Palette.Brass, Palette.BrassShadow));
    }

    /// <summary>The contact shadow of something that stands <paramref name="height"/> above its ground.</summary>
    public static void Shadow(this SKCanvas canvas, SKPath shape, float height) =>
        canvas.Fill(shape.Moved(height * 0.6f, height), SKColors.Black.Faded(0.55f), height);

    /// <summary>Light spilling about three times <paramref name="spread"/> out of the shape.</summary>
    public static void Glow(this SKCanvas canvas, SKPath shape, SKColor colour, float spread)
    {
        canvas.Fill(shape, colour, spread);
        canvas.Stroke(shape, colour.Faded(0.7f), spread, spread / 2);
    }

    /// <summary>Colours the inside of the edges that face the light, and of those that face away from it.</summary>
    public static void Bevel(this SKCanvas canvas, SKPath shape, float width, SKColor facing, SKColor averted)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        foreach (var (shift, colour) in (ReadOnlySpan<(float, SKColor)>)[(-width, averted), (width, facing)])
        {
            var outside = Shapes.Rectangle(SKRect.Inflate(shape.Bounds, 4 * width, 4 * width)).Minus(shape);
            canvas.Fill(outside.Moved(shift * 0.6f, shift * 0.8f), colour, width * 0.4f);
        }
    }

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp);

    /// <summary>From the top of the box to its foot.</summary>
    public static SKShader Downwards(SKRect box, params SKColor[] colours) =>
        Linear(new(0, box.Top), new(0, box.Bottom), colours);

    /// <summary>From the corner of the box that is nearest the light to the farthest.</summary>
    public static SKShader Diagonal(SKRect box, params SKColor[] colours) =>
        Linear(new(box.Left, box.Top), new(box.Right, box.Bottom), colours);

    public static SKShader Radial(SKPoint centre, float radius, params SKColor[] colours) =>
        SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp);

    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKMaskFilter? Blur(float sigma) =>
        sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null;
}
